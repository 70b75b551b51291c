namespace Tavimo;

/// <summary>What becomes of a stack when a word is taken out: letters fall, and columns close to the middle.</summary>
public sealed class BrickleGravity<T>(BrickleRectGrid2D_TaviLookup<T> letters, int width)
    where T : class, IBrickleLetter
{
    private int Middle => width / 2;

    /// <param name="word">In the order of the drag, and already taken out of the lookup.</param>
    public void Settle(IReadOnlyList<T> word, BrickleGridCoordinate2D_Tavi direction)
    {
        var drop = direction.X != 0 ? 1 : word.Count;
        foreach (var (column, row) in word.Select(cell => cell.Coordinate).DistinctBy(place => place.X))
        {
            foreach (var letter in letters.FetchColumn(column).Where(letter => letter.Coordinate.Y > row))
            {
                letters.MoveCell(letter, new(column, letter.Coordinate.Y - drop));
            }
        }

        if (!IsLast())
        {
            CloseColumns();
        }
    }

    private bool IsLast() => letters.FetchAll().DistinctBy(letter => letter.Owner).Count() <= 1;

    private bool Stands(int column) => letters.TryFetch(column, 0);

    private void CloseColumns()
    {
        for (var column = 0; column < width; column++)
        {
            var toLeftEdge = Math.Min(Math.Abs(1 - column), Middle);
            var toRightEdge = Math.Min(width - column, Middle);
            if (Stands(column) && toLeftEdge < toRightEdge)
            {
                ShiftRight(column);
            }
            else if (Stands(column) && toRightEdge < toLeftEdge)
            {
                ShiftLeft(column);
            }
        }
    }

    // The column takes all that stand on its outer side along with it.
    private void ShiftRight(int start)
    {
        var end = start;
        while (end < Middle && end + 1 < width && !Stands(end + 1))
        {
            end++;
        }

        for (var column = start; column >= 0 && end != start; column--)
        {
            MoveColumn(column, end - start);
        }
    }

    private void ShiftLeft(int start)
    {
        var end = start;
        while (end > Middle && end > 1 && !Stands(end - 1))
        {
            end--;
        }

        for (var column = start; column < width && end != start; column++)
        {
            MoveColumn(column, end - start);
        }
    }

    private void MoveColumn(int column, int by) =>
        letters.FetchColumn(column).ForEach(letter => letters.MoveCell(letter, new(column + by, letter.Coordinate.Y)));
}
