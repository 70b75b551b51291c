namespace Tavimo;

/// <summary>
/// Makes a button of a sprite with a collider: a press clicks, squeezes it and then acts. Buttons are told apart by
/// their objects' names, and need a <see cref="MouseInput"/> and a <see cref="Raycast2DScript"/> in the scene.
/// </summary>
public class TVMButtonScript : Component
{
    private const float Squeeze = 0.1f;
    private const float SqueezeSeconds = 0.25f;

    public ButtonsEnum CurrentButtonType;

    /// <summary>For a pop-up's own buttons, which must work while the pop-up closes the input gate.</summary>
    public bool m_SkipCheckingPlayerInteraction;

    /// <summary>What the button does.</summary>
    public Action? m_Events;

    private readonly TavimoAnimationScript animations = new();
    private string? m_ButtonName;
    private Vector3 buttonScale;
    private bool clickOnce;

    private static bool IsGateClosed => PlayerInputScript.m_PlayerInputInstance?.EnablePlayerInteraction() == false;

    private bool IsHeldOff =>
        (!m_SkipCheckingPlayerInteraction && IsGateClosed)
        || IntroTutorial.IsIntroTutorialActive
        || HintTutorial.IsTutorialActive
        || LineScriptManager.IsPlayerDrawingTheLine
        || BonusTutorial.IsBonusTutorialActive;

    /// <summary>Takes a press on an object. A UI button forwards its click by passing this button's object.</summary>
    public virtual void ButtonMethod(GameObject hit)
    {
        if (hit.Name == m_ButtonName && !clickOnce && !IsHeldOff)
        {
            clickOnce = true;
            _ = Press();
        }
    }

    public virtual Tween ButtonDownMethod(Action? done = null) =>
        animations.ScaleObjUsingAnimation(GameObject, buttonScale.X - Squeeze, SqueezeSeconds, Ease.InQuart, done);

    public virtual Tween ButtonUPMethod(Action? done = null) =>
        animations.ScaleObjUsingAnimation(GameObject, buttonScale.X, SqueezeSeconds, Ease.InQuart, done);

    public void CurrentButtonMethod(ButtonsEnum kind)
    {
        if (kind <= ButtonsEnum.BonusButton)
        {
            Log.Info($"Button: {kind}");
        }

        m_Events?.Invoke();
    }

    /// <summary>Lets the next press through.</summary>
    public void Reset() => clickOnce = false;

    public void ActivateOrDeactivateButton(bool active)
    {
        GameObject.Get<SpriteView>().Alpha = active ? 1 : 0.5f;
        GameObject.Get<Collider>().Enabled = active;
    }

    /// <summary>Sets the opacity of the UI texts and images directly under the button.</summary>
    public void SetButtonChildObjColorAlpha(float opacity)
    {
        foreach (var child in GameObject.Children)
        {
            ((Visual?)child.Find<UiText>() ?? child.Find<Image>())?.Alpha = opacity;
        }
    }

    protected override void OnEnable() => Raycast2DScript.m_RayCastHitAction += ButtonMethod;

    protected override void OnDisable() => Raycast2DScript.m_RayCastHitAction -= ButtonMethod;

    protected override void OnFirstFrame() => (m_ButtonName, buttonScale) = (GameObject.Name, GameObject.LocalScale);

    // MouseInput's release would not do: it is missed by a button that was hidden by then, and a forwarded click
    // raises none. Either would leave the button deaf to its next press.
    protected override void OnPointer()
    {
        if (!Pointer.Held)
        {
            Reset();
        }
    }

    private async Routine Press()
    {
        TVMSoundsMasterScript.SetAndPlayAudioClip("ButtonClick", 0);
        await ButtonDownMethod();
        await ButtonUPMethod();
        CurrentButtonMethod(CurrentButtonType);
    }
}
