using TVM.Core.Word;
using TVM.Strings;

namespace Tavimo;

/// <summary>
/// A word of a room part as the letter circle plays it. The table parts a word's letters with "_" where one has
/// several characters, and with "-" in Arabic and for picture letters.
/// </summary>
/// <param name="Index">The word's place within its part.</param>
/// <param name="Next">The word that follows on the circle, if one does.</param>
public sealed record CircleWord(RoomClass Part, int Index, string? Next)
{
    /// <summary>As the table spells it.</summary>
    public string Text => Entry.Text;

    public string Shown => TavimoLanguageScript.IsArabicActive ? TVMStringsClass.ReverseTheString(Text) : Text;

    public string Joined => Join(Text);

    /// <summary>The letters to swipe, in order.</summary>
    public string[] Letters => Spelling.Spell(Text, Entry.Letters) ?? Spelling.LettersOf(Text);

    public int BoxCount => TavimoLanguageScript.IsTeluguLanguageActive ? CircleLength : Letters.Length;

    public bool EndsThePart => Index >= Part.Words.Count - 1;

    /// <summary>A circle with letters to spare stays as it is for the part's next word.</summary>
    public bool NextWordKeepsTheLetters =>
        !EndsThePart
        && Entry.LetterCount != Letters.Length
        && Part.Words[Index + 1].Letters.SequenceEqual(Entry.Letters);

    private PartWord Entry => Part.Words[Index];

    private int CircleLength =>
        TavimoLanguageScript.IsArabicActive || Text.Contains('_') ? Letters.Length : Entry.LetterCount;

    /// <summary>Any of the part's words will do.</summary>
    public bool IsSolvedBy(string swiped) =>
        TVMStringsClass.IsThisWordExistInTheArray([.. Part.Words.Select(word => Join(word.Text))], swiped);

    public void HandTo(CircleScript circle, string lastWord)
    {
        circle.m_CurrentWordLength = CircleLength;
        circle.m_CurrentWord = TavimoLanguageScript.IsArabicActive ? Joined : Text;
        circle.m_UniqueLettersString = Entry.Letters;
        circle.m_LastWord = lastWord;
    }

    /// <summary>Tells the circle how the next word differs, and returns whether it is by one letter.</summary>
    public bool DescribeChangeTo(CircleScript circle)
    {
        var detector = WordTypeDetector.m_WordTypeTaviInstance;
        var (replaces, adds, removes) = Next is null || TavimoLanguageScript.IsTeluguLanguageActive
            ? default
            : (detector.IsNextWordIsAReplacementWord(Text, Next),
                detector.IsNextWordsHasAdditionalLetters(Text, Next),
                detector.IsNextWordHasSubtractionLetters(Text, Next));
        circle.m_IsThisWordHasReplacingLetters = replaces;
        circle.m_IsThisWordHasAdditionalLetters = adds;
        circle.m_IsThisWordHasSubtractionLetters = removes;
        circle.m_WordType = replaces ? AvailableWordType.ReplacementLetterWord
            : adds ? AvailableWordType.AdditionalLetterWord
            : removes ? AvailableWordType.SubtractionLetterWord
            : AvailableWordType.NormalWord;
        return replaces || adds || removes;
    }

    private static string Join(string word) => string.Concat(Spelling.LettersOf(word));
}
