namespace Tavimo;

/// <summary>A place in a grid, or a step between places. Row 0 is at the top and column 0 at the left.</summary>
/// <param name="X">The row.</param>
/// <param name="Y">The column.</param>
public readonly record struct CellIndex(int X, int Y)
{
    /// <summary>Also the name of the cell's object.</summary>
    public string Name => $"{X}-{Y}";

    /// <summary>Every place of a grid, row by row.</summary>
    public static IEnumerable<CellIndex> AllOf(int[,] grid) =>
        Enumerable.Range(0, grid.Length).Select(i => new CellIndex(i / grid.GetLength(1), i % grid.GetLength(1)));

    public static IEnumerable<CellIndex> InRowOrder(IEnumerable<CellIndex> cells) =>
        cells.OrderBy(cell => (cell.X, cell.Y));

    public CellIndex Moved(CellIndex step, int times = 1) => new(X + step.X * times, Y + step.Y * times);

    /// <summary>So many places in a straight line, this one first.</summary>
    public CellIndex[] Line(CellIndex step, int length)
    {
        var line = new CellIndex[length];
        for (var i = 0; i < length; i++)
        {
            line[i] = Moved(step, i);
        }

        return line;
    }

    public bool IsWithin(Array grid) => X >= 0 && Y >= 0 && X < grid.GetLength(0) && Y < grid.GetLength(1);
}
