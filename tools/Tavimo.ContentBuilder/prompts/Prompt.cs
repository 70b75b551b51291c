namespace Tavimo.ContentBuilder.Prompts;

/// <summary>
/// A line of words with blanks, and the picture that it describes. Each blank is the name that one word search ends
/// with; the searches come in the order of the blanks.
/// </summary>
/// <param name="Words">The prompt, in capitals, with blanks between its words.</param>
/// <param name="Blanks">For each blank word, in order, the words hidden in its grid.</param>
/// <param name="Picture">The picture's shapes, on a square of <see cref="PromptPictures.Side"/> pixels.</param>
public sealed record Prompt(string Words, (string Name, string Words)[] Blanks, string Picture)
{
    /// <summary>The prompt as the game names it: its words joined by "_".</summary>
    public string Key => Words.Replace(' ', '_');

    /// <summary>One flag for each word: "B" for a blank, "V" for a word shown from the start.</summary>
    public string Flags =>
        string.Join('_', Words.Split(' ').Select(word => Blanks.Any(blank => blank.Name == word) ? "B" : "V"));
}
