namespace Tavimo.Engine;

/// <summary>Where text sits in its box. Left and right are the screen's, whichever way the text reads.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
