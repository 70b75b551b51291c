namespace Tavimo;

/// <summary>
/// Tells the play component when a swipe starts on its cell, comes onto it or leaves it. It reads every sample of
/// the pointer itself: a cell answers on its whole square and, while a line is aiming, only near its centre, which
/// the screen's hovering over the letters' own rectangles cannot tell. Lifting the pointer comes from the screen.
/// </summary>
public sealed class SorvikLetterTouchHandler_Tavi : Component, IPressTarget
{
    // Until a swipe has its direction, a cell answers only this near its centre, in cells. A diagonal that strays by
    // a third then still meets its own cells (0.33) and passes those beside it (0.37).
    private const float AimRadius = 0.355f;

    /// <summary>While it shows, the cell ignores the pointer.</summary>
    public GameObject? tutorialBlurImage;

    public bool skipSelectingTheLetter;

    private SorvikGamePlay_Tavi gameMan = null!;
    private bool _pointerIsInside;

    /// <summary>-1 until the first frame, then 1 while the pointer is held and 0 while it is not.</summary>
    public int dragging { get; private set; } = -1;

    /// <summary>The cell came onto the line in this swipe, so that coming back onto it takes the line back.</summary>
    public bool enableDeselecting { get; private set; }

    public bool isThisLetterSelectedByPlayer => gameMan.selectedLetters.Contains(Cell);

    private SorvikCell Cell => GameObject.Get<SorvikCell>();

    // A pop-up or a button over the grid keeps the pointer to itself, and so does the rocket offer.
    private bool Listens =>
        !skipSelectingTheLetter && tutorialBlurImage?.ActiveInHierarchy != true
        && !RocketRewardPopUpScript.isRocketPopUpActive && Pointer.UiUnderneath?.IsWithin(GameObject.Parent!) == true;

    public void EnableDeselection(bool enable) => enableDeselecting = enable;

    /// <summary>The pointer came down on the cell: the line starts here.</summary>
    public void OnBeginDrag()
    {
        if (Listens)
        {
            gameMan.UpdateLineNew(Cell);
        }
    }

    /// <summary>The held pointer came onto the cell: the line goes on to it, or back to it.</summary>
    public void OnPointerEnter()
    {
        if (dragging == 1 && Listens)
        {
            gameMan.UpdateLineNew(Cell);
        }
    }

    /// <summary>The held pointer went off the cell, which may now be entered again.</summary>
    public void OnPointerExit() => _pointerIsInside = false;

    /// <summary>The pointer was lifted on the letter where it came down.</summary>
    public void OnPointerClick() => Global.DebugMethod($"Tapped the letter at {Cell.Index.Name}");

    /// <summary>The pointer that came down on the letter was lifted, wherever it is now.</summary>
    public void OnPointerUp() => Global.DebugMethod($"Lifted the swipe that began at {Cell.Index.Name}");

    void IPressTarget.OnRelease() => OnPointerUp();

    void IPressTarget.OnClick() => OnPointerClick();

    protected override void OnWake() => gameMan = GameObject.FindInParents<SorvikGamePlay_Tavi>()!;

    protected override void OnFirstFrame() => dragging = 0;

    protected override void OnPointer()
    {
        if (Pointer.Pressed)
        {
            dragging = 1;
            SorvikGameManager_Tavi.m_SorvikGameManagerInstance?.ClearHintPowerUp();
        }
        else if (Pointer.Released)
        {
            (dragging, _pointerIsInside) = (0, false);
            return;
        }

        var wasInside = _pointerIsInside;
        var inside = Pointer.Held && Covers(Pointer.WorldPosition);
        if (inside && !wasInside)
        {
            _pointerIsInside = true;
            (Pointer.Pressed ? (Action)OnBeginDrag : OnPointerEnter)();
        }
        else if (wasInside && !inside)
        {
            OnPointerExit();
        }
    }

    // Measured on the grid, so that neither the letter's own scale nor the spacing leaves gaps between cells.
    private bool Covers(Vector2 worldPoint)
    {
        var grid = GameObject.Parent!;
        var pitch = GameObject.Rect.Size + grid.Get<AutoGridLayout>().Spacing;
        var offset = Vector2.Abs(grid.ToLocal(worldPoint) - GameObject.LocalPosition.XY()) / pitch;
        return gameMan.IsAiming ? offset.Length() < AimRadius : offset is { X: < 0.5f, Y: < 0.5f };
    }
}
