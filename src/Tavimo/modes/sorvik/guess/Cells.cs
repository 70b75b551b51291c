namespace Tavimo;

/// <summary>One letter's box in the row of the object's name. The label's parent is the tile behind it.</summary>
public sealed record Cells(
    GameObject m_Cell, GameObject m_CellLockObject, TextMesh m_CellTextLabel, GameObject m_CellQuestionmarkObject)
{
    public void ShowLock() => Show(m_CellLockObject, onTile: true);

    public void ShowQuestionMark() => Show(m_CellQuestionmarkObject, onTile: true);

    public void ShowLetter(char letter, bool onTile)
    {
        m_CellTextLabel.Text = char.ToUpperInvariant(letter).ToString();
        Show(m_CellTextLabel.GameObject, onTile);
    }

    private void Show(GameObject face, bool onTile)
    {
        GameObject[] faces = [m_CellLockObject, m_CellQuestionmarkObject, m_CellTextLabel.GameObject];
        Array.ForEach(faces, other => other.SetActive(other == face));
        m_CellTextLabel.GameObject.Parent!.Get<Image>().Alpha = onTile ? 1 : 0;
        m_Cell.SetActive(true);
    }
}
