using System.Globalization;
using Sorvik_Tavi;

namespace Tavimo;

/// <summary>
/// One pass of the alternative generator: tries the directions at random cells, and adds no traps. It hands what it
/// places to the usual generator's placer.
/// </summary>
public sealed class SorvikSolutionsNew_Tavi(Random rand, SorvikAddWordToGrid_Tavi m_AddWordToGrid)
{
    private const int Attempts = 200;

    private static readonly CellIndex[] Directions =
        [new(0, 1), new(1, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>How many entries the last generation had: its words and the decoy.</summary>
    public int m_TotalWords { get; private set; }

    /// <summary>Spells out words that are given as letter numbers.</summary>
    public static IEnumerable<string> ConvertWordsInNumbersToStringFormat(IEnumerable<int[]> words, SorvikAlphabet alphabet) =>
        words.Select(alphabet.TextOf);

    public static int TotalCharsCount(IEnumerable<string> entries) => entries.Sum(entry => entry.Length);

    /// <summary>The grid's letters as numbers, with what the placer holds of this pass.</summary>
    public static Placement GenerateGridFromSolutionsNew(
        Grid grid, SorvikAlphabet alphabet, SorvikAddWordToGrid_Tavi placer)
    {
        var numbers = new int[grid.Cells.GetLength(0), grid.Cells.GetLength(1)];
        foreach (var cell in CellIndex.AllOf(numbers))
        {
            numbers[cell.X, cell.Y] = grid.CellOccupiedValue(cell, alphabet) + 1;
        }

        return new Placement(numbers, [.. placer.WordOccupiedCellData], [.. placer.ObjectNameIndex]);
    }

    /// <summary>The entry's length if it now lies there, or else 0. Small letters go into gaps only.</summary>
    /// <param name="start">The number of the first cell, counted row by row.</param>
    public int TryLocation(Grid grid, string entry, int direction, int start, string decoy)
    {
        var (step, columns) = (Directions[direction], grid.Cells.GetLength(1));
        var first = new CellIndex(start / columns, start % columns);
        for (var i = 0; i < entry.Length; i++)
        {
            var cell = first.Moved(step, i);
            if (!cell.IsWithin(grid.Cells) || (grid.Cells[cell.X, cell.Y] is not '\0' and var held && held != entry[i]))
            {
                return 0;
            }
        }

        if (entry.Length > 0)
        {
            Write(grid, entry, first, step, isDecoy: entry == decoy);
        }

        return entry.Length;
    }

    /// <summary>Null if an entry found no room.</summary>
    public Grid? CreateSorvik(int rows, int columns, IEnumerable<string> words, string decoy)
    {
        List<string> entries = [.. words, decoy];
        (m_TotalWords, var grid, var placed) = (entries.Count, new Grid(rows, columns), 0);
        var total = TotalCharsCount(entries);
        using var entry = entries.GetEnumerator();
        while (placed < total)
        {
            // An entry that finds no room ends the pass, for the letters placed can no longer make up the total.
            var length = entry.MoveNext() ? TryPlaceWord(grid, entry.Current, decoy) : 0;
            if (length == 0)
            {
                return null;
            }

            placed += length;
        }

        return grid.Solutions.Count < m_TotalWords ? null : grid;
    }

    /// <summary>The entry's length once it is placed, or 0 if it found no room.</summary>
    public int TryPlaceWord(Grid grid, string entry, string decoy)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (first, start) = (rand.Next(Directions.Length), rand.Next(grid.Cells.Length));

            // Whatever the stride, the round comes to the last direction within eight steps.
            for (var direction = first; ; direction = (direction + 1 + first) % Directions.Length)
            {
                if (TryLocation(grid, entry, direction, start, decoy) > 0)
                {
                    return entry.Length;
                }

                if (direction == Directions.Length - 1)
                {
                    break;
                }
            }
        }

        return 0;
    }

    private void Write(Grid grid, string entry, CellIndex first, CellIndex step, bool isDecoy)
    {
        var cells = first.Line(step, entry.Length);
        var filled = new WordOccupiedCells(entry, [], SorvikDirections_Tavi.CurrentDirection(step));
        foreach (var (cell, letter) in cells.Zip(entry.ToUpperInvariant()))
        {
            if (grid.Cells[cell.X, cell.Y] == letter)
            {
                grid.CellOverlapping[cell.X, cell.Y] = 1;
            }
            else
            {
                grid.Cells[cell.X, cell.Y] = letter;
                filled.CellIndex.Add(cell);
            }
        }

        var past = first.Moved(step, entry.Length);
        grid.Solutions.Add(string.Format(
            CultureInfo.InvariantCulture, "{0,-10} ({1},{2})({3},{4})", entry, first.Y, first.X, past.Y, past.X));
        grid.m_WordOccupiedCells.Add(filled);
        if (isDecoy)
        {
            m_AddWordToGrid.ObjectNameIndex.AddRange(cells.Except(m_AddWordToGrid.ObjectNameIndex));
        }
        else
        {
            // Every cell, crossings included, so that a hint or a lesson traces the whole word and leaves it open.
            m_AddWordToGrid.WordOccupiedCellData.Add(new GridOccupiedWordClass(entry, cells));
        }
    }
}
