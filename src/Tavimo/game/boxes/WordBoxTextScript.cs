/*
 * Draws an answer box's letter as text on the box's first child; the inherited Write skips missing
 * boxes and those showcasing a hint letter, and clears the box before it calls Draw.
 */
namespace Tavimo;

/// <summary>Writes the answer boxes' letters as text.</summary>
public sealed class WordBoxTextScript : WordBoxWriter
{
    public void AddTextToLetterBoxUsingIndex(IReadOnlyList<GameObject> boxes, int index, string letter) =>
        Write(boxes, index, letter);

    /// <summary>
    /// The count must already exclude the letter taken back: with swipedCount 2, the box at index 2
    /// is redrawn.
    /// </summary>
    public void RemoveTextFromTheLastLetterBox(
        IReadOnlyList<GameObject> boxes, int swipedCount, RevealedLetters revealed) =>
        TakeBackLastLetter(boxes, swipedCount, revealed);

    /// <summary>Every box shows only what the hints have revealed.</summary>
    public void ResetCurrentWordLetterBoxTextToEmpty(IReadOnlyList<GameObject> boxes, RevealedLetters revealed) =>
        Show(boxes, [], revealed);

    public GameObject GetLetterBoxTextObj(GameObject box) => box.Children[0];

    protected override void Draw(GameObject box, string letter)
    {
        var label = GetLetterBoxTextObj(box);
        Texts.SetText(label, letter);
        label.Find<LanguageReplacer>()?.ChangeTextAccordingToLanguage();
    }
}
