namespace Tavimo.ContentBuilder.Levels;

/// <summary>The English campaign. Its bonus words come from the system's word list.</summary>
public static class EnglishWords
{
    public const string WordList = "/usr/share/dict/american-english";

    public static Wordbook Book => field ??= new(
        "English",
        new Alphabet([.. "ABCDEFGHIJKLMNOPQRSTUVWXYZ".Select(char.ToString)]),
        [.. HomePuzzles.Rooms, .. SeasidePuzzles.Rooms, .. MountainPuzzles.Rooms],
        Vocabulary())
    {
        StepsByOneLetter = true,
    };

    // Names have a capital in the list and possessives an apostrophe; what has no vowel is an abbreviation.
    private static string[] Vocabulary() => File.Exists(WordList)
        ? [.. File.ReadLines(WordList)
            .Where(word => word.Length >= 3 && word.All(char.IsAsciiLetterLower) && word.Any("aeiouy".Contains))
            .Select(word => word.ToUpperInvariant())
            .Where(word => !OffensiveWords.Contains(word))
            .Order(StringComparer.Ordinal)]
        : throw new FileNotFoundException($"The level tables need {WordList}, from the package wamerican.");
}
