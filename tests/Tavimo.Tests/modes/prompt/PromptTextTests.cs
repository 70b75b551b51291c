/*
 * Checks how a prompt and a parallel list of flags, both split into words, become question text in
 * which B hides a word behind lines and V shows it.
 */
namespace Tavimo.Tests;

public class PromptTextTests
{
    [Theory]
    [InlineData("RED_CAT_ON_MAT", "B_B_V_V", "___ ___ ON MAT ", "0 1 2 4 5 6", 0)]
    [InlineData("A_SUN", "V_V", "A SUN ", "", -1)]
    [InlineData("A_CAT_A_CAT", "V_B_V_B", "A ___ A ___ ", "2 3 4 8 9 10", 1)]
    public void AQuestionDrawsALinePerBlankLetter(string prompt, string flags, string text, string blanks, int first)
    {
        // Blank characters are positions in the finished text, while the first blank is a word
        // index: "A ___ A ___ " has lines at 2 to 4 and 8 to 10, but its first blank is word 1.
        var question = PromptText.ConvertPromptToQuestionPrompt(PromptText.Split(prompt), PromptText.Split(flags));
        Assert.Equal((text, blanks, first), (question.Text, string.Join(' ', question.BlankCharacters), question.FirstBlank));
    }

    [Theory]
    [InlineData("B_V_V_V", "___ CAT  ON  MAT  ", 0, false)]
    [InlineData("V_V_V_V", "RED  CAT  ON  MAT  ", -1, true)]
    public void ARevealedPromptSpacesItsShownWordsWider(string flags, string text, int first, bool whole) =>
        Assert.Equal(
            (text, first, whole),
            PromptText.ConvertPromptToQuestionPrompt_Entire(["RED", "CAT", "ON", "MAT"], PromptText.Split(flags)));

    /// <summary>
    /// The search is by text and not by word, so CAT is placed at 2, inside CATALOG, and not at 10
    /// where the word itself stands.
    /// </summary>
    [Fact]
    public void ABlankWordIsPlacedWhereItsTextFirstOccurs() =>
        Assert.Equal(
            [new BlankSpaceClass("CAT", 2), new BlankSpaceClass("RED", 14)],
            PromptText.GetTheBlankWords("A_CATALOG_CAT_RED", "V_V_B_B"));
}
