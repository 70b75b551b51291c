namespace Tavimo;

/// <summary>The alternative generator's grid, which holds letters rather than their numbers.</summary>
public sealed class Grid(int rows, int columns)
{
    /// <summary>Capital letters; the character 0 is a gap.</summary>
    public char[,] Cells { get; } = new char[rows, columns];

    /// <summary>1 where an entry crosses an earlier one.</summary>
    public int[,] CellOverlapping { get; } = new int[rows, columns];

    /// <summary>A line for each entry, with the column and row of its start and of the step past its end.</summary>
    public List<string> Solutions { get; } = [];

    public List<WordOccupiedCells> m_WordOccupiedCells { get; } = [];

    /// <summary>The place in the alphabet of a cell's letter, counted from 0; -1 for a gap.</summary>
    public int CellOccupiedValue(CellIndex cell, SorvikAlphabet alphabet) =>
        Array.FindIndex(alphabet.Letters, letter => letter[0] == Cells[cell.X, cell.Y]);
}
