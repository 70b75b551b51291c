/*
 * Checks waits, tweens and eases against the frame clock, which runs 60 frames to the second.
 * Routines and tweens are started first, then game.Wait moves time on, and the tests read frame
 * numbers, positions or completion. The ease tests need no game and evaluate the curves directly.
 */
namespace Tavimo.Tests;

public class TimingTests
{
    [Fact]
    public void ARoutineRunsOnTheFrameClock() => Fresh.RunEmpty(game =>
    {
        var node = Stage.Add(new GameObject("A"));
        var frames = new List<long>();
        _ = Sequence();
        game.Wait(2);
        // A wait of 0 milliseconds takes no frame, but one of 0 seconds takes one. From 0, 0.2 s
        // adds 12 and 100 ms adds 6. The longer tween has 30 frames and ends 29 after frame 19,
        // since the frame it begins in counts.
        Assert.Equal([0, 12, 18, 19, 48], frames);
        Assert.Equal(new Vector3(2), node.LocalScale);

        async Routine Sequence()
        {
            // Functions rather than routines, so that each wait begins only when its turn comes.
            foreach (var step in new Func<Routine>[]
            {
                () => Wait.Milliseconds(0), () => Wait.Seconds(0.2f), () => Wait.Milliseconds(100), () => Wait.Seconds(0),
                () => Routine.All(node.TweenScale(2, 0.5f), node.TweenX(1, 0.1f)),
            })
            {
                await step();
                frames.Add(Clock.Frame);
            }
        }
    });

    [Fact]
    public void AWaitTiedToAnActiveObjectEndsWhenItIsSwitchedOffEvenBriefly() => Fresh.RunEmpty(game =>
    {
        var owner = Stage.Add(new GameObject("A")).Add(new Probe("a", []));
        var (active, alive) = (Wait.Seconds(1).WhileActive(owner), Wait.Seconds(1).WhileAlive(owner));
        // No frame passes between these two lines, so the wait must be ended by the switching
        // itself, not by a check made once a frame.
        owner.GameObject.SetActive(false);
        owner.GameObject.SetActive(true);
        game.Wait(2);
        Assert.Equal((false, true), (active.IsCompleted, alive.IsCompleted));
    });

    [Fact]
    public void TweensDelayLoopPauseAndDie() => Fresh.RunEmpty(game =>
    {
        var node = Stage.Add(new GameObject("A"));
        var tween = node.TweenX(10, 1, Ease.Linear).After(1).Loop(Tween.Forever, LoopType.Yoyo).WithId("idle");
        game.Wait(0.5f);
        // Changed during the delay: the tween takes its start from where the object is when the
        // delay ends, so it runs from 2 to 10.
        node.LocalPosition = new Vector3(2, 0, 0);
        game.Wait(1.75f);
        // After 2.25 s the delay and one full leg are over and a quarter of the way back is done:
        // 10 - 8 * 0.25 = 8.
        Assert.Equal(8, node.Position.X, 0.01f);

        Tween.Pause("idle");
        game.Wait(1);
        Tween.Play(node);
        game.Wait(0.25f);
        Tween.Kill("idle");
        game.Wait(1);
        // The paused second does not count, so the way back is half done: 10 - 8 * 0.5 = 6. A
        // killed tween stays there and never completes.
        Assert.Equal(6, node.Position.X, 0.01f);
        Assert.False(tween.IsCompleted);
    });

    [Fact]
    public void EveryEaseJoinsItsEndsWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f)));

    [Theory]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.7656f)]
    public void EasesHaveTheirUsualValueHalfWay(Ease ease, float value) => Assert.Equal(value, ease.Evaluate(0.5f), 0.001f);
}
