namespace Tavimo.ContentBuilder.Levels;

/// <summary>All that one language's level tables are made from. Its campaign is the rooms it has puzzles for.</summary>
/// <param name="Language">The name of its folder under Levels.</param>
/// <param name="Vocabulary">The words, in capitals, that earn a bonus on any circle that spells them.</param>
/// <param name="Joiner">What the table writes between a word's letters, for scripts that join or combine them.</param>
public sealed record Wordbook(
    string Language, Alphabet Alphabet, IReadOnlyList<RoomPuzzles> Rooms, IReadOnlyList<string> Vocabulary,
    string Joiner = "")
{
    /// <summary>
    /// Whether every room has two words in a row, within a level, that differ by one letter, so that its circle
    /// changes in place at least once.
    /// </summary>
    public bool StepsByOneLetter { get; init; }

    /// <summary>The word as the level table writes it.</summary>
    public string Written(string word) => Joiner == "" ? word : string.Join(Joiner, Alphabet.Spell(word));

    private readonly List<(string Word, List<string> Letters)> spellings =
        [.. Vocabulary.Select(word => (word, Alphabet.Spell(word)))];

    /// <summary>Every other word that the answers' circles spell: those of the first circle first.</summary>
    public List<string> BonusWords(string[] answers) =>
        [.. answers.SelectMany(answer => WordsWithin(Alphabet.Spell(answer))).Except(answers)];

    private IEnumerable<string> WordsWithin(List<string> circle) =>
        spellings.Where(entry => entry.Letters.All(circle.Contains) && entry.Letters.All(circle.ToList().Remove))
            .OrderBy(entry => entry.Letters.Count)
            .Select(entry => entry.Word);
}
