namespace Tavimo;

/// <summary>One word-lanes grid.</summary>
/// <param name="m_LevelGrid">The rows from the top, a character to a cell.</param>
public sealed record RoomPartsData(List<string> m_LevelWords, List<string> m_LevelGrid)
{
    /// <summary>A place in the grid that has no cell.</summary>
    public const string Gap = ".";

    public int Rows => m_LevelGrid.Count;

    public int Columns => m_LevelGrid[0].Length;
}
