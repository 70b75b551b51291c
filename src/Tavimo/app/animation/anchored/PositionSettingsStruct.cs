namespace Tavimo;

/// <summary>An entrance from one anchored position to another.</summary>
public readonly record struct PositionSettingsStruct(
    Vector3 fromPosition, Vector3 toPosition, float animDuration, Ease ease = Easing.Default);
