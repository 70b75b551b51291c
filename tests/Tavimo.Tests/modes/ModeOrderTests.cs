/*
 * Plays a small campaign that mixes the word search, guessing, lanes and circle modes, closing and
 * restarting the game along the way. Each case has its own seed, number of restarts and launch
 * options, and must still complete the whole table.
 */
using static Tavimo.Tests.GridLevels;

namespace Tavimo.Tests;

public class ModeOrderTests
{
    [Theory]
    [InlineData(1, 0, "--size 540x960")]
    [InlineData(2, 25, "--size 960x540")]
    [InlineData(3, 25, "--set CurrentSolutionsType=newType")]
    [InlineData(4, 3, "--set EnableReadingDataInRoomsFormat=true")]
    [InlineData(5, 3, "--set EnableAddingObjectNameLettersToGrid=true")]
    public void EveryModeFollowsEveryModeWhereverTheGameIsClosed(int seed, int restarts, string options)
    {
        var figures = Campaign.RunInterrupted(
            PlaytestOptions.Parse(options.Split(' ')) with { Seed = seed, Count = restarts },
            (_, _) => TestLevels.Provide(
                Search("Sofa", "SIT NAP"), Guess("Cat", "PET FUR"), Circle("Rug"), Search("Lamp", "LIT"),
                Lanes("Table"), Circle("Plant"), Circle("Clock"), Lanes("Shelf"),
                InKitchen(Lanes("Oven", level: 2)), InKitchen(Lanes("Pan", level: 2)),
                InKitchen(Guess("Sink", "TAP", level: 2)),
                InKitchen(Lanes("Cake", level: 3)), InKitchen(Search("Stool", "SEAT", level: 3))));
        // The table has eight parts in level 1, three in level 2 and two in level 3, spread over
        // the living room and the kitchen.
        Assert.StartsWith("3 levels, 13 parts, 2 rooms complete", figures);
    }

    /// <summary>
    /// The row helpers put each row in the living room, so the room column is overwritten here.
    /// </summary>
    private static string InKitchen(string row) => row.With(LevelColumn.Room, "Kitchen");
}
