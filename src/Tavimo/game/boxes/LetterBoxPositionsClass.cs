namespace Tavimo;

/// <summary>One row of the answer boxes' layout table: the pool slot for each letter of a word of one length.</summary>
public sealed class LetterBoxPositionsClass(IEnumerable<int> slots)
{
    public List<int> m_LetterBoxIndexValuesToEnable { get; } = [.. slots];

    public int m_WordLength => m_LetterBoxIndexValuesToEnable.Count;

    public string m_Name => $"{m_WordLength} letters";
}
