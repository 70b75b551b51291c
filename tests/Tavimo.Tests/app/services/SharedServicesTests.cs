/*
 * Checks the helpers that the games share: singletons, the queue that moves work to the main
 * thread, self-hiding pop-ups, rewarded videos, observers, and text and angle functions. The
 * private classes at the end are the smallest subclasses and services that let these be tested
 * alone. Timing is counted in frames through game.Step, so an expected number of frames is exact.
 */
using Brickle.Core.UI;
using TVM.Core.PopUps;

namespace Tavimo.Tests;

public class SharedServicesTests
{
    [Fact]
    public void ASingletonOutlivesItsSceneAndLaterCopiesGo() => Fresh.RunEmpty(game =>
    {
        // The scene brings a Counter of its own each time it loads, so the second load meets the
        // survivor of the first.
        Scene.Register("Twice", () => [new GameObject("Counter").With(new Counter())]);
        Scene.Load("Twice");
        game.Step();
        var first = Counter.Instance;
        Scene.Load("Twice");
        game.Step();
        Assert.Same(first, Assert.Single(Stage.All<Counter>()));
        // Init can run more often than there are survivors: the count is 2 with a single Counter
        // left.
        Assert.Equal(2, Counter.Inits);

        first.GameObject.Destroy();
        // Asking after the object is gone creates a new one, named after its type.
        Assert.NotSame(first, Counter.Instance);
        Assert.Equal(("Counter", 3), (Counter.Instance.GameObject.Name, Counter.Inits));
    });

    [Fact]
    public void ASingletonThatIsAskedForBeforeItWakesSurvives() => Fresh.RunEmpty(_ =>
    {
        // EarlyAsker comes first on the object, so its OnWake asks for the instance before Counter
        // has woken. Counter must then recognise itself and not leave as a copy.
        Stage.Add(new GameObject("Both").With(new EarlyAsker()).With(new Counter(), out var counter));
        Assert.False(counter.IsDestroyed);
        Assert.Same(counter, Counter.Instance);
    });

    [Fact]
    public void JobsRunInOrderAndAFailureOnlyPostponesTheRest() => Fresh.RunEmpty(game =>
    {
        var queue = Stage.Add(new GameObject("Jobs")).Add(new EngineMainThread());
        var done = new List<string>();
        queue.AddJob(() => done.Add("first"));
        queue.AddJob(() => throw new InvalidOperationException());
        // The failure ends the first frame's work, so this job waits for the second. It is not
        // held up again by the failed job, and the job it adds still runs in that same frame.
        queue.AddJob(() => queue.AddJob(() => done.Add("added meanwhile")));
        game.Step();
        Assert.Equal(["first"], done);
        Assert.Single(game.TakeErrors());
        game.Step();
        Assert.Equal(["first", "added meanwhile"], done);
    });

    [Theory]
    [InlineData(TavimoVariables.GameSceneName, "Tavimo")]
    [InlineData("Brickle_Main", "Brickle")]
    public void AnAdvertsClosingAndItsRewardWaitForTheNextFrameOnTheStackedLettersScreens(string scene, string game) =>
        Fresh.Run(
            run =>
            {
                if (game == "Tavimo")
                {
                    // Tavimo reaches its game scene through the home screen; Brickle opens its own
                    // directly.
                    run.WaitForScene(TavimoVariables.HomeSceneName);
                    run.Step();
                    run.Click("PlayButton");
                }

                run.WaitForScene(scene);
                run.Step();
                var queue = Assert.Single(Stage.All<EngineMainThread>());
                Assert.Same(queue, EngineMainThread.wkr);

                // An advert service calls from a thread of its own.
                var adverts = Stage.Find<BrickleUIViewController_Tavi>(includeInactive: true)!;
                Task.Run(() =>
                {
                    adverts.onInterstitialClosed();
                    adverts.onRewardedVideoShown();
                    adverts.onRewardedVideoClosed(finished: true);
                    adverts.onRewardedVideoFinished(5, "coins");
                }).Wait();
                // Wait returns after all four calls and no frame runs meanwhile, so the count is
                // exact. Four calls leave three jobs.
                Assert.Equal(3, queue.PendingJobs);
                run.Step();
                Assert.Equal(0, queue.PendingJobs);
            },
            $"ActivateingGameDirectly_ChooseTheGameToLoadDirectly={game}");

    /// <summary>
    /// A frame lasts 1/60 second, so 500 ms takes 30 frames. A delay of 0 still takes one: the card
    /// is visible until the next step.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(500, 30)]
    public void APopUpHidesItselfAfterTheDelay(int milliseconds, int frames) => Fresh.RunEmpty(game =>
    {
        var card = Stage.Add(new GameObject("Card"));
        _ = card.Add(new PlainPopUp { m_PopUpGameObjRef = card }).DisablePopUpMethod(milliseconds);
        game.Step(frames - 1);
        Assert.True(card.ActiveSelf);
        game.Step();
        Assert.False(card.ActiveSelf);
    });

    [Fact]
    public void AVideoPaysOnlyWhenAServiceIsConnected() => Fresh.RunEmpty(_ =>
    {
        var calls = new List<string>();
        // With no service connected neither callback runs, not even the one for failure.
        TavimoServices.DisplayRewardedVideoAd("RV_Streak", () => calls.Add("unearned"), () => calls.Add("failed"));
        TavimoServices.RewardedVideo = new InstantVideo();
        TavimoServices.DisplayRewardedVideoAd("RV_Streak", () => calls.Add("paid"));
        Assert.Equal(["paid"], calls);
    });

    [Fact]
    public void AnObserverTellsItsListenersOnlyWhenInvoked()
    {
        var heard = new List<string>();
        // Setting Value tells nobody; Invoke passes on the value held by then, B. The null
        // listener is ignored.
        var observer = new TVMObserver<string>("A", heard.Add) { Value = "B" };
        observer.AddListener(null);
        observer.Invoke();
        // This is a new delegate, but delegates with the same target and method are equal, so it
        // removes the one given to the constructor.
        observer.RemoveListener(heard.Add);
        observer.Invoke();
        Assert.Equal(["B"], heard);
    }

    [Fact]
    public void TextAndAngleHelpers()
    {
        string?[] letters = ["A", "B"];
        // The first form puts a space after every letter, the last included; the second puts its
        // separator only between letters.
        Assert.Equal(("A B ", "A-B"), (letters.StringArrayToString(true), letters.StringArrayToString("-")));
        Assert.Equal(("CUT", "nn"), ("CAT".ReplaceAt(1, 'U'), "banana".ReplaceListOfChars(['a', 'b'], "")));
        // From (1, 1) to (0, 2) the direction is (-1, 1), which is 135 degrees; z plays no part.
        Assert.Equal(135, VectorsExtentions.FindAngleBetweenTwoPoints(new(1, 1, 0), new(0, 2, 9)), 0.001f);
    }

    private sealed class Counter : TVMGenericSingletonClass<Counter>
    {
        public static int Inits { get; private set; }

        public override void Init() => Inits++;
    }

    private sealed class EarlyAsker : Component
    {
        protected override void OnWake() => _ = Counter.Instance;
    }

    private sealed class PlainPopUp : PopUp
    {
        public override void CloseButtonMethod() { }

        public override void PopupButtonMethod() { }
    }

    private sealed class InstantVideo : IRewardedVideoService
    {
        public void Show(string placement, Action onComplete, Action? onError) => onComplete();
    }
}
