namespace Tavimo;

/// <summary>A button's idle pulse.</summary>
public sealed class ScaleSettings
{
    public bool enableScaleAnimation;
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.One;
    public float scaleAnimationDuration;
    public Ease scaleAnimationEase = Easing.Default;
    public LoopType scaleAnimationLoopType;

    /// <summary>The number of rounds, or <see cref="Tween.Forever"/>.</summary>
    public int AnimationLoopCount;

    /// <summary>Keeps all of the button's loops going under the pointer.</summary>
    public bool DisablePointerEnterAndExitMethod;
}
