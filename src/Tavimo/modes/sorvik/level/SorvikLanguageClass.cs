using Tavimo;

namespace Sorvik_Tavi;

/// <summary>One language's alphabet.</summary>
/// <param name="Letters">The letters in order, separated by ",".</param>
/// <param name="UnwantedWords">The words that a grid must not spell by chance, one code to a line.</param>
public sealed record SorvikLanguageClass(SelectedLanguageEnum Language, string Letters, string UnwantedWords)
{
    /// <summary>A language without level tables of its own plays the English ones, and so has their alphabet.</summary>
    public static SorvikLanguageClass Load(SelectedLanguageEnum language)
    {
        string Read(string name) =>
            Resources.LoadText($"Levels/{language}/{name}") ?? Resources.LoadText($"Levels/English/{name}")
            ?? throw new FileNotFoundException($"There is no Levels/English/{name}.");

        return new SorvikLanguageClass(language, Read("Alphabet").Trim(), Read("UnwantedWords"));
    }

    public SorvikAlphabet ToAlphabet() =>
        new(Letters.Split(','), UnwantedWords.Split('\n', StringSplitOptions.RemoveEmptyEntries));
}
