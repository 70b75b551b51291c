using Brickle.Data;

namespace Tavimo;

/// <summary>Knows the words that are still to be found. A word is readable from left to right or upwards.</summary>
public static class BrickleSolver_Tavi
{
    public static List<BrickleIntString_Tavi> Words { get; set; } = [];

    public static void Reset() => Words = [];

    public static void Provide(BrickleIntString_Tavi word) => Words.Add(word);

    public static void Provide(IEnumerable<BrickleIntString_Tavi> words) => Words.AddRange(words);

    /// <summary>A found word no longer matches, or it would take the letters of other words.</summary>
    public static void Retire(BrickleIntString_Tavi word) => Words.Remove(word);

    public static bool IsValidMatch(BrickleIntString_Tavi input)
    {
        if (Words.Count == 0)
        {
            Log.Error("no words provide to solver, make sure to provide words in order to succesfully solve");
        }

        return Words.Contains(input);
    }

    /// <summary>A word comes once for each cell from which it reads.</summary>
    public static List<BrickleIntString_Tavi> FetchSolvableWords(BrickleGrid_Tavi grid) =>
        [.. FetchReadings(grid).Select(reading => reading.Word)];

    public static IEnumerable<BrickleReading<BrickleGridCell_Tavi>> FetchReadings(BrickleGrid_Tavi grid) =>
        FetchReadings(grid.GridLookup, Words);

    public static IEnumerable<BrickleReading<T>> FetchReadings<T>(
        BrickleRectGrid2D_TaviLookup<T> letters, IReadOnlyList<BrickleIntString_Tavi> words)
        where T : class, IBrickleLetter =>
        from start in letters.FetchAll()
        from word in words
        where word.Length > 0 && word[0] == start.Char
        let cells = Read(letters, word, start.Coordinate, BrickleGridCoordinate2D_Tavi.Right)
            ?? Read(letters, word, start.Coordinate, BrickleGridCoordinate2D_Tavi.Up)
        where cells is not null
        select new BrickleReading<T>(word, cells);

    public static bool ValidateSolvability(BrickleGrid_Tavi grid) => ValidateSolvability(grid, out _);

    /// <param name="word">The first readable word, or else the first of all.</param>
    public static bool ValidateSolvability(BrickleGrid_Tavi grid, out BrickleIntString_Tavi word)
    {
        var reading = FetchReadings(grid).FirstOrDefault();
        word = reading?.Word ?? Words.FirstOrDefault();
        return reading is not null;
    }

    private static List<T>? Read<T>(
        BrickleRectGrid2D_TaviLookup<T> letters,
        BrickleIntString_Tavi word,
        BrickleGridCoordinate2D_Tavi place,
        BrickleGridCoordinate2D_Tavi step)
        where T : class, IBrickleLetter
    {
        List<T> cells = [];
        while (cells.Count < word.Length && letters.TryFetch(place, out var cell) && cell.Char == word[cells.Count])
        {
            cells.Add(cell);
            place += step;
        }

        return cells.Count == word.Length ? cells : null;
    }
}
