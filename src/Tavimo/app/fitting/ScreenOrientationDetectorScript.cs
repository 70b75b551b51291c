/*
 * Copies the screen's orientation into two static flags whenever the component is enabled; other
 * components read them without a reference to it, and both are false until then.
 */
namespace Tavimo;

/// <summary>Publishes the screen's orientation before any object's first frame.</summary>
public sealed class ScreenOrientationDetectorScript : Component
{
    public static bool LandscapeIsActive { get; private set; }

    public static bool PortraitIsActive { get; private set; }

    protected override void OnEnable()
    {
        (LandscapeIsActive, PortraitIsActive) = (Screen.IsLandscape, !Screen.IsLandscape);
        Log.Info(string.Format("CurrentScreenOrientation::{0}::{1}", LandscapeIsActive, PortraitIsActive));
    }
}
