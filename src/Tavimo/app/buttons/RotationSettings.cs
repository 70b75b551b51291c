namespace Tavimo;

/// <summary>A button's idle turn, in Euler angles.</summary>
public sealed class RotationSettings
{
    public bool enableRotationAnimation;

    /// <summary>Null to start as the object stands.</summary>
    public Vector3? startRotation;
    public Vector3 endRotation;
    public float rotationAnimationDuration;
    public Ease rotationAnimationEase = Easing.Default;
    public LoopType rotationAnimationLoopType;

    /// <summary>The number of rounds, or <see cref="Tween.Forever"/>.</summary>
    public int AnimationLoopCount;
}
