using TVM.Strings;

namespace Tavimo;

/// <summary>Takes words apart into letters, which may be several characters long, and puts them together.</summary>
public static class Spelling
{
    private static readonly char[] Separators = ['_', '-'];

    /// <summary>The pieces between the separators; a word without any has one letter for each character.</summary>
    public static string[] LettersOf(string word) =>
        word.IndexOfAny(Separators) < 0
            ? TVMStringsClass.ConvertWordListToArray(word)
            : word.Split(Separators, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Those of the letters that spell the word, in its order and each used once; null if none do.</summary>
    public static string[]? Spell(string word, IReadOnlyList<string> letters) =>
        SpellPlain(string.Concat(LettersOf(word)), letters);

    /// <summary>What remains of <paramref name="letters"/> once each of the others has taken one like it.</summary>
    public static List<string> Without(IEnumerable<string> letters, IEnumerable<string> others)
    {
        var rest = letters.ToList();
        foreach (var other in others)
        {
            if (rest.IndexOf(other) is >= 0 and var index)
            {
                rest.RemoveAt(index);
            }
        }

        return rest;
    }

    private static string[]? SpellPlain(string word, IReadOnlyList<string> letters)
    {
        if (word.Length == 0)
        {
            return [];
        }

        foreach (var letter in letters.Distinct())
        {
            if (letter.Length > 0
                && word.StartsWith(letter, StringComparison.Ordinal)
                && SpellPlain(word[letter.Length..], Without(letters, [letter])) is { } rest)
            {
                return [letter, .. rest];
            }
        }

        return null;
    }
}
