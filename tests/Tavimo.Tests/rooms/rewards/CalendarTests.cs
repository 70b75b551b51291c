/*
 * Checks the daily reward calendar: which day it offers, that a claim pays once, and that claims
 * last across restarts. The tests set the clock of an Install and run the game several times on
 * the same save, since the calendar depends on the date and on earlier claims. Open brings the
 * game to the point where the calendar would show, and Highlighted and ClaimedCells read its state
 * from the cells. Levels are kept to a row or two because the puzzles matter little here.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class CalendarTests
{
    private const string Claim = "DailyRewardPopUp/Dialog/ClaimButton";

    // The days file pays 20, 30, 40, 50, 60, 80 and then 150 coins.
    private static readonly int[] DayCoins = [20, 30, 40, 50, 60, 80, 150];

    private static readonly DateTime Start = new(2030, 3, 14, 10, 0, 0);

    private static GameObject PopUp =>
        Stage.Objects(includeInactive: true).First(node => node.Name == "DailyRewardPopUp");

    private static bool IsOpen => PopUp.ActiveInHierarchy;

    private static bool GameOverShows => Stage.Find<GameOverPopUpScript>() is not null;

    /// <summary>Runs on these days, counted from the start, claiming on those marked; each run reports what it saw.</summary>
    [Theory]
    [InlineData("0c 0 1c 4c", "1/0 none 2/1 3/2")] // Claims count up, whatever the gap.
    [InlineData("0 3c 4c", "1/0 4/3 2/1")] // Until the first claim the calendar counts days, then claims.
    [InlineData("-2c", "1/0")] // A clock set before the first day offers day 1.
    [InlineData("0c 1c 2c 3c 4c 5c 6c 7c", "1/0 2/1 3/2 4/3 5/4 6/5 7/6 7/6")] // The seventh day repeats.
    public void ItOffersOneDayAtATimeAndPaysItOnce(string runs, string offered)
    {
        using var install = new Install();
        var seen = new List<string>();
        // For "0c 0 1c 4c" the game starts four times. Day 0 offers the first cell and claims it,
        // the second start on that day finds the calendar closed, and the later two offer cells 2
        // and 3, with 1 and 2 already claimed.
        foreach (var run in runs.Split(' '))
        {
            install.Now = Start.AddDays(int.Parse(run.TrimEnd('c')));
            install.Run(game =>
            {
                Open(game);
                if (!IsOpen)
                {
                    seen.Add("none");
                    return;
                }

                var (day, claimed) = (Highlighted(), ClaimedCells());
                seen.Add($"{day + 1}/{claimed}");
                if (run.EndsWith('c'))
                {
                    var before = Coins;
                    // Five quick presses, three steps apart, must add the day's coins once. The
                    // balance is right at once, while the pop-up is given 2.5 seconds to close.
                    for (var press = 0; press < 5; press++)
                    {
                        game.Click(Claim);
                        game.Step(3);
                    }

                    Assert.Equal(before + DayCoins[day], Coins);
                    game.Wait(2.5f);
                    Assert.Equal((false, before + DayCoins[day]), (IsOpen, Coins));
                }
            });
        }

        Assert.Equal(offered, string.Join(' ', seen));
    }

    [Fact]
    public void AClaimIsKeptWhenTheGameClosesAsTheCoinsFly()
    {
        using var install = new Install();
        var before = 0;
        install.Run(game =>
        {
            Open(game);
            before = Coins;
            game.Click(Claim);
        });
        // The clock has not moved and the first run ended right after the click, so both the coins
        // and the claimed date must have been saved by then.
        install.Run(game =>
        {
            Open(game);
            Assert.Equal((false, before + DayCoins[0]), (IsOpen, Coins));
        });
    }

    [Fact]
    public void TheDoubledClaimPaysTwiceTheDayAndCountsAsItsClaim()
    {
        using var install = new Install("EnableRewardedVideoButtons=true");
        var video = new Video();
        var before = 0;
        install.Run(game =>
        {
            TavimoServices.RewardedVideo = video;
            Open(game);
            before = Coins;
            game.Click("DailyRewardPopUp/Dialog/TwoXClaimButton");
            Assert.Equal(DailyRewardPopUpScript.DoubledPlacement, video.Placement);
            // The video is reported as ended twice and the plain claim is pressed as well, yet the
            // first day pays 2 × 20 = 40 coins in total.
            video.Finish!();
            video.Finish();
            game.Click(Claim);
            game.Wait(2.5f);
            Assert.Equal((false, before + 2 * DayCoins[0]), (IsOpen, Coins));
        });
        install.Run(game =>
        {
            Open(game);
            Assert.False(IsOpen);
        });
        install.Now = Start.AddDays(1);
        install.Run(game =>
        {
            Open(game);
            // A day later the second cell, index 1, is offered with one cell claimed, so the
            // doubled claim counted as a single claim.
            Assert.Equal((1, 1), (Highlighted(), ClaimedCells()));
        });
    }

    [Fact]
    public void ACalendarLeftOpenWhileTheClockGoesBackToAClaimedDayPaysNothingAndLetsThePlayerOn()
    {
        using var install = new Install { Now = Start.AddDays(1) };
        install.Run(game =>
        {
            Open(game);
            game.Click(Claim);
            game.Wait(2.5f);
        });
        install.Now = Start.AddDays(2);
        install.Run(game =>
        {
            Open(game);
            Assert.True(IsOpen);
            var before = Coins;
            // The calendar was opened on day 2, and the clock now returns to day 1, which is
            // already claimed. The press must close the pop-up without paying, so the player is
            // not stuck behind it.
            game.Now = Start.AddDays(1).AddHours(3);
            game.Click(Claim);
            game.Wait(2.5f);
            Assert.Equal((false, before), (IsOpen, Coins));
        });
    }

    [Fact]
    public void ItWaitsUntilTheFirstLessonIsLearnt() => Fresh.Run(
        game =>
        {
            Open(game, Part("Cat", "CAT"), Part("Rug", "RUG"));
            // While the lesson is running the calendar must stay closed. Swiping CAT marks the
            // lesson as done in the save, and half a second later the calendar is open.
            game.WaitUntil(() => IntroTutorial.IsIntroTutorialActive);
            Assert.False(IsOpen);
            game.SwipeWord("CAT");
            game.Wait(0.5f);
            Assert.Equal((1, true), (TavimoPlayerPerfs.IsPlayerDoneWithIntroTutorial, IsOpen));
            var before = Coins;
            game.Click(Claim);
            game.Wait(2.5f);
            Assert.Equal((false, before + DayCoins[0]), (IsOpen, Coins));
        },
        "ActivateIntroTutorial=true");

    [Fact]
    public void AFinishedGameOffersTheDayFirstAndThenEndsAsBefore()
    {
        using var install = new Install();
        // Written in a run of its own, so that the next run starts from a save whose level leads
        // to the game-over pop-up.
        install.RunEmpty(_ => TavimoPlayerPerfs.CurrentPlayerLevel = 31);
        install.Run(game =>
        {
            Play(game);
            Assert.Equal((true, false), (IsOpen, GameOverShows));
            var before = Coins;
            game.Click(Claim);
            game.Wait(2.5f);
            Assert.Equal((false, before + DayCoins[0], true), (IsOpen, Coins, GameOverShows));
            game.Click("Dialog/HomeButton");
            game.WaitForScene(TavimoVariables.HomeSceneName);
            // On the second visit the day is already claimed, so the game-over pop-up comes
            // without the calendar.
            Play(game);
            Assert.Equal((false, true), (IsOpen, GameOverShows));
        });

        static void Play(GameRun game)
        {
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.Click("PlayButton");
            game.WaitForScene(TavimoVariables.GameSceneName);
            game.Wait(3);
        }
    }

    /// <summary>Goes to the game screen with today's reward unclaimed, and waits for the calendar.</summary>
    private static void Open(GameRun game, params string[] rows)
    {
        // Both values are read before the test levels are provided and put back afterwards, so the
        // calendar sees the claims of this install and nothing that Provide may have set.
        var (claimed, day) = (TavimoPlayerPerfs.LastClaimedDate, TavimoPlayerPerfs.PanelActivteOnce);
        TestLevels.Provide(rows.Length > 0 ? rows : [Part("Rug", "RUG")]);
        (TavimoPlayerPerfs.LastClaimedDate, TavimoPlayerPerfs.PanelActivteOnce) = (claimed, day);
        new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen);
        game.Wait(0.6f);
    }

    private static List<DayScript> Cells => [.. PopUp.AllInChildren<DayScript>(includeInactive: true)];

    /// <summary>
    /// Finds the cell by its highlight picture, because the seventh day has a frame of its own. The
    /// result is zero-based, and -1 if no cell is highlighted.
    /// </summary>
    private static int Highlighted() =>
        Cells.FindIndex(cell => cell.m_DayImageComponentObjRef.Sprite == Scenes.DayCells.HighlightFrame(0)
            || cell.m_DayImageComponentObjRef.Sprite == Scenes.DayCells.HighlightFrame(6));

    private static int ClaimedCells() => Cells.Count(cell => cell.m_ClaimedGameObjRef.ActiveSelf);

    private sealed class Video : IRewardedVideoService
    {
        public Action? Finish { get; private set; }

        public string? Placement { get; private set; }

        public void Show(string placement, Action onComplete, Action? onError) =>
            (Placement, Finish) = (placement, onComplete);
    }
}
