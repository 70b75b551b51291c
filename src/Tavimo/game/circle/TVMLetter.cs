using Tavimo;

namespace LetterCirclePlugin;

/// <summary>A letter that can be swiped: its label as a text or as a picture, its colours and its selection.</summary>
public abstract class TVMLetter : Component
{
    /// <summary>Shown while the letter is selected.</summary>
    public GameObject? m_SelectedSpriteObj;
    public Color m_LDefaultColor;
    public Color m_LSelectedColor;
    public Color m_LCorrectColor;
    public Color m_LWrongColor;
    public required BoxCollider m_LCollider2DRef;

    /// <summary>What a swipe adds to its word, whatever the label makes of it.</summary>
    public string m_LCurrentString = "";

    public bool m_LIsPlayerSelectedThisLetter;

    /// <summary>Touching the letter again takes the swipe back to it.</summary>
    public bool m_LEnableCollidingThisLetterTwice;

    /// <summary>The letter swiped right after this one.</summary>
    public GameObject? m_LNextConnectedLetter;

    public WorldText? m_LTextComp => GameObject.Find<WorldText>();

    public SpriteView? m_SpriteComp => GameObject.Children is [var first, ..] ? first.Find<SpriteView>() : null;

    public abstract void Init();

    public virtual void SetLetterColliderSize(Vector2 size) { }

    public virtual void SetLetterTextColorBasedOnCurrentState(LetterState state) => Tint(m_LTextComp, state);

    public virtual void SetLetterImageColorBasedOnCurrentState(LetterState state) => Tint(m_SpriteComp, state);

    public virtual void EnableOrDisableSelectedSpriteObj(bool shown) => m_SelectedSpriteObj?.SetActive(shown);

    /// <summary>Runs whenever the pointer is released.</summary>
    public virtual void Reset() { }

    /// <summary>Gives the letter the look of being selected, or its plain one.</summary>
    public void Highlight(bool selected)
    {
        var state = selected ? LetterState.Selected : LetterState.Default;
        SetLetterTextColorBasedOnCurrentState(state);
        SetLetterImageColorBasedOnCurrentState(state);
        EnableOrDisableSelectedSpriteObj(selected);
    }

    public void ClearLabel()
    {
        m_LCurrentString = "";
        m_LTextComp?.Text = "";
        m_SpriteComp?.Sprite = null;
    }

    protected override void OnWake() => Init();

    protected override void OnEnable() => MouseInput.MouseUpAction += Reset;

    protected override void OnDisable() => MouseInput.MouseUpAction -= Reset;

    // The opacity belongs to the circle, which dims its letters between words.
    private void Tint(Visual? label, LetterState state)
    {
        var color = state switch
        {
            LetterState.Selected => m_LSelectedColor,
            LetterState.Correct => m_LCorrectColor,
            LetterState.Wrong => m_LWrongColor,
            _ => m_LDefaultColor,
        };
        label?.Color = color.WithAlpha(label.Alpha);
    }
}
