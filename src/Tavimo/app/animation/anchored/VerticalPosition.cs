namespace Tavimo;

/// <summary>Whether an element is placed at the top or the bottom of the screen.</summary>
public enum VerticalPosition
{
    Up,
    Down,
}
