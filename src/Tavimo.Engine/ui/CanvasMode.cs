namespace Tavimo.Engine;

public enum CanvasMode
{
    /// <summary>Fills the main camera's view and is sorted among the sprites. Positions are in world units.</summary>
    Camera,

    /// <summary>Fills the screen above everything else. Positions are in screen pixels.</summary>
    Overlay,

    /// <summary>Stands in the world at its object's own place, size and scale.</summary>
    World,
}
