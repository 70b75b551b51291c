namespace Tavimo;

/// <summary>A button's idle drift: in anchored positions for a UI element, else in the world.</summary>
public sealed class PositionSettings
{
    public bool enablePositionAnimation;

    /// <summary>Null to start where the object stands.</summary>
    public Vector3? startPosition;
    public Vector3 endPosition;
    public float positionAnimationDuration;
    public Ease positionAnimationEase = Easing.Default;
    public LoopType positionAnimationLoopType;

    /// <summary>The number of rounds, or <see cref="Tween.Forever"/>.</summary>
    public int AnimationLoopCount;
}
