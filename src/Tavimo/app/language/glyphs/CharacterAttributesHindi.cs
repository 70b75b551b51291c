namespace TVM.Indic;

/// <summary>One replacement of a Hindi table. Some record names choose a rule of their own.</summary>
public sealed class CharacterAttributesHindi
{
    public string Character { get; init; } = "";

    public bool Append { get; init; }

    public bool AppendBefore { get; init; }

    public bool AppendFirst { get; init; }

    public bool AppendStart { get; init; }

    public List<string> CharacterCombinations { get; init; } = [];

    public string? CharacterHexValue { get; init; }

    public string? CharacterHexValue2 { get; init; }

    /// <summary>Literal text kept in the replacement.</summary>
    public string CharRetain { get; init; } = "";

    public string? CharRetain2 { get; init; }

    public string CharName { get; init; } = "";
}
