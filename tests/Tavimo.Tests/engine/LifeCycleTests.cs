/*
 * Checks the order of component calls, what outlives a scene change, how exceptions are contained
 * and what one run leaves to the next. Probes sharing one list record their calls in a single
 * sequence, which is compared after the frames have been stepped. Work that ends with its scene is
 * told from work that goes on by which callbacks have fired.
 */
namespace Tavimo.Tests;

public class LifeCycleTests
{
    [Fact]
    public void ASceneWakesThenEnablesThenStartsInTheOrderOfBuilding() => Fresh.RunEmpty(game =>
    {
        var calls = new List<string>();
        Scene.Register("One", () =>
        [
            new GameObject("A").With(new Probe("a", calls)).Child(new GameObject("B").With(new Probe("b", calls)).Inactive()),
            new GameObject("C").With(new Probe("c", calls)),
        ]);
        Scene.Load("One");
        game.Step();
        // Each phase finishes for the whole scene before the next begins. B is inactive and gets
        // no call at all, not even wake.
        Assert.Equal(["a wake", "c wake", "a enable", "c enable", "a first", "c first"], calls);

        calls.Clear();
        var b = game.Find("A").FindChild("B")!;
        b.SetActive(true);
        game.Step();
        // Off and on again within one frame still gives a disable and an enable, but no second
        // first-frame call.
        b.SetActive(false);
        b.SetActive(true);
        game.Step();
        b.Destroy();
        game.Step();
        Assert.Equal(["b wake", "b enable", "b first", "b disable", "b enable", "b disable", "b destroy"], calls);
        Assert.Empty(game.Find("A").Children);
    });

    [Fact]
    public void WaitsAndTweensEndWithTheirSceneUnlessTheirOwnerIsKept() => Fresh.RunEmpty(game =>
    {
        var done = new List<string>();
        var kept = Stage.Add(new GameObject("Kept")).Add(new Probe("kept", []));
        var lost = Stage.Add(new GameObject("Lost")).Add(new Probe("lost", []));
        // Only this object survives the load below, and with it the waits, calls and tweens tied
        // to it.
        Stage.KeepAcrossScenes(kept.GameObject);
        Wait.Seconds(1).Then(() => done.Add("wait"));
        // With null for an owner the tween belongs to the scene and ends with it.
        Tween.Value(null, 0, 1, 1, Ease.Linear, _ => { }).Then(() => done.Add("tween"));
        foreach (var owner in new[] { kept, lost })
        {
            Wait.Seconds(1).WhileAlive(owner).Then(() => done.Add($"{owner.GameObject} wait"));
            owner.CallAfter(1, () => done.Add($"{owner.GameObject} call"));
            owner.GameObject.TweenScale(2, 1).Then(() => done.Add($"{owner.GameObject} tween"));
        }

        Scene.Register("Next", () => []);
        Scene.Load("Next");
        // Twice the one second that everything above lasts, so whatever is missing from the list
        // was cancelled and not merely late.
        game.Wait(2);
        Assert.Equal(["Kept wait", "Kept call", "Kept tween"], done);
    });

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn() => Fresh.RunEmpty(game =>
    {
        var (frames, resumed) = (0, false);
        // Both probes sit on one object, the failing one first, so the count shows that its
        // exception stops neither the object nor the frame.
        Stage.Add(new GameObject("A")
            .With(new Probe("bad", []) { EveryFrame = () => throw new InvalidOperationException("in a frame") })
            .With(new Probe("good", []) { EveryFrame = () => frames++ }));
        Failing().Then(() => resumed = true);
        game.Step();

        Assert.Equal((1, false), (frames, resumed));
        // Taking the errors also keeps this run from failing, as a logged error otherwise would.
        Assert.Collection(
            game.TakeErrors(), error => Assert.Contains("in a frame", error), error => Assert.Contains("in a routine", error));

        static async Routine Failing()
        {
            await Wait.NextFrame();
            throw new InvalidOperationException("in a routine");
        }
    });

    [Fact]
    public void EachRunHasFreshStaticsOverTheSameSaveAndFailsOnALoggedError()
    {
        using var install = new Install();
        install.RunEmpty(game =>
        {
            Prefs.SetInt("kept", 7);
            game.Step(5);
        });

        // Starting values that differ from the expected ones, so a body that never ran cannot
        // pass.
        var (frame, kept) = (-1L, 0);
        install.RunEmpty(_ => (frame, kept) = (Clock.Frame, Prefs.GetInt("kept")));
        Assert.Equal((0, 7), (frame, kept));
        Assert.Contains("oops", Assert.ThrowsAny<Exception>(() => install.RunEmpty(_ => Log.Error("oops"))).Message);
    }
}
