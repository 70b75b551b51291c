/*
 * Runs the save playtest from a fixed seed and expects a report without errors.
 */
namespace Tavimo.Tests;

public class SavesTests
{
    [Fact]
    public void ASaveWithOneValueGoneNegativeHugeOrOfTheWrongTypeStillPlaysOn() =>
        Assert.EndsWith("no error", Saves.Run(new PlaytestOptions { Seed = 3, Count = 16 }));
}
