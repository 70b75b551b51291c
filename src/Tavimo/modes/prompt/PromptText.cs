namespace Tavimo;

/// <summary>The rules of a prompt's text: its words, its blanks and how it reads on screen.</summary>
public static class PromptText
{
    public const string Blank = "B";
    public const string Shown = "V";
    private const char Separator = '_';

    /// <summary>A prompt as it first shows: every piece followed by one space, each blank a line per letter.</summary>
    /// <param name="BlankCharacters">The places of every blank letter, counting the separators.</param>
    /// <param name="FirstBlank">The index of the first blank word, or -1.</param>
    public readonly record struct Question(string Text, List<int> BlankCharacters, int FirstBlank);

    public static string[] Split(string joined) => joined.Split(Separator);

    public static string Join(IEnumerable<string> pieces) => string.Join(Separator, pieces);

    /// <summary>Each blank word, with the place of the first occurrence of its text in the prompt.</summary>
    public static List<BlankSpaceClass> GetTheBlankWords(string prompt, string flags)
    {
        var (words, marks) = (Split(prompt), Split(flags));
        return
        [
            .. words.Index()
                .Where(word => marks.ElementAtOrDefault(word.Index) == Blank)
                .Select(word => new BlankSpaceClass(word.Item, prompt.IndexOf(word.Item, StringComparison.Ordinal))),
        ];
    }

    public static Question ConvertPromptToQuestionPrompt(string[] words, string[] flags)
    {
        List<int> blanks = [];
        var pieces = new List<string>();
        var place = 0;
        foreach (var (index, word) in words.Index())
        {
            if (IsBlank(flags, index))
            {
                blanks.AddRange(Enumerable.Range(place, word.Length));
            }

            pieces.Add(IsBlank(flags, index) ? new string(Separator, word.Length) : word);
            place += word.Length + 1;
        }

        return new(string.Concat(pieces.Select(piece => piece + " ")), blanks, FirstBlank(flags));
    }

    /// <summary>The prompt after a reveal: a shown word is followed by two spaces, a blank by one.</summary>
    public static (string Text, int FirstBlank, bool Whole) ConvertPromptToQuestionPrompt_Entire(
        string[] words, string[] flags)
    {
        var text = string.Concat(words.Index().Select(word => IsBlank(flags, word.Index)
            ? new string(Separator, word.Item.Length) + " "
            : word.Item + "  "));
        return (text, FirstBlank(flags), Array.TrueForAll(flags, flag => flag == Shown));
    }

    private static bool IsBlank(string[] flags, int index) => flags.ElementAtOrDefault(index) == Blank;

    private static int FirstBlank(string[] flags) => Array.IndexOf(flags, Blank);
}
