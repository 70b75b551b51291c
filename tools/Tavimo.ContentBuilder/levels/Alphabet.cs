namespace Tavimo.ContentBuilder.Levels;

/// <summary>A language's capital letters, in the order of their numbers. A letter may be several characters.</summary>
public sealed class Alphabet(params string[] letters)
{
    public IReadOnlyList<string> Letters => letters;

    /// <summary>The word's letters, taking the longest one that fits at each step.</summary>
    public List<string> Spell(string word)
    {
        List<string> spelling = [];
        for (var at = 0; at < word.Length; at += spelling[^1].Length)
        {
            var rest = word[at..];
            var fitting = letters.Where(letter => rest.StartsWith(letter, StringComparison.Ordinal));
            spelling.Add(fitting.MaxBy(letter => letter.Length)
                ?? throw new InvalidDataException($"{word} has a letter that is not in the alphabet."));
        }

        return spelling;
    }

    /// <summary>The word as word search stores it: CAT is 3-1-20.</summary>
    public string Code(string word) =>
        string.Join('-', Spell(word).Select(letter => Array.IndexOf(letters, letter) + 1));
}
