namespace Tavimo;

/// <summary>Measures the main camera's view on its first frame, for the input and the answer boxes.</summary>
public sealed class CameraScript : Component
{
    /// <summary>Raised once the extents are known.</summary>
    public static Action? CameraStartSetupAction;

    /// <summary>Minus the full visible width: the left edge of the view is at half of this.</summary>
    public static float CameraMin { get; private set; }

    /// <summary>The full visible width: the right edge of the view is at half of this.</summary>
    public static float CameraMax { get; private set; }

    public Camera mainCam { get; private set; } = Camera.Main;

    /// <summary>The visible height in world units.</summary>
    public float ScreenHeight => 2 * mainCam.HalfHeight;

    /// <summary>The visible width in world units, for the screen's size when the camera was measured.</summary>
    public float ScreenWidth => ScreenHeight / screenHeight * screenWidth;

    private float screenHeight = Screen.Height;
    private float screenWidth = Screen.Width;

    protected override void OnWake() => (mainCam, screenHeight, screenWidth) = (Camera.Main, Screen.Height, Screen.Width);

    protected override void OnFirstFrame()
    {
        (CameraMin, CameraMax) = (-ScreenWidth, ScreenWidth);
        CameraStartSetupAction?.Invoke();
    }
}
