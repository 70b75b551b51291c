/*
 * Maps places to cells in the order the places were first entered, with null for an empty place.
 * AddCell does not set the cell's Coordinate, yet RemoveCell and FetchColumn go by it, so whoever
 * adds a cell must keep the two in step, as MoveCell does.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavimo;

/// <summary>Cells by place. An emptied entry stays, so a place keeps its turn in <see cref="FetchAll"/>.</summary>
public class BrickleRectGrid2D_TaviLookup<T> where T : class, IBrickleCell
{
    private readonly OrderedDictionary<BrickleGridCoordinate2D_Tavi, T?> entries = [];

    public virtual void AddCell(T? cell, BrickleGridCoordinate2D_Tavi coordinate) => entries[coordinate] = cell;

    public void RemoveCell(T? cell)
    {
        if (cell is null)
        {
            Log.Error("cell instance is null");
            return;
        }

        entries[cell.Coordinate] = null;
    }

    public void MoveCell(T cell, BrickleGridCoordinate2D_Tavi coordinate)
    {
        // The old entry must be cleared while Coordinate still names it, and before the cell is
        // added, or a move to its own place would lose it.
        RemoveCell(cell);
        AddCell(cell, coordinate);
        cell.Coordinate = coordinate;
    }

    /// <exception cref="KeyNotFoundException">The place has never had an entry.</exception>
    public T? Fetch(BrickleGridCoordinate2D_Tavi coordinate)
    {
        // This only logs; a place without an entry still throws below.
        if (coordinate.X < 0 || coordinate.Y < 0)
        {
            Log.Error($"no cell at coordinate: {coordinate}");
        }

        return entries[coordinate];
    }

    /// <summary>
    /// OfType drops the null entries, and the list is a new one, so cells may be removed while it
    /// is walked.
    /// </summary>
    public List<T> FetchAll() => [.. entries.Values.OfType<T>()];

    /// <summary>The cells of one column from the floor up.</summary>
    public List<T> FetchColumn(int column) =>
        [.. entries.Values.OfType<T>().Where(cell => cell.Coordinate.X == column).OrderBy(cell => cell.Coordinate.Y)];

    public bool TryFetch(BrickleGridCoordinate2D_Tavi coordinate, [NotNullWhen(true)] out T? cell) =>
        entries.TryGetValue(coordinate, out cell) && cell is not null;

    public bool TryFetch(int x, int y, [NotNullWhen(true)] out T? cell) => TryFetch(new(x, y), out cell);

    public bool TryFetch(BrickleGridCoordinate2D_Tavi coordinate) => TryFetch(coordinate.X, coordinate.Y);

    public bool TryFetch(int x, int y) => x >= 0 && y >= 0 && TryFetch(x, y, out _);
}
