namespace Tavimo;

/// <summary>An entry of the alternative generator, with the cells that it was the first to fill.</summary>
public sealed record WordOccupiedCells(string Word, List<CellIndex> CellIndex, DirectionsEnum WordPlacedDirection);
