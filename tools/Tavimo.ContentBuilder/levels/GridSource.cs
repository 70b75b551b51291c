using System.Text.Json;
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>
/// What the grid puzzles need beside the level table: the alphabet, the words to avoid, and the lanes.
/// </summary>
public sealed class GridSource : IContentSource
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, NewLine = "\n" };

    public void Build(ContentFolder content)
    {
        var book = EnglishWords.Book;
        var folder = $"Levels/{book.Language}";
        content.Write($"{folder}/Alphabet.txt", string.Join(',', book.Alphabet.Letters));

        // As letter numbers, like the word search's own words, so that nobody has to read them.
        var unwanted = OffensiveWords.All.Select(book.Alphabet.Code).Order(StringComparer.Ordinal);
        content.Write($"{folder}/UnwantedWords.txt", string.Join('\n', unwanted));
        content.Write($"{folder}/WordLanes.json", JsonSerializer.Serialize(LanesLevels(book), Readable));
    }

    // The game plays its lanes levels one after another, so there is one for each lanes part, in the table's order.
    private static IEnumerable<object> LanesLevels(Wordbook book) =>
        from room in Locations.All.SelectMany(location => location.Rooms)
        join puzzles in book.Rooms on room.Name equals puzzles.Room
        from puzzle in room.Parts.Select(part => puzzles.For(part.Name))
        where puzzle.Mode == Mode.Lanes
        let grid = new { m_LevelWords = puzzle.Words, m_LevelGrid = LanesGrid.Lay(puzzle) }
        select new { m_RoomPartsData = new[] { grid } };
}
