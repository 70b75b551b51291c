namespace Tavimo.ContentBuilder.Rooms;

/// <summary>A place with its rooms in playing order, and the backdrop that they are shown against.</summary>
/// <param name="Ground">The colour of the grass, sand or snow under each room.</param>
/// <param name="Sky">The backdrop's colours from top to bottom.</param>
/// <param name="DrawScenery">
/// Draws over the sky, in pixels from the top left of 2048 by 2048. A portrait screen shows u from 448 to 1600.
/// </param>
public sealed record Location(
    string Name, Paint Ground, Paint[] Sky, Action<Surface> DrawScenery, IReadOnlyList<Room> Rooms);
