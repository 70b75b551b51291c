/*
 * Lays out square cells in a rectangle and keeps them findable by column and row. Waking runs
 * Init, which gives each place an empty entry in the lookup; only then can Instantiate spawn a
 * cell, position it, tell it its place and enter it there. Positions are worked out in the
 * object's own space by LocalPositionAt, and PositionAt turns them into world space.
 */
namespace Tavimo;

/// <summary>A board of square cells, which are children of its object and are scaled with it.</summary>
public abstract class BrickleRectGrid2D_Tavi<T> : Component where T : BrickleRectGrid2DCell_Tavi
{
    /// <summary>Where the grid's object stands on the board: 0 at its left or bottom edge, 1 at the other.</summary>
    public float m_PivotHorizontal = 0.5f;
    public float m_PivotVertical = 0.5f;

    public BrickleRectGrid2D_TaviLookup<T> GridLookup { get; protected set; } = new();

    public bool InitializationComplete { get; private set; }

    public abstract int CellsHorizontal { get; set; }

    public abstract int CellsVertical { get; set; }

    public abstract float CellSize { get; set; }

    /// <summary>
    /// Starts a new lookup, so cells entered before are no longer found through it, though their
    /// objects are not destroyed here. The empty entries go in column by column, which fixes the
    /// order of FetchAll, and they let Fetch return null for an empty place where it would
    /// otherwise throw.
    /// </summary>
    public virtual void Init()
    {
        GridLookup = new();
        for (var x = 0; x < CellsHorizontal; x++)
        {
            for (var y = 0; y < CellsVertical; y++)
            {
                GridLookup.AddCell(null, new(x, y));
            }
        }

        InitializationComplete = true;
    }

    public virtual T Instantiate(Template template, BrickleGridCoordinate2D_Tavi coordinate) =>
        Instantiate(template, coordinate.X, coordinate.Y);

    public virtual T Instantiate(Template template, int x, int y)
    {
        if (!InitializationComplete)
        {
            throw new InvalidOperationException("grid is not been initialized, make sure to call Init before grid use");
        }

        // An emptied entry counts as free, so only a place that holds a cell refuses the spawn.
        if (GridLookup.TryFetch(x, y))
        {
            throw new InvalidOperationException($"grid already contains a cell at GridCoordinate ({x}, {y})");
        }

        var cell = template.Spawn(GameObject).Scaled(CellSize).Get<T>();
        cell.GameObject.Name = string.Format(cell.CellNameFormat, x, y);
        cell.GameObject.LocalPosition = LocalPositionAt(new(x, y));
        // The cell's own Coordinate and its key in the lookup must be the same place, because
        // RemoveCell later finds the entry by Coordinate.
        cell.OnCellPlaced(this, new(x, y));
        GridLookup.AddCell(cell, new(x, y));
        return cell;
    }

    public virtual void ApplyModification(BrickleRectGrid2DModification_Tavi<T> modification) =>
        modification.Apply(this);

    /// <summary>The world position of the centre of the first cell.</summary>
    public Vector3 Pivot() => PositionAt(0, 0);

    public virtual Vector3 PositionAt(int x, int y) =>
        GameObject.ToWorld(LocalPositionAt(new(x, y)).XY()).WithZ(GameObject.Position.Z);

    public virtual Vector3 PositionAt(BrickleGridCoordinate2D_Tavi coordinate) =>
        PositionAt(coordinate.X, coordinate.Y);

    /// <summary>
    /// The half steps to a cell's centre. With 4 columns, a pivot of 0.5 and a cell size of 2,
    /// column 0 lies at 2 * (0 + 0.5 - 2) = -3 and column 3 at 3, so the board is centred on its
    /// object.
    /// </summary>
    public Vector3 LocalPositionAt(BrickleGridCoordinate2D_Tavi coordinate) => CellSize * new Vector3(
        coordinate.X + 0.5f - m_PivotHorizontal * CellsHorizontal,
        coordinate.Y + 0.5f - m_PivotVertical * CellsVertical,
        0);

    /// <summary>The cells to the right, to the left, above and below, as far as there are any.</summary>
    public HashSet<T> BidrectionalNeighbors(T? cell)
    {
        if (cell is null)
        {
            Log.Info("cell is null .. ");
            return [];
        }

        var (x, y) = cell.Coordinate;
        BrickleGridCoordinate2D_Tavi[] around = [new(x + 1, y), new(x - 1, y), new(x, y + 1), new(x, y - 1)];
        // TryFetch turns away negative and empty places, so Fetch gets only places that hold a
        // cell.
        return
        [
            .. around
                .Where(place => place.X < CellsHorizontal && place.Y < CellsVertical && GridLookup.TryFetch(place))
                .Select(place => GridLookup.Fetch(place)!),
        ];
    }

    /// <summary>
    /// An empty place gives an empty set, since the null is passed on; a place that has no entry
    /// throws in Fetch.
    /// </summary>
    public HashSet<T> BidrectionalNeighbors(BrickleGridCoordinate2D_Tavi coordinate)
    {
        var cell = GridLookup.Fetch(coordinate);
        if (cell is null)
        {
            Log.Info("no cell?");
        }

        return BidrectionalNeighbors(cell);
    }

    protected override void OnWake() => Init();
}
