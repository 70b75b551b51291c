namespace Tavimo;

/// <summary>
/// One answer box. Its first child shows the letter as text and its third as a picture; the second and the fourth
/// are their copies, which fly off for a bonus word.
/// </summary>
public sealed class LetterBoxScript : Component
{
    public Color m_LetterColor = Color.Black;

    /// <summary>For a letter that a hint has revealed.</summary>
    public Color m_HintLetterColor = Color.Black;
    public Color m_BonusLetterColor = Color.Black;

    /// <summary>The frame that groups the boxes of one word-search word.</summary>
    public SpriteView? m_LetterBoxBorder;

    /// <summary>The single box of Arabic shows its hints here, while nothing is being swiped.</summary>
    public WorldText? m_HintBoxText;

    /// <summary>It shows the first letter of a word-search word, which no swipe or release may change.</summary>
    public bool m_IsThisBoxShowcasingHintLetter;

    public SpriteView m_LetterBoxSprite => GameObject.Get<SpriteView>();

    public WorldText m_LetterBoxText => GameObject.Children[0].Get<WorldText>();

    // Taken when the box wakes, because the copies leave it while they fly.
    public WorldText? m_BonusLetterBoxText { get; private set; }

    public SpriteView? m_LetterBoxImageText { get; private set; }

    public SpriteView? m_BonusLetterBoxImageText { get; private set; }

    /// <summary>The letter that it shows, as text or as a picture; empty when it shows none.</summary>
    public string Letter => m_LetterBoxImageText?.Sprite?.Name ?? m_LetterBoxText.Text;

    public Tween AnimateTheLetterBox(Vector3 scale, Action? done, float seconds, Ease ease)
    {
        Tween.Kill(this);
        return GameObject.TweenScale(scale, seconds, ease).WithId(this).Calling(done);
    }

    /// <summary>Empties the box, and picks the colour of what is written next.</summary>
    public void Clear(bool forHint = false)
    {
        var color = forHint ? m_HintLetterColor : m_LetterColor;
        (m_LetterBoxText.Text, m_LetterBoxText.Color) = ("", color);
        m_LetterBoxImageText?.Sprite = null;
        m_LetterBoxImageText?.Color = color;
    }

    public void EnableOrDisableHintBoxObject(bool shown) => m_HintBoxText?.GameObject.SetActive(shown);

    public void EnableAndSetLetterBoxBorder(Color color)
    {
        ActivateBoxBorder(true);
        m_LetterBoxBorder?.Color = color;
    }

    public void ActivateBoxBorder(bool shown) => m_LetterBoxBorder?.GameObject.SetActive(shown);

    public void DisableLetterBoxBorder() => ActivateBoxBorder(false);

    protected override void OnWake()
    {
        m_BonusLetterBoxText = GameObject.Children.ElementAtOrDefault(1)?.Find<WorldText>();
        m_LetterBoxImageText = GameObject.Children.ElementAtOrDefault(2)?.Find<SpriteView>();
        m_BonusLetterBoxImageText = GameObject.Children.ElementAtOrDefault(3)?.Find<SpriteView>();
        m_BonusLetterBoxText?.Color = m_BonusLetterColor;
        m_BonusLetterBoxImageText?.Color = m_BonusLetterColor;
    }
}
