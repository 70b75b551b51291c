/*
 * Plays the free-gift ladder through the game's own buttons and checks what each step pays, when
 * the ladder resets and how it shares the screen with other pop-ups. OpenLadder brings the ladder
 * up, Collect presses a step by its index, and Pressable sums up the ladder as a string of ones
 * and zeros. For steps that need a video, OpenLadderOfVideos installs the Video fake, which keeps
 * the completion callback until the test calls it. Two theories check the reward texts without
 * running a game.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class FreeGiftsTests
{
    private static readonly DateTime Start = new(2030, 3, 14, 10, 0, 0);

    /// <summary>
    /// Looked up afresh on each access, because the objects on the stage change between runs. The
    /// position in this list is the step number that Collect takes.
    /// </summary>
    private static List<FreeCoinsPopUp_ObjectScript> Steps =>
        [.. Stage.All<FreeCoinsPopUp_ObjectScript>(includeInactive: true)];

    [Fact]
    public void StepsAreCollectedInOrderEachPaysOnceAndTheCountdownRunsToMidnight()
    {
        // One install serves both runs below, so progress saved in the first is there for the
        // second to reset.
        using var install = new Install { Now = Start };
        install.Run(game =>
        {
            OpenLadder(game);
            Assert.Equal(("100000", false), (Pressable(), game.Shows("Countdown")));
            var (coins, hints) = (Coins, TavimoPlayerPerfs.AvailableHintsValue);
            // Step 1 is still locked here and step 0 is then tried twice, so the 10 coins expected
            // below prove both the order and the single payment.
            Collect(game, 1);
            Collect(game, 0);
            Collect(game, 0);
            Assert.Equal((coins + 10, hints), (Coins, TavimoPlayerPerfs.AvailableHintsValue));
            Collect(game, 1);
            Assert.Equal((coins + 20, hints + 1, "5"), (Coins, TavimoPlayerPerfs.AvailableHintsValue, game.TextOn("Hints")));
            // Midnight is 14 hours after the 10:00 start, and the few seconds already played bring
            // the countdown just under that.
            Assert.StartsWith("Resets in: 13 h 59 m ", game.TextOn("Countdown"));
            game.Tap("FreeCoinsPopUp/Dialog/CloseButton");
            game.Tap("GiftButton");
            Assert.Equal("001000", Pressable());
            Collect(game, 2);
            // Steps 0 and 1 gave 10 coins each, so step 2 adds 25.
            Assert.Equal(coins + 45, Coins);
        });

        // A day later than the end, a whole day past it too.
        install.Now = Start.AddDays(2);
        install.Run(game =>
        {
            OpenLadder(game);
            Assert.Equal(("100000", false), (Pressable(), game.Shows("Countdown")));
            Collect(game, 0);
            Assert.StartsWith("Resets in: 13 h", game.TextOn("Countdown"));
        });
    }

    /// <summary>
    /// The gift button's press plays out before the ladder opens, and a pop-up may ask to open meanwhile.
    /// </summary>
    [Fact]
    public void TheLadderOpensAloneAndWaitsForAPopUpThatCameFirst() => Fresh.Run(game =>
    {
        Begin(game, Part("Lamp", "LAMP", "MAP/PAL/LAP"), Part("Rug", "RUG"));
        game.Tap("HintButton");
        game.Click("DoubleHintButton");
        // No wait stands between this click and the one before it, so both requests are pending
        // together; only the ladder may end up on screen.
        game.Click("GiftButton");
        game.Wait(1.5f);
        Assert.Equal((true, false), (game.Shows("FreeCoinsPopUp"), game.Shows("BonusWordPopUp")));
        game.Tap("FreeCoinsPopUp/Dialog/CloseButton");

        game.Click("GiftButton");
        // The word is swiped while the button's press is still playing, so the bonus pop-up gets
        // in first and the ladder has to wait until it is closed.
        game.SwipeWord("MAP");
        game.Wait(1);
        Assert.Equal((false, true), (game.Shows("FreeCoinsPopUp"), game.Shows("BonusWordPopUp")));
        game.Click("BonusWordPopUp/Dialog/GotItButton");
        game.Wait(0.5f);
        Assert.Equal((true, false), (game.Shows("FreeCoinsPopUp"), game.Shows("ArrowMark")));
        game.Tap("FreeCoinsPopUp/Dialog/CloseButton");
        game.SwipeWord("LAMP");
        // Reaching the next part shows that play goes on after the waiting pop-ups have been
        // closed.
        game.WaitUntil(() => AutoPlayer.Place.Part == 1);
    });

    [Fact]
    public void VideoStepsPayOnlyWhenTheirVideoEndsAndThenOnce() => Fresh.Run(game =>
    {
        var video = OpenLadderOfVideos(game);
        var coins = Coins;
        Collect(game, 0);
        // The countdown starts with the press, while the coins wait for the end of the video.
        Assert.Equal((coins, true), (Coins, game.Shows("Countdown")));
        video.Finish!();
        // A second call of the same callback must add nothing: the coins stay at 10 more and the
        // index at 1.
        video.Finish();
        Assert.Equal((coins + 10, 1), (Coins, TavimoPlayerPerfs.FCP_ActivationButtonIndexValue));
        Assert.Equal("010000", Pressable());
    });

    [Fact]
    public void AVideoThatNeverEndsLeavesItsStepToBePressedAgain() => Fresh.Run(game =>
    {
        var video = OpenLadderOfVideos(game);
        var coins = Coins;
        Collect(game, 0);
        // Kept aside because the next Show overwrites Finish, and the old callback is called late
        // below.
        var lost = video.Finish;
        Assert.Equal("100000", Pressable());
        Collect(game, 0);
        Assert.NotSame(lost, video.Finish);
        video.Finish!();
        // The step has been paid through the newer callback, so this late one must leave the total
        // at 10 more, not 20.
        lost!();
        Assert.Equal((coins + 10, "010000"), (Coins, Pressable()));
    });

    /// <summary>
    /// Zero and texts without a number are dropped and the rest joined with a plus; of four amounts
    /// only the first three are shown.
    /// </summary>
    [Theory]
    [InlineData("x50|0|2 hrs", "x50+2 hrs")]
    [InlineData("1|2|3|4", "1+2+3")]
    [InlineData("0|none", "")]
    public void TheAmountsShownTogetherAreThoseAboveNothing(string amounts, string shown) =>
        Assert.Equal(shown, FreeCoinsPopUp_ObjectScript.FinalDisplayString(amounts.Split('|')));

    /// <summary>
    /// NoAds amounts come out in minutes, so 2 days give 2 * 24 * 60 = 2880. An unknown kind or an
    /// empty text gives 0.
    /// </summary>
    [Theory]
    [InlineData("Coins", "x50", 50)]
    [InlineData("Coins", "50 +", 50)]
    [InlineData("NoAds", "2 day", 2880)]
    [InlineData("NoAds", "24 hrs", 1440)]
    [InlineData("Gems", "5", 0)]
    [InlineData("", "", 0)]
    public void AmountsAreReadFromTheirTexts(string kind, string count, int amount) =>
        Assert.Equal(amount, new FreeCoinsPopUp_OptionsStruct().FindAndSetRewards(kind, count));

    private static void OpenLadder(GameRun game)
    {
        Begin(game, Part("Rug", "RUG"));
        game.Tap("GiftButton");
        game.Wait(0.5f);
        Assert.True(FreeCoinsPopUpScript.m_FreeCoinsPopUpActive);
    }

    /// <summary>The ladder, with every step asking for a video that only the test can end.</summary>
    private static Video OpenLadderOfVideos(GameRun game)
    {
        var video = new Video();
        TavimoServices.RewardedVideo = video;
        OpenLadder(game);
        // False means that a video is needed. It is set after the ladder has opened, when its
        // steps can be found on the stage.
        Steps.ForEach(step => step.m_IsThisRewardDontNeedRewardingAdsToClaim = false);
        return video;
    }

    private static void Collect(GameRun game, int step)
    {
        var button = Steps[step].m_CollectButtonObjRef;
        // A step whose button is hidden is passed over without failing, so tests can try locked or
        // collected steps and then check that nothing was paid.
        if (button.ActiveInHierarchy)
        {
            game.Click(button);
        }

        game.Wait(0.3f);
    }

    /// <summary>A 1 for each step that can be collected.</summary>
    private static string Pressable() =>
        string.Concat(Steps.Select(step => step.m_CollectButtonObjRef.ActiveInHierarchy && step.IsPressable ? 1 : 0));

    private sealed class Video : IRewardedVideoService
    {
        /// <summary>
        /// Null until the first Show, and replaced by each later one.
        /// </summary>
        public Action? Finish { get; private set; }

        /// <summary>
        /// Neither callback is called here, so a video stays unfinished until the test invokes
        /// Finish.
        /// </summary>
        public void Show(string placement, Action onComplete, Action? onError) => Finish = onComplete;
    }
}
