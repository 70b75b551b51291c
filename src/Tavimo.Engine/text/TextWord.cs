namespace Tavimo.Engine;

/// <summary>A stretch of characters between white space, its punctuation included.</summary>
public readonly record struct TextWord(int FirstCharacter, int CharacterCount);
