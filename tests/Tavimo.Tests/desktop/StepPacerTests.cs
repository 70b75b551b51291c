/*
 * Feeds the pacer made-up times instead of a clock, so the counts do not depend on the machine.
 */
using Tavimo.Desktop;

namespace Tavimo.Tests;

/// <summary>The game's speed on monitors and machines of any speed.</summary>
public sealed class StepPacerTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void TenSecondsAreSixHundredStepsAtAnyFrameRate(int rate)
    {
        var pacer = new StepPacer(TimeSpan.Zero);
        // At 15 frames a second, 150 calls should yield four steps each; one step more in total is
        // tolerated.
        var steps = Enumerable.Range(1, 10 * rate).Sum(i => pacer.TakeDueSteps(TimeSpan.FromSeconds((double)i / rate)));
        Assert.InRange(steps, 600, 601);
    }

    [Fact]
    public void AStallIsNotMadeUpFor()
    {
        var pacer = new StepPacer(TimeSpan.Zero);
        var now = TimeSpan.FromHours(8);
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.TakeDueSteps(now));
        // The same moment asked again yields nothing, so the rest of the eight hours was dropped,
        // not queued.
        Assert.Equal(0, pacer.TakeDueSteps(now));
        Assert.Equal(1, pacer.TakeDueSteps(now + pacer.UntilNextStep(now)));
    }
}
