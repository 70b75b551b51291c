namespace Tavimo;

/// <summary>Anything that has a place on a grid.</summary>
public interface IBrickleCell
{
    BrickleGridCoordinate2D_Tavi Coordinate { get; set; }
}
