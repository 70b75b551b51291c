namespace Tavimo.ContentBuilder.Rooms;

/// <summary>A room: the shell that is always shown, and its parts in the order in which they are revealed.</summary>
public sealed record Room(string Name, Action<Sketch> DrawShell, IReadOnlyList<RoomPart> Parts);
