namespace Tavimo;

/// <summary>An entrance from one set of Euler angles to another.</summary>
public readonly record struct RotationSettingsStruct(
    Vector3 fromRotation,
    Vector3 toRotation,
    float animDuration,
    Ease ease = Easing.Default,
    RotationMode rotationMode = RotationMode.ShortestWay);
