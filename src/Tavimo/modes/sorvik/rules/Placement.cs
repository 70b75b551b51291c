namespace Tavimo;

/// <summary>What either generator makes: the words and the decoy in a grid that still has gaps.</summary>
/// <param name="Numbers">The letter numbers by row and column; 0 is a gap.</param>
/// <param name="WordOccupiedCellData">The level's words in their order, and after them the traps.</param>
/// <param name="ObjectNameIndex">The decoy's cells, where the guess phase writes the object's name.</param>
public sealed record Placement(
    int[,] Numbers, List<GridOccupiedWordClass> WordOccupiedCellData, CellIndex[] ObjectNameIndex);
