namespace Tavimo.Engine;

/// <summary>Hears the mouse wheel turn over its UI element, or over one below it.</summary>
public interface IWheelTarget
{
    /// <param name="notches">Positive to the right and away from the player.</param>
    void OnWheel(Vector2 notches);
}
