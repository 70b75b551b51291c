namespace Tavimo;

/// <summary>Where the copies of a prompt's words scatter to, for prompts of one length.</summary>
public sealed record TextOffSetClass(int m_WordCount, List<Vector2> m_TextOffSetList);
