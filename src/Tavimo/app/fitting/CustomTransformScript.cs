namespace Tavimo;

/// <summary>Gives its object a position, a rotation and a scale for each orientation.</summary>
public sealed class CustomTransformScript : Component
{
    public CustomTransformClass LandscapeTransform = new();
    public CustomTransformClass PortraitTransform = new();

    protected override void OnFirstFrame()
    {
        var chosen = Screen.IsLandscape ? LandscapeTransform : PortraitTransform;
        GameObject.Position = chosen.Position;
        GameObject.LocalRotation = chosen.Rotation;
        GameObject.Angle = chosen.Rotation.Z;
        GameObject.LocalScale = chosen.Scale;
    }
}
