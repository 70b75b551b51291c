namespace Tavimo;

/// <summary>The letters that the generator has placed so far.</summary>
public sealed class BrickleLevelGeneratorGridLookup_Tavi
    : BrickleRectGrid2D_TaviLookup<BrickleLevelGeneratorCharCell_Tavi>
{
    /// <summary>Also tells the letter its place. A letter that was there drops out.</summary>
    public override void AddCell(BrickleLevelGeneratorCharCell_Tavi? cell, BrickleGridCoordinate2D_Tavi coordinate)
    {
        if (cell is not null && TryFetch(coordinate, out var occupant))
        {
            Log.Info($"conflict, trying to place {cell.Char} at {coordinate}, but {occupant.Char} already occupies");
        }

        cell?.Coordinate = coordinate;
        base.AddCell(cell, coordinate);
    }

    /// <summary>The letters along a row or a column, both ends included.</summary>
    public List<BrickleLevelGeneratorCharCell_Tavi> FetchRange(
        BrickleGridCoordinate2D_Tavi start, BrickleGridCoordinate2D_Tavi end)
    {
        var step = start.StepTowards(end);
        if (step is { X: not 0, Y: not 0 })
        {
            Log.Error("start and end cell must be horizontal or vertical to each other");
            return [];
        }

        var length = Math.Abs(end.X - start.X + end.Y - start.Y) + 1;
        return
        [
            .. Enumerable.Range(0, length)
                .Select(i => start + new BrickleGridCoordinate2D_Tavi(step.X * i, step.Y * i))
                .Where(TryFetch)
                .Select(place => Fetch(place)!),
        ];
    }
}
