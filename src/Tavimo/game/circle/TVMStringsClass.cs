using Tavimo;

namespace TVM.Strings;

/// <summary>Small operations on words and on arrays of letters.</summary>
public static class TVMStringsClass
{
    public static string ReverseTheString(string text) => string.Concat(text.Reverse());

    /// <summary>Drops the "/" entries that the level table puts between the words of one circle.</summary>
    public static string[] FindUniqueLetters(string[] entries) => Array.FindAll(entries, entry => entry != "/");

    public static string GetLettersString(string?[] letters) => string.Concat(letters);

    /// <summary>Where letters are pictures, the words may have "-" between their letters.</summary>
    public static bool IsThisWordExistInTheArray(IEnumerable<string> words, string word)
    {
        var asText = LanguageSwitchManager.LanguageSwitchManagerInstance.isTextComponentActive;
        return words
            .Select(entry => asText ? entry : entry.ReplaceListOfChars("-", ""))
            .Contains(word, StringComparer.CurrentCulture);
    }

    public static string TrimTheString(string text, char character) => text.Trim(character);

    public static string TrimTheString(string text, char[] characters) => text.Trim(characters);

    public static bool SearchForUniqueCharacterInaString(string[] entries, string text) => entries.Contains(text);

    public static string[] ConvertWordListToArray(string text) => [.. text.Select(character => character.ToString())];
}
