namespace Tavimo;

/// <summary>A word of the level, numbered from 1, with the bonus words of its room part.</summary>
public sealed record BonusWord(int m_WordNum, string m_Word, List<string> m_BonusWords);
