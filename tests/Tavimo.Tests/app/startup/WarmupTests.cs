/*
 * Checks that the warm-up draws nothing from the game's dice: after seed 7 the next number is the
 * same with or without it.
 */
namespace Tavimo.Tests;

public class WarmupTests
{
    [Fact]
    public void TheWarmUpFindsItsFilesAndRunsThroughWithoutRollingTheGamesDice() => Fresh.RunEmpty(_ =>
    {
        var (alphabet, stack, rules) = Warmup.Read();
        Assert.NotNull(stack);

        Dice.Seed(7);
        var expected = Dice.Source.Next();
        Dice.Seed(7);
        Warmup.Run(alphabet, stack, rules);
        Assert.Equal(expected, Dice.Source.Next());
    });
}
