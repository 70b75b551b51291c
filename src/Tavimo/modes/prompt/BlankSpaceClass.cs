namespace Tavimo;

/// <summary>A blank word of a prompt.</summary>
/// <param name="m_BlankWord">The word.</param>
/// <param name="m_BlankWordIndex">Where the word's text first occurs in the prompt, counted in characters.</param>
public sealed record BlankSpaceClass(string m_BlankWord, int m_BlankWordIndex);
