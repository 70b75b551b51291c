namespace Tavimo;

/// <summary>A language's capital letters. A letter's number is its place among them, counted from 1.</summary>
public sealed class SorvikAlphabet
{
    public SorvikAlphabet(string[] letters, IEnumerable<string> unwantedCodes)
    {
        Letters = letters;
        Unwanted = new WordFinder(unwantedCodes.Select(Parse));
    }

    public string[] Letters { get; }

    public int Count => Letters.Length;

    /// <summary>Finds the words that no grid should spell by chance.</summary>
    public WordFinder Unwanted { get; }

    public string this[int number] => Letters[number - 1];

    /// <summary>CAT is 3-1-20.</summary>
    public static string CodeOf(IEnumerable<int> numbers) => string.Join('-', numbers);

    /// <exception cref="PuzzleException">A piece of the code is not a letter's number.</exception>
    public int[] Parse(string code) =>
        Array.ConvertAll(code.Split('-'), piece => int.TryParse(piece, out var number) && number >= 1 && number <= Count
            ? number
            : throw new PuzzleException($"\"{code}\" is not a word in this alphabet"));

    /// <summary>The numbers of a text's letters, whatever their case.</summary>
    /// <exception cref="PuzzleException">A character is not in the alphabet.</exception>
    public int[] Spell(string text) =>
    [
        .. text.ToUpperInvariant().StringToStringArray().Select(letter =>
            Array.IndexOf(Letters, letter) is >= 0 and var index
                ? index + 1
                : throw new PuzzleException($"\"{text}\" cannot be spelled in this alphabet")),
    ];

    public string TextOf(IEnumerable<int> numbers) => string.Concat(numbers.Select(number => this[number]));
}
