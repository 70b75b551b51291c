using Tavimo;

namespace TVM.Core.Word;

/// <summary>
/// Guesses from letter counts whether the next word differs from the current one by a single letter. The circle
/// checks the guess against the letters that it really holds before it changes in place.
/// </summary>
public sealed class WordTypeDetector : Component
{
    private ILookup<char, char> currentWordCharCountArray = Tally("");
    private ILookup<char, char> nextWordCharCountArray = Tally("");

    public static WordTypeDetector m_WordTypeTaviInstance { get; private set; } = new();

    /// <summary>The same letters in another order count too. Never in Telugu.</summary>
    public bool IsNextWordIsAReplacementWord(string currentWord, string nextWord)
    {
        var (current, next) = AddWordLettersToCharsCountArray(currentWord, nextWord);
        if (TavimoLanguageScript.IsTeluguLanguageActive || current.Length != next.Length)
        {
            return false;
        }

        var (differences, missing, seen) = (0, false, new HashSet<char>());
        foreach (var letter in current)
        {
            var firstTime = seen.Add(letter);
            missing |= InNext(letter) == 0;
            if (InNext(letter) == 0 || (!missing && firstTime && InCurrent(letter) != InNext(letter)))
            {
                differences++;
            }
        }

        var newRepeats = TavimoLanguageScript.IsArabicActive && differences == 0
            ? next.Count(letter => InCurrent(letter) == 0 && InNext(letter) >= 2)
            : 0;
        return differences < 2 && newRepeats < 2;
    }

    /// <summary>Never for a next word that has one letter three times.</summary>
    public bool IsNextWordsHasAdditionalLetters(string currentWord, string nextWord)
    {
        var (current, next) = AddWordLettersToCharsCountArray(currentWord, nextWord);
        return current.Length < next.Length
            && next.All(letter => InNext(letter) < 3)
            && next.Distinct().Count(letter => InCurrent(letter) != InNext(letter)) == 1;
    }

    public bool IsNextWordHasSubtractionLetters(string currentWord, string nextWord)
    {
        var (current, next) = AddWordLettersToCharsCountArray(currentWord, nextWord);
        return next.Length < current.Length && current.Count(letter => InNext(letter) == 0) == 1;
    }

    /// <summary>Counts the characters of both words, and returns the words without their separators.</summary>
    public (string Current, string Next) AddWordLettersToCharsCountArray(string currentWord, string nextWord) =>
        AddWordLettersToCharsCountArray(Spelling.LettersOf(currentWord), Spelling.LettersOf(nextWord));

    public (string Current, string Next) AddWordLettersToCharsCountArray(string[] currentPieces, string[] nextPieces)
    {
        var (current, next) = (string.Concat(currentPieces), string.Concat(nextPieces));
        (currentWordCharCountArray, nextWordCharCountArray) = (Tally(current), Tally(next));
        return (current, next);
    }

    protected override void OnWake() => m_WordTypeTaviInstance = this;

    private static ILookup<char, char> Tally(string word) => word.ToLookup(letter => letter);

    private int InCurrent(char letter) => currentWordCharCountArray[letter].Count();

    private int InNext(char letter) => nextWordCharCountArray[letter].Count();
}
