namespace Tavimo;

/// <summary>
/// Turns the pointer into world positions and into down, held and up events. A press that begins on a UI element
/// belongs to that element and raises nothing, so a pop-up shields what lies under it.
/// </summary>
public sealed class MouseInput : Component
{
    public static Action? MouseDownAction;

    /// <summary>Raised while held, from the press on: each frame, and for every point along a fast swipe.</summary>
    public static Action? MouseButtonPressAction;
    public static Action? MouseUpAction;

    /// <summary>Names the camera to look through; without it, that is the main camera.</summary>
    public CameraScript? cameraScrRef;

    private Camera? _camera;
    private bool buttonDown;

    /// <summary>Where the pointer is in the world.</summary>
    public static Vector2 MousePos { get; set; }

    public static bool IsMouseButtonDown { get; set; }

    protected override void OnEnable() => CameraScript.CameraStartSetupAction += Init;

    protected override void OnDisable()
    {
        CameraScript.CameraStartSetupAction -= Init;
        buttonDown = IsMouseButtonDown = false;
    }

    protected override void OnPointer()
    {
        MousePos = (_camera ?? Camera.Main).ScreenToWorld(Pointer.Position);
        if (Pointer.Pressed && Pointer.UiUnderneath is null)
        {
            buttonDown = IsMouseButtonDown = true;
            Raise(MouseDownAction);
        }

        if (buttonDown && Pointer.Held)
        {
            Raise(MouseButtonPressAction);
        }
        else if (buttonDown)
        {
            Raise(MouseUpAction);
            buttonDown = IsMouseButtonDown = false;
        }
    }

    /// <summary>A listener that fails must not keep a release from the others, or they would stay pressed.</summary>
    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(listener);
        }
    }

    private void Init() => _camera = cameraScrRef?.mainCam;
}
