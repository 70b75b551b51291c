namespace Tavimo;

/// <summary>One word of a word-search grid, as the answer boxes show it.</summary>
/// <param name="startingChar">The number of its first letter in the alphabet, counted from 1.</param>
/// <param name="startingCharIndex">The box of its first letter.</param>
/// <param name="endCharIndex">The box of its last letter.</param>
/// <param name="completeSolutionString">All its letter numbers, joined by "-".</param>
public readonly record struct WordCharStruct(
    string startingChar, int startingCharIndex, int endCharIndex, string completeSolutionString);
