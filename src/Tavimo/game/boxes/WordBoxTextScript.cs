namespace Tavimo;

/// <summary>Writes the answer boxes' letters as text.</summary>
public sealed class WordBoxTextScript : WordBoxWriter
{
    public void AddTextToLetterBoxUsingIndex(IReadOnlyList<GameObject> boxes, int index, string letter) =>
        Write(boxes, index, letter);

    public GameObject GetLetterBoxTextObj(GameObject box) => box.Children[0];

    protected override void Draw(GameObject box, string letter)
    {
        var label = GetLetterBoxTextObj(box);
        Texts.SetText(label, letter);
        label.Find<LanguageReplacer>()?.ChangeTextAccordingToLanguage();
    }
}
