namespace Tavimo;

/// <summary>
/// A word and its cells, in the order of its letters. A trap carries the text of the word it imitates.
/// </summary>
public sealed record GridOccupiedWordClass(string m_Word, CellIndex[] m_GridCellOccupiedList);
