namespace Tavimo.ContentBuilder.Rooms;

/// <summary>One object that the player earns. Its name is a common word of 3 to 7 letters, used as an answer.</summary>
/// <param name="Layer">From 1 up, different for each part of a room; a higher layer is drawn over a lower one.</param>
public sealed record RoomPart(string Name, int Layer, Action<Sketch> Draw);
