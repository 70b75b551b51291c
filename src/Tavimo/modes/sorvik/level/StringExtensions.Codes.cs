using Sorvik_Tavi;

namespace Tavimo;

// Between the word search's letter numbers and text, in the current alphabet.
public static partial class StringExtensions
{
    private static SorvikAlphabet Alphabet => SorvikLanguageFactory_Tavi.SorvikLanguageFactoryInstance.Current;

    /// <param name="StartingCharIndex">0 if the code counts its letters from 0; otherwise it counts from 1.</param>
    public static string NumberStringToString(this string code, int StartingCharIndex) =>
        Alphabet.TextOf(code.Split('-').Select(number => int.Parse(number) + (StartingCharIndex == 0 ? 1 : 0)));

    public static string ShuffleTheStringToRadom(this string text, bool ToUpper) =>
        Decoys.Scramble(text, Alphabet, PuzzleRules.Configured.ReplacementsIn(text.Length), ToUpper, Dice.Source);

    public static string[] StringToStringArray(this string text) => [.. text.Select(char.ToString)];
}
