namespace Tavimo;

/// <summary>Writes letters into the answer boxes. Its two kinds differ only in how a letter is drawn.</summary>
public abstract class WordBoxWriter : Component
{
    protected TavimoTextScript Texts { get; } = new();

    protected static SelectedLanguageEnum Language =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer;

    /// <summary>Shows the swiped letters from the first box on, and the revealed ones after them.</summary>
    public void Show(IReadOnlyList<GameObject> boxes, IReadOnlyList<string> swiped, RevealedLetters revealed)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            Write(boxes, i, i < swiped.Count ? swiped[i] : revealed[i], isHint: i >= swiped.Count);
        }
    }

    /// <summary>The box that the last swiped letter has left shows what a hint revealed there, or nothing.</summary>
    protected void TakeBackLastLetter(IReadOnlyList<GameObject> boxes, int swipedCount, RevealedLetters revealed) =>
        Write(boxes, swipedCount, revealed[swipedCount], isHint: true);

    /// <summary>Leaves out a box that is not shown, and one that shows a word's first letter.</summary>
    protected void Write(IReadOnlyList<GameObject> boxes, int index, string letter, bool isHint = false)
    {
        if (boxes.ElementAtOrDefault(index)?.Get<LetterBoxScript>() is { m_IsThisBoxShowcasingHintLetter: false } box)
        {
            box.Clear(isHint);
            Draw(box.GameObject, letter);
        }
    }

    protected abstract void Draw(GameObject box, string letter);
}
