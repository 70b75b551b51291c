namespace Tavimo;

/// <summary>A word to solve, as the table spells it, with the letters that its row puts on the circle.</summary>
public sealed record PartWord(string Text, string[] Letters, int LetterCount);
