using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>Writes a language's puzzles as the comma-separated table that the game reads.</summary>
public sealed class LevelTable(Wordbook book, IReadOnlyCollection<Mode> modes)
{
    public const int LevelsPerRoom = 2;

    internal const string Header =
        "Level,Location,Room,Object,Kind,Choice,Word length,Extra letters,Total letters,Mode,Grid,Words," +
        "Bonus words,Shown bonus words,Option 1,Unlock 1,Option 2,Unlock 2,Option 3,Unlock 3,Option 4,Unlock 4," +
        "Letters,Letter count";

    private const int SmallestGridSide = 5;

    // Any fuller, and placing words at random needs many tries.
    private const double FullestGrid = 0.6;

    /// <summary>
    /// A part planned for a mode that is not among the table's gets its circle puzzle. A room that the book has no
    /// puzzles for is left out; <see cref="ContentRules"/> has made sure that no puzzles are left over.
    /// </summary>
    public string Write(IEnumerable<Location> locations)
    {
        var rooms = from location in locations
                    from room in location.Rooms
                    join puzzles in book.Rooms on room.Name equals puzzles.Room
                    select (location, room, puzzles);

        List<string> lines = [Header];
        foreach (var (roomIndex, (location, room, puzzles)) in rooms.Index())
        {
            foreach (var (partIndex, part) in room.Parts.Index())
            {
                var level = 1 + roomIndex * LevelsPerRoom + LevelOf(partIndex, room.Parts.Count);
                var puzzle = puzzles.For(part.Name);
                var rows = Rows(modes.Contains(puzzle.Mode) ? puzzle : puzzle.OnTheCircle());
                lines.AddRange(rows.Select(row => $"{level},{location.Name},{room.Name},{part.Name},{row}"));
            }
        }

        return string.Join('\n', lines);
    }

    /// <summary>Which of its room's levels, counted from 0, a part is played in.</summary>
    public static int LevelOf(int part, int parts) => part * LevelsPerRoom / parts;

    internal IEnumerable<string> Rows(Puzzle puzzle) => puzzle.Mode switch
    {
        Mode.Search => [BoardRow(puzzle, "Sorvik", GridSize(puzzle), puzzle.Words.Select(book.Alphabet.Code))],
        Mode.Stacks => [BoardRow(puzzle, "Brickle", "", puzzle.Words)],
        Mode.Lanes => [BoardRow(puzzle, "Word_Lanes", "", puzzle.Words)],
        _ => CircleRows(puzzle.Words),
    };

    // A row for each word is what brings up the word bar. The game takes the bonus words from the first row alone.
    private IEnumerable<string> CircleRows(string[] words)
    {
        var bonus = book.BonusWords(words);
        var bonusCells = $"{string.Join(' ', bonus).ToLowerInvariant()},{string.Join('/', bonus)}";
        return from word in words
               let letters = book.Alphabet.Spell(word)
               let count = letters.Count
               select $"REGULAR,NO,{count},0,{count},Circle,,{book.Written(word)},{bonusCells},,,,,,,,," +
                      $"{string.Join('-', letters)},{count}";
    }

    // The words make a single entry, so that the part counts as one word of its level.
    private string BoardRow(Puzzle puzzle, string mode, string grid, IEnumerable<string> words)
    {
        var kind = puzzle.EndsWithGuess ? "GUESS_THE_WORD" : "REGULAR";
        var lengths = Lengths(puzzle);
        return $"{kind},NO,{lengths.Max()},0,{lengths.Sum()},{mode},{grid},{string.Join('|', words)},,,,,,,,,,,,0";
    }

    // Every grid also hides a scrambled copy of the part's name.
    private string GridSize(Puzzle puzzle)
    {
        int[] lengths = [.. Lengths(puzzle), puzzle.Part.Length];
        var columns = Math.Max(SmallestGridSide, lengths.Max() + 1);
        var rows = Math.Max(SmallestGridSide, lengths.Max());
        while (lengths.Sum() > FullestGrid * columns * rows)
        {
            (columns, rows) = rows < columns ? (columns, rows + 1) : (columns + 1, rows);
        }

        return $"{columns}x{rows}";
    }

    private int[] Lengths(Puzzle puzzle) => [.. puzzle.Words.Select(word => book.Alphabet.Spell(word).Count)];
}
