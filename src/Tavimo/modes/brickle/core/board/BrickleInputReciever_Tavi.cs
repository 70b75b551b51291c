namespace Tavimo;

/// <summary>Supplies the grid that the input selects in.</summary>
public interface BrickleInputReciever_Tavi
{
    BrickleGrid_Tavi Grid { get; }
}
