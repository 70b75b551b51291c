namespace Tavimo;

/// <summary>Writes the answer boxes' letters as the current language's letter pictures.</summary>
public sealed class WordBoxImageTextScript : WordBoxWriter
{
    public void AddTextImageToLetterBox(IReadOnlyList<GameObject> boxes, int index, string letter) =>
        Write(boxes, index, letter);

    public void RemoveTextImageFromTheLastLetterBox(
        IReadOnlyList<GameObject> boxes, int swipedCount, RevealedLetters revealed) =>
        TakeBackLastLetter(boxes, swipedCount, revealed);

    /// <summary>Every box shows only what the hints have revealed.</summary>
    public void ResetCurrentWordLetterBoxTextImageToEmpty(IReadOnlyList<GameObject> boxes, RevealedLetters revealed) =>
        Show(boxes, [], revealed);

    public GameObject GetLetterBoxTextImageObj(GameObject box) => box.Children[0];

    protected override void Draw(GameObject box, string letter) =>
        Texts.SetTextImage(GetLetterBoxTextImageObj(box), Language, letter.Trim());
}
