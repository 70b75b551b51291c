/*
 * Has the campaign player go through whole tables under different options and judges each run by
 * the start or a phrase of the figures it returns. The shipped levels run without restarts, while
 * the variants and the prompts are interrupted.
 */
namespace Tavimo.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData("--size 540x960")]
    [InlineData("--size 960x540 --set CurrentTavimoGameMode=Default")]
    [InlineData("--size 540x960 --set CurrentSelectedRoomsType=GenmojiMode")]
    [InlineData("--size 540x960 --set defaultGameLanguage=Portuguese")]
    [InlineData("--size 960x540 --set defaultGameLanguage=Spanish")]
    [InlineData("--size 540x960 --set defaultGameLanguage=Telugu")]
    [InlineData("--size 960x540 --set defaultGameLanguage=Arabic")]
    public void TheShippedLevelsCanBePlayedToTheEnd(string options) =>
        Assert.Contains("rooms complete; 0 restarts", Campaign.Run(PlaytestOptions.Parse(options.Split(' '))));

    [Theory]
    [InlineData("--set LanguagesWithImageLetters=English")]
    [InlineData("--set CurrentSelectedRoomsType=DamagedRooms")]
    [InlineData("--set EnableReadingDataInRoomsFormat=true")]
    [InlineData("--set CurrentTavimoGameMode=Default")]
    public void EveryVariantCanBePlayedToTheEnd(string options)
    {
        // In the variant without other modes, the circle plays their rows too.
        var other = options.Contains("Default") ? "Sorvik" : "";
        var figures = Campaign.RunInterrupted(
            PlaytestOptions.Parse([.. options.Split(' '), "--count", "3"]),
            (_, _) => TestLevels.Provide(TestLevels.Short(other)));
        // The figures follow from the short table: its eight parts with words are Sofa, Cat,
        // Table, Plant, Clock, Shelf, Oven and Pan. Cat's two rows make one part, and the free
        // objects count for none.
        Assert.StartsWith("4 levels, 8 parts, 2 rooms complete", figures);
    }

    [Fact]
    public void ThePromptsResumeWhereTheyWereLeft() =>
        Assert.StartsWith(
            "10 levels, 20 parts, 0 rooms complete; 8 restarts",
            Campaign.RunInterrupted(PlaytestOptions.Parse(["--set", "CurrentSelectedRoomsType=GenmojiMode", "--count", "8"])));
}
