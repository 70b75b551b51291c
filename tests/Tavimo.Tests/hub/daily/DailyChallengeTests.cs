/*
 * Plays the hub's daily challenge: six levels a day for seven days, with a reward to claim after
 * each day. A static flag says that a challenge is being played, a saved counter names the next
 * level, and DirectoryController turns that counter into a level file and a scene. Tests either
 * swipe through the levels or set flag and counter themselves, and they move the game's clock to
 * pass or miss days. Those about saved rewards run the same Install again, as a player coming back
 * would.
 */
using Brickle.Data;

namespace Tavimo.Tests;

public sealed class DailyChallengeTests
{
    private const string ChallengeOn = "DS_EnableDailyStreak=true";

    // As the sixth level's Continue leaves it: the day's levels played, back to the hub.
    private static void FinishTheDay(GameRun game)
    {
        game.WaitForHub();
        DailyStreak.Open();
        // One past the sixth level: no file is left to play, so the call below ends the day and
        // goes back to the hub. Counter and flag must be set before it.
        SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying = 7;
        DailyChallengeScript.isPlayerPlayingDailyStreak = true;
        DirectoryController.DirectoryInfo(DirectoryController.GetDirectoryLevelsPath());
        game.Step(2);
        game.WaitForHub();
    }

    private static string Completed(GameRun game) => game.Find("DailyChallenge/Dialog/Completed").Get<TextMesh>().Text;

    [Fact]
    public void AWeekOfChallengesPaysEachFinishedDayOnce()
    {
        using var install = new Install(HubVisit.StartInHub, ChallengeOn);
        install.Run(game =>
        {
            game.WaitForHub();
            // Taken before anything is played, then raised by each day's reward, so a payment at
            // the wrong moment shows in the next comparison.
            var coins = HubWallet.Coins;

            // Play alone pays nothing, and going home ends the challenge.
            OpenChallenge(game);
            game.Click("DailyChallenge/Dialog/Play");
            game.WaitForScene("Brickle_Main");
            game.WaitUntil(() => StackSolver.IsReady);
            game.Click("button (quit)");
            game.Click("button (games)");
            game.WaitForHub();
            Assert.False(DailyChallengeScript.isPlayerPlayingDailyStreak);
            // Quitting a level does not count it: the counter still names the first.
            Assert.Equal(1, SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying);

            for (var day = 0; day < DailyStreak.Days; day++)
            {
                OpenChallenge(game);
                // The number shown is of days finished before today, so the first opening reads 0
                // and the last round 6.
                Assert.Equal($"Challenges completed: {day}/ 7", Completed(game));
                game.Click("DailyChallenge/Dialog/Play");
                var titles = new List<string>();
                for (var level = 1; level <= DailyStreak.LevelsADay; level++)
                {
                    game.WaitForScene("Brickle_Main");
                    game.WaitUntil(() => StackSolver.IsReady);
                    titles.Add(BrickleProgression_Tavi.CurrentLevel.TitleImageName);
                    // Swipes one word per check until none remain. IsReady is asked first, so that
                    // neither a swipe nor a look at the level happens while it is still loading.
                    game.WaitUntil(
                        () => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
                    WaitForLevelComplete(game);
                    // After level 1 the counter already names level 2 while the day's strip has
                    // one full node.
                    Assert.Equal((level + 1, level), (SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying, FilledNodes(game)));
                    game.Click("view (level complete)/frame/side/button (continue)");
                    game.Step(2);
                }

                // Six different titles show that the counter really moved on and no level was
                // served twice.
                Assert.Equal(6, titles.Distinct().Count());
                game.WaitForHub();
                game.WaitUntil(() => game.Shows("DailyStreakCongratulations"));
                game.Click("DailyStreakCongratulations/Dialog/Claim");
                game.Wait(1.5f);
                // Each day has its own amount, taken from the array by the day's index from 0.
                coins += SDKIDs.DS_Days_CoinsRewardArray[day];
                Assert.Equal((coins, false), (HubWallet.Coins, game.Shows("DailyStreakCongratulations")));

                // The day is done: Play gives way to a countdown on the next day.
                OpenChallenge(game);
                Assert.True(game.Shows("DailyChallenge/Dialog/Ok") && !game.Shows("DailyChallenge/Dialog/Play"));
                game.Click("DailyChallenge/Dialog/Ok");
                // Only the clock moves, by exactly one day, so no day is missed and the streak
                // goes on.
                game.Now = game.Now.AddDays(1);
            }

            // Seven days of six levels, 42 in all, must not advance the word game's own progress.
            Assert.Equal(0, Prefs.GetInt("BRK_SDATA_LEVEL_INDEX"));
            OpenChallenge(game);
            Assert.Equal("Challenges completed: 7/ 7", Completed(game));
        });

        // Two days after the week a new one begins.
        install.Run(game =>
        {
            game.Now = game.Now.AddDays(9);
            game.WaitForHub();
            OpenChallenge(game);
            Assert.Equal("Challenges completed: 0/ 7", Completed(game));
            Assert.Equal("Today", game.Find("Day1/Badge/Label").Get<TextMesh>().Text);
        });
    }

    [Fact]
    public void LeavingAfterALevelResumesAtTheNextAndALevelCountsOnce() => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            OpenChallenge(game);
            game.Click("DailyChallenge/Dialog/Play");
            game.WaitForScene("Brickle_Main");
            game.WaitUntil(() => StackSolver.IsReady);
            game.WaitUntil(() => StackSolver.IsReady && StackSolver.SwipeAWord(game) && StackSolver.Level!.WordsRemaining is []);
            WaitForLevelComplete(game);
            // Leaves by Back where Continue would start the next level; the win has been counted
            // by then.
            game.Click("view (level complete)/corners/slot/button (back)");
            game.WaitForHub();
            Assert.False(DailyChallengeScript.isPlayerPlayingDailyStreak);

            // The first level's file once more does not count as the second level.
            (DailyChallengeScript.isPlayerPlayingDailyStreak, DailyChallengeScript.gameFileName) = (true, "1_Brickle_Main");
            // The counter stands at 2 but the file named is the first level's, so finishing it
            // must not raise the counter to 3.
            DirectoryController.LevelFinished();
            // The flag was set by hand, so it is cleared by hand before the challenge is opened in
            // the normal way.
            DailyChallengeScript.isPlayerPlayingDailyStreak = false;
            Assert.Equal(2, SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying);

            OpenChallenge(game);
            game.Click("DailyChallenge/Dialog/Play");
            game.WaitForScene("Brickle_Main");
            game.WaitUntil(() => StackSolver.IsReady);
            // The counter's 2 selects the file that begins with 2, and the title confirms that its
            // level was really loaded.
            Assert.Equal(("Farm", "2_Brickle_Main"),
                (BrickleProgression_Tavi.CurrentLevel.TitleImageName, DailyChallengeScript.gameFileName));
        },
        HubVisit.StartInHub,
        ChallengeOn);

    [Fact]
    public void AMissedDayClosesTheChallengeAndASecondEndsTheWeek() => Fresh.Run(
        game =>
        {
            MissADay(game);
            Assert.True(game.Shows("DailyNotification") && !game.Find("DailyChallenge/Dialog/Play").Get<Button>().Interactable);
            game.Click("DailyNotification/Dialog/Ok");
            game.Click("DailyChallenge/Dialog/Play");
            // Play is not interactable after a missed day, so the press must leave the hub open.
            Assert.Equal(TavimoVariables.MainGameSceneName, Scene.Current);
            game.Click("DailyChallenge/Dialog/CloseButton");

            // A second day goes by unplayed. One missed day only closes the challenge; two start
            // the count again from 0.
            game.Now = game.Now.AddDays(1);
            OpenChallenge(game);
            Assert.Equal("Challenges completed: 0/ 7", Completed(game));

            // A clock set back counts as the streak's first day, never a day before it.
            game.Click("DailyChallenge/Dialog/CloseButton");
            game.Now = game.Now.AddDays(-5);
            OpenChallenge(game);
            Assert.Equal(0, DailyStreak.DayNumber);
        },
        HubVisit.StartInHub,
        ChallengeOn);

    [Fact]
    public void TheMissedDayNoticeOpensAsTheHubsPopUpsDoAndGrowsInEachTime() => Fresh.Run(
        game =>
        {
            PlayADayAndMissTheNext(game);
            // The second round shows that the notice starts again from its small size and is not
            // left at full scale.
            for (var opening = 0; opening < 2; opening++)
            {
                // A fifth of a second into its growth it is on its way from a tenth of its size.
                OpenChallenge(game);
                game.Wait(0.2f);
                var panel = game.Find("DailyNotification/Dialog");
                // The range excludes both the tenth it starts from and the 0.9 it ends at, so a
                // notice that jumps to either fails.
                Assert.InRange(panel.LocalScale.X, 0.3f, 0.85f);
                game.Wait(1);
                Assert.Equal(new Vector3(0.9f), panel.LocalScale);
                game.Click("DailyNotification/Dialog/Ok");
                game.Click("DailyChallenge/Dialog/CloseButton");
            }

            // Two openings but one line, so the line belongs to the notice's first opening alone.
            Assert.Single(game.LogLines, line => line == "Opening DailyNotificationScript");
        },
        HubVisit.StartInHub,
        ChallengeOn);

    [Fact]
    public void AnUnclaimedRewardWaitsForTheNextVisitAndPaysOnce()
    {
        using var install = new Install(HubVisit.StartInHub, ChallengeOn);
        install.Run(game =>
        {
            // The first run ends with the reward on show and unclaimed; only what was saved can
            // bring it back.
            FinishTheDay(game);
            Assert.True(game.Shows("DailyStreakCongratulations"));
        });
        install.Run(game =>
        {
            game.WaitForHub();
            game.WaitUntil(() => game.Shows("DailyStreakCongratulations"));
            Assert.Equal("+100", game.Find("DailyStreakCongratulations/Dialog/Amount").Get<TextMesh>().Text);
            game.Click("DailyStreakCongratulations/Dialog/Claim");
            // A second press while the coin is on its way must not pay again: 300 and 100 make
            // 400.
            game.Click("DailyStreakCongratulations/Dialog/Claim");
            game.Wait(1.5f);
            Assert.Equal(400, HubWallet.Coins);
        });
        install.Run(game =>
        {
            // A third visit on the same install shows that the claim was saved as well as the
            // reward.
            game.WaitForHub();
            game.Wait(1);
            Assert.Equal((400, false), (HubWallet.Coins, game.Shows("DailyStreakCongratulations")));
        });
    }

    // Whether the hub opens with its loading screen or straight from the day's last level, the coin lands on the
    // counter, which shows what it brought.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheClaimedCoinFliesToTheCounterAndTheCounterShowsIt(bool firstVisit)
    {
        using var install = new Install(HubVisit.StartInHub, ChallengeOn);
        // Shared by both cases: the same session that finished the day, or a later one that opens
        // the hub from its start.
        var claim = (GameRun game) =>
        {
            game.WaitUntil(() => game.Shows("DailyStreakCongratulations"));
            game.Wait(1);
            // The balance is read before the press, since the claim changes it.
            var (counter, before) = (game.Find("Hub/CoinImages"), HubWallet.Coins);
            game.Click("DailyStreakCongratulations/Dialog/Claim");
            game.Wait(0.7f);
            // By 0.7 seconds the coin must be within 40 of the counter on screen; half a second
            // later the counter must show the added 100.
            Assert.InRange(Vector2.Distance(game.Find("FlyingCoin(Clone)").ScreenPosition, counter.ScreenPosition), 0, 40);
            game.Wait(0.5f);
            Assert.Equal($"{before + 100}", counter.FindChild("Balance")!.Get<TextMesh>().Text);
        };
        install.Run(game =>
        {
            FinishTheDay(game);
            if (!firstVisit)
            {
                claim(game);
            }
        });
        if (firstVisit)
        {
            install.Run(game =>
            {
                game.WaitForHub();
                claim(game);
            });
        }
    }

    /// <summary>
    /// A file's name is its number, an underscore and the scene to open. Counter 1 must take
    /// "1_Brickle_Main" although "11_Brickle_Main" also begins with 1. Counter 2 finds a file whose
    /// scene is unknown, and counter 3 finds none; both end in the hub.
    /// </summary>
    [Theory]
    [InlineData(1, "1_Brickle_Main", "Brickle_Main")]
    [InlineData(2, "2_Play_Nowhere", "SelectGame")]
    [InlineData(3, null, "SelectGame")]
    public void TheCounterPicksItsFileByExactNumberAndOnlyKnownScenesOpen(int counter, string? file, string scene) =>
        Fresh.Run(
            game =>
            {
                game.WaitForHub();
                Resources.ProvideText("DailyStreak/Day9/11_Brickle_Main", "{}");
                Resources.ProvideText("DailyStreak/Day9/1_Brickle_Main", "{}");
                Resources.ProvideText("DailyStreak/Day9/2_Play_Nowhere", "{}");
                SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying = counter;
                DailyChallengeScript.isPlayerPlayingDailyStreak = true;
                // Emptied first, so that a counter without a file can be told from a name left by
                // an earlier level.
                DailyChallengeScript.gameFileName = "";
                DirectoryController.DirectoryInfo("DailyStreak/Day9/");
                game.Step(2);
                Assert.Equal((file ?? "", scene), (DailyChallengeScript.gameFileName, Scene.Current));
                // Choosing a file never moves the counter; that is left to finishing the level.
                Assert.Equal(counter, SDKDataHolder.currentCalendarDailyLevelPlayerisPlaying);
            },
            HubVisit.StartInHub,
            ChallengeOn);

    /// <summary>Until Continue, Back and the day's strip have come in.</summary>
    private static void WaitForLevelComplete(GameRun game)
    {
        game.WaitUntil(() => game.Shows("view (level complete)/frame/side/button (continue)"), seconds: 20);
        game.Wait(1.6f);
    }

    /// <summary>
    /// Counts a node only when it is practically full, so one still filling is left out. Callers
    /// therefore wait for the strip to come to rest first.
    /// </summary>
    private static int FilledNodes(GameRun game) =>
        game.Find("DailyStrip(Clone)/Bar").Children.Count(node => ProgressBarStripScript.NodeFillImage(node).FillAmount > 0.99f);

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void TheMissedDayNoticeIsCaptionedInTheLanguage(string language) => Fresh.Run(
        game =>
        {
            MissADay(game);
            var folder = $"Languages_Pngs/{language}/DailyStreakSkipNotification";
            // Compares the sprite objects themselves, so the picture has to come from the chosen
            // language's folder; one that merely looks alike would fail.
            Assert.Same(
                Resources.LoadSprite($"{folder}/notification"),
                game.Find("DailyNotification/Dialog/Banner/Caption").Get<Image>().Sprite);
            Assert.Same(
                Resources.LoadSprite($"{folder}/description"),
                game.Find("DailyNotification/Dialog/Description").Get<Image>().Sprite);
        },
        HubVisit.StartInHub,
        ChallengeOn,
        $"defaultGameLanguage={language}");

    /// <summary>Plays one day of the challenge, lets the next go by and opens it on the day after.</summary>
    private static void MissADay(GameRun game)
    {
        PlayADayAndMissTheNext(game);
        OpenChallenge(game);
        // Gives the notice time to finish growing before its buttons and pictures are used.
        game.Wait(1.2f);
    }

    private static void PlayADayAndMissTheNext(GameRun game)
    {
        game.WaitForHub();
        // Opening the challenge once begins the streak today, which makes this the day that is
        // completed below.
        OpenChallenge(game);
        game.Click("DailyChallenge/Dialog/CloseButton");
        DailyStreak.CompleteToday();
        // Claimed as well, so that no reward is waiting to cover the hub when the player returns.
        DailyStreak.ClaimReward();
        // Day 0 is played and day 1 passes, so the game is now on day 2 with one day missed.
        game.Now = game.Now.AddDays(2);
    }

    /// <summary>
    /// Expects the hub to be open with no pop-up over the button. The second of waiting covers the
    /// dialog's opening, after which its buttons can be pressed.
    /// </summary>
    private static void OpenChallenge(GameRun game)
    {
        game.Click("DailyChallengeButton");
        game.Wait(1);
    }
}
