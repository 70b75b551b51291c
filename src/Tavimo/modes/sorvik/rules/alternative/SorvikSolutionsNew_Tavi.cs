namespace Tavimo;

/// <summary>One pass of the alternative generator: tries the directions at random cells, and adds no traps.</summary>
public sealed class SorvikSolutionsNew_Tavi(Random rand)
{
    private const int Attempts = 200;

    private static readonly CellIndex[] Directions =
        [new(0, 1), new(1, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>Spells out words that are given as letter numbers.</summary>
    public static IEnumerable<string> ConvertWordsInNumbersToStringFormat(IEnumerable<int[]> words, SorvikAlphabet alphabet) =>
        words.Select(alphabet.TextOf);

    /// <summary>The grid's letters as numbers. Its last entry is the decoy.</summary>
    public static Placement GenerateGridFromSolutionsNew(Grid grid, SorvikAlphabet alphabet)
    {
        var numbers = new int[grid.Cells.GetLength(0), grid.Cells.GetLength(1)];
        foreach (var cell in CellIndex.AllOf(numbers))
        {
            numbers[cell.X, cell.Y] = grid.CellOccupiedValue(cell, alphabet) + 1;
        }

        return new Placement(numbers, grid.Entries[..^1], grid.Entries[^1].m_GridCellOccupiedList);
    }

    /// <summary>The entry's length if it now lies there, or else 0. Small letters go into gaps only.</summary>
    /// <param name="start">The number of the first cell, counted row by row.</param>
    public static int TryLocation(Grid grid, string entry, int direction, int start)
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

        Write(grid, entry, first, step);
        return entry.Length;
    }

    /// <summary>Null if an entry found no room.</summary>
    public Grid? CreateSorvik(int rows, int columns, IEnumerable<string> words, string decoy)
    {
        var grid = new Grid(rows, columns);
        return words.Append(decoy).All(entry => TryPlaceWord(grid, entry) > 0) ? grid : null;
    }

    /// <summary>The entry's length once it is placed, or 0 if it found no room.</summary>
    public int TryPlaceWord(Grid grid, string entry)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var (first, start) = (rand.Next(Directions.Length), rand.Next(grid.Cells.Length));

            // Whatever the stride, the round comes to the last direction within eight steps.
            for (var direction = first; ; direction = (direction + 1 + first) % Directions.Length)
            {
                if (TryLocation(grid, entry, direction, start) > 0)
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

    private static void Write(Grid grid, string entry, CellIndex first, CellIndex step)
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
        grid.Solutions.Add($"{entry,-10} ({first.Y},{first.X})({past.Y},{past.X})");
        grid.m_WordOccupiedCells.Add(filled);
        grid.Entries.Add(new GridOccupiedWordClass(entry, cells));
    }
}
