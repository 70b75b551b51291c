namespace Tavimo;

/// <summary>Gives a UI element that was laid out for portrait another frame in landscape.</summary>
public sealed class TVMRectTransformLandscapeOrientation : Component
{
    public required CustomRectTransform LandscapeSettings { get; init; }

    protected override void OnFirstFrame()
    {
        if (Screen.IsLandscape)
        {
            LandscapeSettings.ApplyFrameTo(GameObject);
        }
    }
}
