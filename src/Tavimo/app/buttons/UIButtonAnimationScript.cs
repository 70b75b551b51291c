namespace Tavimo;

/// <summary>Plays idle loops on a button, and holds them still while the pointer is over it.</summary>
public sealed class UIButtonAnimationScript : Component, IHoverTarget
{
    /// <summary>Buttons that share an id hold still together.</summary>
    public string thisAnimId = "";
    public float animStartdelayTime;
    public ScaleSettings ScaleSettings = new();
    public RotationSettings RotationSettings = new();
    public PositionSettings PositionSettings = new();

    private readonly List<Tween> loops = [];

    private object LoopId => thisAnimId.Length > 0 ? thisAnimId : this;

    /// <summary>
    /// Its scales are multiples of the scale that the button stands at, so that one sized for the screen keeps it.
    /// </summary>
    public void ButtonScaleAnimationMethod()
    {
        var (pulse, rest) = (ScaleSettings, GameObject.LocalScale);
        GameObject.LocalScale = rest * pulse.startScale;
        var tween = GameObject.TweenScale(
            rest * pulse.endScale, pulse.scaleAnimationDuration, pulse.scaleAnimationEase);
        Loop(tween, pulse.AnimationLoopCount, pulse.scaleAnimationLoopType);
    }

    public void ButtonRotationMethod()
    {
        var turn = RotationSettings;
        GameObject.LocalRotation = turn.startRotation ?? GameObject.LocalRotation;
        var tween = GameObject.TweenRotation(
            turn.endRotation, turn.rotationAnimationDuration, turn.rotationAnimationEase);
        Loop(tween, turn.AnimationLoopCount, turn.rotationAnimationLoopType);
    }

    public void ButtonPositionMethod()
    {
        var drift = PositionSettings;
        var (end, seconds, ease) = (drift.endPosition, drift.positionAnimationDuration, drift.positionAnimationEase);
        Tween tween;
        if (GameObject.HasRect)
        {
            GameObject.Rect.AnchoredPosition = drift.startPosition?.XY() ?? GameObject.Rect.AnchoredPosition;
            tween = GameObject.TweenAnchored(end.XY(), seconds, ease);
        }
        else
        {
            GameObject.Position = drift.startPosition ?? GameObject.Position;
            tween = GameObject.TweenPosition(end, seconds, ease);
        }

        Loop(tween, drift.AnimationLoopCount, drift.positionAnimationLoopType);
    }

    void IHoverTarget.OnPointerEnter()
    {
        if (!ScaleSettings.DisablePointerEnterAndExitMethod)
        {
            Tween.Pause(LoopId);
        }
    }

    void IHoverTarget.OnPointerExit() => Tween.Play(LoopId);

    // A hidden button's loops would only cost time; and one hidden under the pointer never hears it leave.
    protected override void OnDisable() => loops.ForEach(loop => loop.Paused = true);

    protected override void OnEnable() => loops.ForEach(loop => loop.Paused = false);

    protected override void OnFirstFrame()
    {
        if (ScaleSettings.enableScaleAnimation)
        {
            ButtonScaleAnimationMethod();
        }

        if (RotationSettings.enableRotationAnimation)
        {
            ButtonRotationMethod();
        }

        if (PositionSettings.enablePositionAnimation)
        {
            ButtonPositionMethod();
        }
    }

    private void Loop(Tween tween, int rounds, LoopType type) =>
        loops.Add(tween.After(animStartdelayTime).Loop(rounds, type).WithId(LoopId));
}
