namespace Tavimo;

/// <summary>
/// The row above the grid that stands for the object's name: locked, then open to a guess, then spelled.
/// </summary>
public sealed class SorvikObjectNameCells_Tavi : Component
{
    public required RowLayout m_HorizontalLayout;

    /// <summary>Builds one more cell, so that a name of any length has its row.</summary>
    public required Func<Cells> NewCell;

    private readonly List<Cells> m_LetterCells = [];
    private string WordRef = "";

    public static SorvikObjectNameCells_Tavi ObjectCellInstance { get; private set; } = null!;

    /// <summary>The cells of the current name.</summary>
    public List<Cells> m_CurrentSelectedObj => m_LetterCells[..WordRef.Length];

    public void ActivateObjectNameCells(string name)
    {
        DeactivateActivatedCells();
        while (m_LetterCells.Count < name.Length)
        {
            m_LetterCells.Add(NewCell());
            m_HorizontalLayout.GameObject.Child(m_LetterCells[^1].m_Cell);
        }

        WordRef = name;
        m_CurrentSelectedObj.ForEach(cell => cell.ShowLock());
        if (TavimoVariables.CurrentWordDisplayBox == WordDisplayBoxEnum.RevealFirstLetterOfTheWord)
        {
            m_LetterCells[0].ShowLetter(name[0], onTile: true);
        }
    }

    public void UnlockObjectNameCells()
    {
        m_CurrentSelectedObj.ForEach(cell => cell.ShowQuestionMark());
        m_LetterCells[0].ShowLetter(WordRef[0], onTile: true);

        // Every time, so the row draws the eye to the name that is now wanted, also once no banner says so.
        m_HorizontalLayout.GameObject.PunchScale(new Vector3(0.3f), 0.6f);
    }

    public void AddWordToLetterBoxes(string name)
    {
        foreach (var (cell, letter) in m_LetterCells.Zip(name))
        {
            cell.ShowLetter(letter, onTile: false);
        }
    }

    public void DeactivateActivatedCells() => m_LetterCells.ForEach(cell => cell.m_Cell.SetActive(false));

    protected override void OnWake() => ObjectCellInstance = this;
}
