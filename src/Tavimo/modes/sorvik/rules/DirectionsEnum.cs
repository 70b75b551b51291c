namespace Tavimo;

/// <summary>The ways a line can run on the screen.</summary>
public enum DirectionsEnum
{
    None,
    Right,
    Down,
    Left,
    Up,
    RightUp,
    RightDown,
    LeftUp,
    LeftDown,
}
