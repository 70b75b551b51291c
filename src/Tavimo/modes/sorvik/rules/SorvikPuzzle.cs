namespace Tavimo;

/// <summary>A finished word search.</summary>
public sealed class SorvikPuzzle
{
    /// <summary>The letter number of every cell, by row and column.</summary>
    public required int[,] Numbers { get; init; }

    /// <summary>The level's words in their order, without the traps.</summary>
    public required List<GridOccupiedWordClass> Words { get; init; }

    public required List<GridOccupiedWordClass> Traps { get; init; }

    /// <summary>The letter numbers of the object's name.</summary>
    public required int[] Name { get; init; }

    /// <summary>The cells that hold the decoy, in the order in which the name will be written into them.</summary>
    public required CellIndex[] NameCells { get; init; }

    /// <summary>The cells that nothing was placed in, row by row.</summary>
    public required List<CellIndex> Fillers { get; init; }

    /// <summary>The fillers that the wind blows away.</summary>
    public required List<CellIndex> WindCells { get; init; }

    /// <summary>The letter numbers once the name has taken the decoy's place.</summary>
    public int[,] WithName()
    {
        var numbers = (int[,])Numbers.Clone();
        foreach (var (cell, letter) in NameCells.Zip(Name))
        {
            numbers[cell.X, cell.Y] = letter;
        }

        return numbers;
    }
}
