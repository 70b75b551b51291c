namespace Tavimo;

/// <summary>How many of a room part's entries are as long as <paramref name="m_Word"/>, the first of them.</summary>
public sealed record WordClass(string m_Word)
{
    public int m_WordLengthType => m_Word.Length;

    public string m_WordLengthName => $"WordsOfLength:{m_WordLengthType}";

    public int m_TotalNumberOfWordsAvailable { get; set; } = 1;
}
