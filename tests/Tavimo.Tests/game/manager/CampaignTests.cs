namespace Tavimo.Tests;

public class CampaignTests
{
    [Theory]
    [InlineData("--size 540x960")]
    [InlineData("--size 960x540 --set CurrentTavimoGameMode=Default")]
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
        Assert.StartsWith("4 levels, 8 parts, 2 rooms complete", figures);
    }
}
