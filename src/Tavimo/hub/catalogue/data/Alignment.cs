namespace Tavimo;

/// <summary>Where a game's button sits in its cell of the catalogue.</summary>
public enum Alignment
{
    None,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
