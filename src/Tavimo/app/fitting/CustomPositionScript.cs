/*
 * Reads the screen's orientation once, on the first frame, so a later turn of the screen leaves
 * the object where it is.
 */
namespace Tavimo;

/// <summary>Gives its object a position for each orientation.</summary>
public sealed class CustomPositionScript : Component
{
    public Vector3 LandscapePosition;
    public Vector3 PortraitPosition;
    /// <summary>
    /// False writes the position in world space.
    /// </summary>
    public bool SetPositionAtLocalSpace;

    protected override void OnFirstFrame()
    {
        var position = Screen.IsLandscape ? LandscapePosition : PortraitPosition;
        if (SetPositionAtLocalSpace)
        {
            GameObject.LocalPosition = position;
        }
        else
        {
            GameObject.Position = position;
        }
    }
}
