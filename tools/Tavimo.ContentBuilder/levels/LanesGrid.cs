/*
 * Random trial turns the words of a Lanes puzzle into the rows of text that GridSource puts in
 * WordLanes.json. Lay starts a fresh grid for each attempt, has TryToWind put in the words one
 * after another, and only then asks IsTidy and HasOneLane, which judge the finished letters. A
 * grid that fails at any point is dropped with all it holds, and the first to pass is read out row
 * by row.
 */
using Tavimo.ContentBuilder.Rooms;

namespace Tavimo.ContentBuilder.Levels;

/// <summary>Winds a puzzle's words through a small grid, each as a lane of cells that share a side.</summary>
public sealed class LanesGrid
{
    private const char Gap = '.';
    private const int Attempts = 200_000;

    private static readonly (int Row, int Column)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];
    private static readonly (int Row, int Column)[] Around = [.. Sides, (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Dictionary<(int Row, int Column), char> _letters = [];
    private readonly int _rows;
    private readonly int _columns;
    private readonly int _seed;
    private int _draws;

    private LanesGrid(int letters, int seed)
    {
        // The columns are the root of the letter count, rounded up, and the rows are as few as
        // then hold every letter: 13 letters give 4 columns and (13 + 3) / 4 = 4 rows, which
        // leaves 3 gaps.
        _columns = (int)Math.Ceiling(Math.Sqrt(letters));
        (_rows, _seed) = ((letters + _columns - 1) / _columns, seed);
    }

    /// <summary>
    /// The rows of the grid. No word can be traced through another's cells, so no find spoils a later one.
    /// </summary>
    public static string[] Lay(Puzzle puzzle)
    {
        var letters = string.Concat(puzzle.Words);
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // An attempt stays below Attempts, so puzzles with different first letters never share
            // a seed: S, which is 83, has 16,600,000 to 16,799,999.
            var grid = new LanesGrid(letters.Length, attempt + Attempts * letters[0]);
            if (puzzle.Words.All(grid.TryToWind) && grid.IsTidy() && puzzle.Words.All(grid.HasOneLane))
            {
                return [.. Enumerable.Range(0, grid._rows).Select(row => grid.Read((row, 0), (0, 1)))];
            }
        }

        throw new InvalidDataException($"The lanes of {puzzle.Part} fit no grid.");
    }

    private static IEnumerable<(int, int)> Steps((int Row, int Column) from, (int Row, int Column)[] steps) =>
        steps.Select(step => (from.Row + step.Row, from.Column + step.Column));

    private IEnumerable<(int Row, int Column)> Places() =>
        Enumerable.Range(0, _rows * _columns).Select(i => (i / _columns, i % _columns));

    private bool IsInside((int Row, int Column) place) =>
        place.Row >= 0 && place.Row < _rows && place.Column >= 0 && place.Column < _columns;

    private bool TryToWind(string word)
    {
        var choices = Places();
        foreach (var letter in word)
        {
            var free = choices.Where(place => IsInside(place) && !_letters.ContainsKey(place)).ToList();
            if (free.Count == 0)
            {
                return false;
            }

            // The draw must be at least 0 and below 1, or the index leaves the list.
            var place = free[(int)(Scatter.Of(_seed, _draws++) * free.Count)];
            _letters[place] = letter;
            choices = Steps(place, Sides);
        }

        return true;
    }

    // Gaps belong in the corners, and no straight line may spell anything rude.
    private bool IsTidy() =>
        Places().Except(_letters.Keys).All(gap => Steps(gap, Sides).Count(IsInside) == 2)
        && !Places().Any(start => Around.Select(step => Read(start, step))
            .Any(line => OffensiveWords.All.Any(word => line.StartsWith(word, StringComparison.Ordinal))));

    /// <summary>
    /// Lanes are wound by sides alone but traced by corners too. A word's own lane is among its
    /// traces, so the count equals its length only when all of them cover the same cells; the two
    /// Os of MOOSE may still swap.
    /// </summary>
    private bool HasOneLane(string word) =>
        Traces(word, [], _letters.Keys).SelectMany(lane => lane).Distinct().Count() == word.Length;

    private IEnumerable<(int, int)[]> Traces(string rest, (int, int)[] lane, IEnumerable<(int, int)> choices) =>
        rest == ""
            ? [lane]
            : choices.Where(place => _letters.GetValueOrDefault(place) == rest[0] && !lane.Contains(place))
                .SelectMany(place => Traces(rest[1..], [.. lane, place], Steps(place, Around)));

    private string Read((int Row, int Column) from, (int Row, int Column) step) =>
        IsInside(from)
            ? _letters.GetValueOrDefault(from, Gap) + Read((from.Row + step.Row, from.Column + step.Column), step)
            : "";
}
