using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>The level tables of every language that has its own, and the table of breaks between levels.</summary>
public sealed class LevelSource : IContentSource
{
    private const string MixedTable = "Tavimo_GameModes_Data.csv";
    private const string CircleTable = "Tavimo Levels.csv";
    private const int LevelsBetweenBreaks = 4;

    /// <summary>The modes that the shipped table may use. A part planned for another is played on the circle.</summary>
    public static IReadOnlyCollection<Mode> ShippedModes { get; } = Enum.GetValues<Mode>();

    public void Build(ContentFolder content)
    {
        WriteTables(content, EnglishWords.Book, ShippedModes);

        // These have the first location's rooms in their own words, all of it on the circle.
        foreach (var book in FirstLocation.Books)
        {
            WriteTables(content, book, [Mode.Circle]);
        }

        content.Write("InterstitialAds/show Ads Interstitial.csv", Interstitials());
    }

    private static void WriteTables(ContentFolder content, Wordbook book, IReadOnlyCollection<Mode> modes)
    {
        var folder = $"Levels/{book.Language}";
        var circleOnly = new LevelTable(book, [Mode.Circle]);
        var circle = circleOnly.Write(Locations.All);
        var mixed = new LevelTable(book, modes).Write(Locations.All);
        content.Write($"{folder}/ProductionLevels/{MixedTable}", mixed);
        content.Write($"{folder}/ProductionLevels/{CircleTable}", circle);

        // Both variants of the game read the next two, so they keep to the mode that both can play.
        var firstRooms = Locations.All.Select(location => location with { Rooms = [location.Rooms[0]] });
        content.Write($"{folder}/ProductionLevels/Tavimo Levels Images.csv", circle);
        content.Write($"{folder}/TestLevels/{CircleTable}", circleOnly.Write(firstRooms));

        // What the game starts from, before it has looked at the language and the kind of build.
        if (book == EnglishWords.Book)
        {
            content.Write($"{folder}/{MixedTable}", mixed);
            content.Write($"{folder}/{CircleTable}", circle);
        }
    }

    // None in the first location, and none to spoil the ending.
    private static string Interstitials()
    {
        var levels = Locations.All.Sum(location => location.Rooms.Count) * LevelTable.LevelsPerRoom;
        var quiet = Locations.All[0].Rooms.Count * LevelTable.LevelsPerRoom;
        bool HasBreak(int level) => level > quiet && level < levels && (level - quiet) % LevelsBetweenBreaks == 0;

        var rows = Enumerable.Range(1, levels).Select(level => $"{level},{(HasBreak(level) ? 1 : 0)}");
        return string.Join('\n', ["Level,Interstitial", .. rows]);
    }
}
