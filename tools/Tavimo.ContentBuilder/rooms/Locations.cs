namespace Tavimo.ContentBuilder.Rooms;

/// <summary>The campaign's locations in playing order. Each has a folder of its own beside this file.</summary>
public static class Locations
{
    public static IReadOnlyList<Location> All { get; } =
    [
        Home.HomeLocation.Location,
        Inn.InnLocation.Location,
        Lodge.LodgeLocation.Location,
    ];
}
