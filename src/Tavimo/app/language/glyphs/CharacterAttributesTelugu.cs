namespace TVM.Indic;

/// <summary>
/// One replacement of a Telugu table. With a code in <see cref="CharacterHexValue"/> every combination becomes that
/// character; with it empty the first flag that is set builds the replacement.
/// </summary>
public class CharacterAttributesTelugu
{
    /// <summary>The record's name, for the log.</summary>
    public string Character { get; init; } = "";

    public bool Append { get; init; }

    public bool Append2 { get; init; }

    public bool Append3 { get; init; }

    public bool Append4 { get; init; }

    public bool Append5 { get; init; }

    public List<string> CharacterCombinations { get; init; } = [];

    public string? CharacterHexValue { get; init; }

    public string? CharacterHexValue2 { get; init; }

    public string? CharacterHexValue3 { get; init; }

    public string? CharacterHexValue4 { get; init; }

    public string? CharacterHexValue5 { get; init; }

    /// <summary>Literal text under <see cref="Append"/> and under no flag, a code under the others.</summary>
    public string CharName { get; init; } = "";
}
