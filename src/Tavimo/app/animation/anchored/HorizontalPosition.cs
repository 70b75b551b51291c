namespace Tavimo;

/// <summary>The side of the screen that an element is placed at.</summary>
public enum HorizontalPosition
{
    Left,
    Right,
}
