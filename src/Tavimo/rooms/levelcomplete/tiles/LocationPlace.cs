namespace Tavimo;

/// <summary>Where a room stands among the locations. Rooms are counted from the first of the whole game.</summary>
public readonly record struct LocationPlace(int Location, int FirstRoom, int RoomCount, int Room)
{
    /// <summary>The room's place within its location.</summary>
    public int Tile => Room - FirstRoom;

    public bool IsLastRoom => Tile == RoomCount - 1;

    /// <summary>A room outside the table counts as the nearest one in it.</summary>
    /// <param name="locations">The location index of every room, in playing order.</param>
    public static LocationPlace Of(int room, List<int> locations)
    {
        room = Math.Clamp(room, 0, locations.Count - 1);
        var location = locations[room];
        var first = locations.IndexOf(location);
        return new LocationPlace(location, first, locations.LastIndexOf(location) - first + 1, room);
    }
}
