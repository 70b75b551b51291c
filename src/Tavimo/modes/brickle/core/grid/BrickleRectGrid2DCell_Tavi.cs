namespace Tavimo;

/// <summary>One square of a rectangular grid.</summary>
public class BrickleRectGrid2DCell_Tavi : Component, IBrickleCell
{
    public BrickleGridCoordinate2D_Tavi Coordinate { get; set; }

    /// <summary>The grid that placed it.</summary>
    public Component? Grid { get; private set; }

    public virtual string CellNameFormat => "cell ({0}, {1})";

    public virtual void OnCellPlaced(Component grid, BrickleGridCoordinate2D_Tavi coordinate) =>
        (Grid, Coordinate) = (grid, coordinate);
}
