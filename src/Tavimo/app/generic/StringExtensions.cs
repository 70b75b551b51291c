namespace Tavimo;

/// <summary>Small text helpers shared by the puzzle modes.</summary>
public static partial class StringExtensions
{
    public static string ReplaceAt(this string text, int index, char replacement)
    {
        ArgumentNullException.ThrowIfNull(text);
        var characters = text.ToCharArray();
        characters[index] = replacement;
        return new string(characters);
    }

    /// <summary>Replaces one character after another, so a later one is also replaced inside a replacement.</summary>
    public static string ReplaceListOfChars(this string text, IEnumerable<char> characters, string replacement)
    {
        ArgumentNullException.ThrowIfNull(text);
        return characters.Aggregate(text, (result, character) => result.Replace(character.ToString(), replacement));
    }

    /// <summary>With spaces, every text is followed by one, the last too.</summary>
    public static string StringArrayToString(this IEnumerable<string?> texts, bool withSpaces) =>
        string.Concat(withSpaces ? texts.Select(text => text + " ") : texts);

    public static string StringArrayToString(this IEnumerable<string?> texts, string separator) =>
        string.Join(separator, texts);
}
