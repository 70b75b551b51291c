/*
 * Works out an anchored position from a border, a distance and half the image's size, then jumps
 * or slides the image there. FindCurrentRecTransform has to run before SpritePlacementMethod,
 * because the two Calculate methods subtract the anchor it noted from a position measured from the
 * canvas's lower left corner. The ends of the slide are kept in settingUiOnCorners, where
 * PositionAnimMethod reads them to send the image out or back in.
 */
namespace Tavimo;

// Placing the image so that its edge rests at a distance from a border of the screen, however it is anchored.
public sealed partial class UiAnimationScript
{
    private const string CanvasTag = "Uicanvas";

    private HorizontalAnchorPoints _horizontalAnchor;
    private VerticalAnchorPoints _verticalAnchor;

    public AnchorPoints DetectedAnchor { get; private set; }

    /// <summary>Slides the element out to its start position, or in to its place at the border.</summary>
    public void PositionAnimMethod(bool toStart)
    {
        var corners = settingUiOnCorners;
        SetEndPositionMethod(toStart ? corners.startPos : corners.endPos, corners.animDuration, corners.animEaseType);
    }

    /// <summary>Notes which of the nine points the anchors are at. Any other anchoring changes nothing.</summary>
    public void FindCurrentRecTransform(Vector2 anchorMin, Vector2 anchorMax)
    {
        if (anchorMin == anchorMax && anchorMin is { X: 0 or 0.5f or 1, Y: 0 or 0.5f or 1 })
        {
            // Doubling turns 0, 0.5 and 1 into 0, 1 and 2. Anchors at (0.5, 1) give column 1 and
            // row 2, so 3 * 2 + 1 = 7, TopCenter.
            var (column, rowFromBottom) = ((int)(anchorMin.X * 2), (int)(anchorMin.Y * 2));
            DetectedAnchor = (AnchorPoints)(3 * rowFromBottom + column);
            _horizontalAnchor = (HorizontalAnchorPoints)column;
            // This enum counts from the top, so row 2 gives 2 - 2 = 0, Top.
            _verticalAnchor = VerticalAnchorPoints.Bottom - rowFromBottom;
        }
    }

    public void SpritePlacementMethod()
    {
        var (corners, rect) = (settingUiOnCorners, GameObject.Rect);
        // Read before the image is moved below, so that a later slide out can return here.
        if (!corners.enableUsingStartPos)
        {
            corners.startPos = rect.AnchoredPosition.WithZ();
        }

        var canvas = CanvasSize();
        var sprite = GameObject.Get<Image>().Sprite ?? throw new InvalidOperationException($"{GameObject} is blank.");
        var half = sprite.Size * GameObject.LocalScale.XY() / 2;
        var from = corners.enableAnimation ? corners.startPos.XY() : rect.AnchoredPosition;
        var place = new Vector2(
            corners.enableSettingOnXAxis ? CalculateHorizontalPos(corners.placementOnXAxis, canvas.X, half.X) : from.X,
            corners.enableSettingOnYAxis ? CalculateVerticalPos(corners.placementOnYAxis, canvas.Y, half.Y) : from.Y);
        if (!corners.enableAnimation)
        {
            rect.AnchoredPosition = place;
            return;
        }

        // With neither axis placed, endPos keeps the value it was given and the slide goes there.
        if (corners.enableSettingOnXAxis || corners.enableSettingOnYAxis)
        {
            (rect.AnchoredPosition, corners.endPos) = (from, place.WithZ());
        }

        PositionAnimMethod(toStart: false);
    }

    public float CalculateHorizontalPos(HorizontalPosition placement, float canvasWidth, float halfWidth)
    {
        // With a canvas width of 1000, a distance of 20 and a half width of 50, the inset is 70;
        // at the right with a centre anchor the result is 930 - 500 = 430.
        var inset = settingUiOnCorners.distanceFromBorderOnXAxis + halfWidth;
        var anchor = canvasWidth * (int)_horizontalAnchor / 2;
        return (placement == HorizontalPosition.Left ? inset : canvasWidth - inset) - anchor;
    }

    public float CalculateVerticalPos(VerticalPosition placement, float canvasHeight, float halfHeight)
    {
        var inset = settingUiOnCorners.distanceFromBorderOnYAxis + halfHeight;
        // The difference is 0 for the bottom row and 2 for the top one, which makes the full
        // height.
        var anchor = canvasHeight * (VerticalAnchorPoints.Bottom - _verticalAnchor) / 2;
        return (placement == VerticalPosition.Down ? inset : canvasHeight - inset) - anchor;
    }

    private Vector2 CanvasSize()
    {
        var canvas = GameObject.Parent?.Find<Canvas>()
            ?? Stage.FindTagged(CanvasTag)?.Find<Canvas>()
            ?? throw new InvalidOperationException($"{GameObject} has no canvas to be placed on.");
        return canvas.Mode == CanvasMode.Overlay && GameObject.Parent is { } parent
            ? parent.Rect.Size
            : Canvas.ReferenceResolution;
    }
}
