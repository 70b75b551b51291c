namespace Tavimo;

/// <summary>Which borders of the screen a UI image rests at, and how it slides there.</summary>
public sealed class SettingUiOnCornersOfTheScreen
{
    public bool enableSettingOnXAxis;
    public HorizontalPosition placementOnXAxis;
    public float distanceFromBorderOnXAxis;

    public bool enableSettingOnYAxis;
    public VerticalPosition placementOnYAxis;
    public float distanceFromBorderOnYAxis;

    public bool enableAnimation;

    /// <summary>Whether the slide begins at <see cref="startPos"/> rather than where the element stands.</summary>
    public bool enableUsingStartPos;
    public Vector3 startPos;

    /// <summary>Where the slide ends; the placement fills it in.</summary>
    public Vector3 endPos;
    public float animDuration;
    public Ease animEaseType = Easing.Default;
}
