namespace Tavimo;

/// <summary>The nine points of its parent that a UI element can be pinned to, row by row from the bottom.</summary>
public enum AnchorPoints
{
    BottomLeft,
    BottomCenter,
    BottomRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    TopLeft,
    TopCenter,
    TopRight,
}
