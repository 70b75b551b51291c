namespace Tavimo;

/// <summary>Tells the play component when a held pointer comes onto its cell.</summary>
public sealed class SorvikLetterTouchHandler_Tavi : Component
{
    // Until a swipe has its direction, a cell answers only this near its centre, in cells. A diagonal that strays by
    // a third then still meets its own cells (0.33) and passes those beside it (0.37).
    private const float AimRadius = 0.355f;

    /// <summary>While it shows, the cell ignores the pointer.</summary>
    public GameObject? tutorialBlurImage;

    public bool skipSelectingTheLetter;

    private SorvikGamePlay_Tavi gameMan = null!;
    private bool _pointerIsInside;

    public bool isThisLetterSelectedByPlayer => gameMan.selectedLetters.Contains(Cell);

    private SorvikCell Cell => GameObject.Get<SorvikCell>();

    /// <summary>The pointer was pressed on the cell, or dragged onto it.</summary>
    public void OnPointerEnter()
    {
        // A pop-up or a button over the grid keeps the pointer to itself, and so does the rocket offer.
        if (!skipSelectingTheLetter && tutorialBlurImage?.ActiveInHierarchy != true
            && !RocketRewardPopUpScript.isRocketPopUpActive
            && Pointer.UiUnderneath?.IsWithin(GameObject.Parent!) == true)
        {
            gameMan.UpdateLineNew(Cell);
        }
    }

    protected override void OnWake() => gameMan = GameObject.FindInParents<SorvikGamePlay_Tavi>()!;

    protected override void OnPointer()
    {
        var wasInside = _pointerIsInside;
        _pointerIsInside = Pointer.Held && Covers(Pointer.WorldPosition);
        if (_pointerIsInside && !wasInside)
        {
            OnPointerEnter();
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
