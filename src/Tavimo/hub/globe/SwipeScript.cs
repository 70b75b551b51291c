namespace Tavimo;

/// <summary>Reads taps and swipes that begin in the upper part of the screen, but not on a control.</summary>
public sealed class SwipeScript : Component
{
    /// <summary>The sky begins this many pixels above the middle of the screen.</summary>
    private const float SkyLine = 110;
    private const float DeadZone = 50;

    public bool tap;
    public bool swipeUp;
    public bool swipeDown;
    public bool swipeRight;
    public bool swipeLeft;
    public Vector2 startTouchPos;
    public Vector2 swipeDeltaPos;
    public bool isSwipping;
    public required Collider Globe;

    // A press on a control is left to it: the globe would otherwise put away the city's play button under the finger
    // that is about to press it. A wide screen has the globe across its middle, below the sky line for the most part,
    // so there the globe itself can be turned as well.
    private bool IsInSwipeArea =>
        Globe.IsRunning && (IsInTheSky || (Screen.IsLandscape && Globe.Contains(Pointer.WorldPosition)))
        && Pointer.UiUnderneath is null;

    private static bool IsInTheSky => Pointer.Position.Y > Screen.Height / 2f + SkyLine;

    protected override void OnPointer()
    {
        tap = Pointer.Pressed && IsInSwipeArea;
        if (tap || !Pointer.Held)
        {
            (isSwipping, startTouchPos) = (tap, tap ? Pointer.Position : Vector2.Zero);
        }

        swipeDeltaPos = isSwipping ? Pointer.Position - startTouchPos : Vector2.Zero;
        var farEnough = swipeDeltaPos.Length() > DeadZone;
        var sideways = Math.Abs(swipeDeltaPos.X) > Math.Abs(swipeDeltaPos.Y);
        swipeLeft = farEnough && sideways && swipeDeltaPos.X < 0;
        swipeRight = farEnough && sideways && !swipeLeft;
        swipeUp = farEnough && !sideways && swipeDeltaPos.Y > 0;
        swipeDown = farEnough && !sideways && !swipeUp;
    }
}
