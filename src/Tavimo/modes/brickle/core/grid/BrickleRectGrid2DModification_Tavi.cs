namespace Tavimo;

/// <summary>A change that can be made to a grid from outside.</summary>
public interface BrickleRectGrid2DModification_Tavi<T> where T : BrickleRectGrid2DCell_Tavi
{
    void Apply(BrickleRectGrid2D_Tavi<T> grid);
}
