/*
 * Closes the game repeatedly during a campaign and checks that the figures still come out whole.
 */
namespace Tavimo.Tests;

public class InterruptTests
{
    [Fact]
    public void TheShippedLevelsSurviveRestarts() =>
        Assert.Contains("rooms complete; 8 restarts", Campaign.RunInterrupted(new PlaytestOptions { Count = 8 }));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 100)]
    [InlineData(3, 100)]
    public void ModesFollowEachOtherInAnyOrderWhereverTheGameIsClosed(int seed, int restarts)
    {
        var figures = Campaign.RunInterrupted(new PlaytestOptions { Seed = seed, Count = restarts }, (game, player) =>
        {
            TestLevels.Provide(TestLevels.Short(other: "Sorvik"));
            StandInMode.Install(game, player);
        });
        Assert.StartsWith("4 levels, 8 parts, 2 rooms complete", figures);
    }
}
