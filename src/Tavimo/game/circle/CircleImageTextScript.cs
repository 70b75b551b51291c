/*
 * Draws a circle letter as a sprite chosen by language and text; the inherited Label readies the
 * pool letter, then reaches Draw through SetLetter.
 */
namespace Tavimo;

/// <summary>Labels the circle's letters with the current language's letter pictures.</summary>
public sealed class CircleImageTextScript : CircleLabeller
{
    /// <inheritdoc cref="CircleLabeller.Label"/>
    public void AddingImageTextToCircleTextLabels(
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

    /// <summary>
    /// Relabels at once, without the delay, activation, scaling or activeLetters entry of Label.
    /// </summary>
    public void SetCircleImageTextLetter(GameObject letter, string text) => SetLetter(letter, text);

    /// <summary>
    /// Only the lookup uses trimmed text; m_LCurrentString keeps any spaces. Without an
    /// m_SpriteComp, the lookup is skipped.
    /// </summary>
    protected override void Draw(LetterObjScript letter, string text) =>
        letter.m_SpriteComp?.Sprite = LanguageSpriteManager.GetLanguageImageSprite(
            LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer, text.Trim());
}
