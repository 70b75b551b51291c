namespace Tavimo;

/// <summary>An entrance from one scale to another.</summary>
public readonly record struct ScaleSettingsStruct(
    Vector3 startScale, Vector3 endScale, float animDuration, Ease ease = Easing.Default);
