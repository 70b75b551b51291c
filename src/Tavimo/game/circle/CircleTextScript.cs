/*
 * Hands placing, scale and timing to the inherited Label, and supplies the drawing: the text goes
 * on the letter's WorldText.
 */
namespace Tavimo;

/// <summary>Labels the circle's letters with text.</summary>
public sealed class CircleTextScript : CircleLabeller
{
    /// <inheritdoc cref="CircleLabeller.Label"/>
    public void AddingTextToCircleTextLabels(
        string text,
        IReadOnlyList<GameObject> pool,
        int index,
        List<GameObject> activeLetters,
        float scale,
        bool animate,
        float seconds,
        int? delayMilliseconds = null,
        Action? done = null) =>
        Label(text, pool, index, activeLetters, scale, animate, seconds, delayMilliseconds).Then(done);

    public void SetCircleTextLetter(GameObject letter, string text) => SetLetter(letter, text);

    protected override void Draw(LetterObjScript letter, string text)
    {
        // A letter without a WorldText is passed over. The text is set first, so that the
        // LanguageReplacer meets the new label, not the previous one.
        letter.m_LTextComp?.Text = text;
        letter.GameObject.Find<LanguageReplacer>()?.ChangeTextAccordingToLanguage();
    }
}
