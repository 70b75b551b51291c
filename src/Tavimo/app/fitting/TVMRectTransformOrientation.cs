namespace Tavimo;

/// <summary>Gives a UI element a placement for each orientation.</summary>
public sealed class TVMRectTransformOrientation : Component
{
    public required CustomRectTransform PortraitSettings { get; init; }

    public required CustomRectTransform LandscapeSettings { get; init; }

    protected override void OnFirstFrame() =>
        (Screen.IsLandscape ? LandscapeSettings : PortraitSettings).ApplyTo(GameObject);
}
