namespace TVM.Indic;

/// <summary>One replacement of a Tamil table: a code for every combination, or else the literal text.</summary>
public sealed class CharacterAttributesTamil
{
    public List<string> CharacterCombinations { get; init; } = [];

    public string? CharacterHexValue { get; init; }

    public string CharName { get; init; } = "";
}
