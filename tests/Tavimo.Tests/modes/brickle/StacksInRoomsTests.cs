/*
 * Plays the stack game as parts of rooms, where it shares the screen, coins, pop-ups and saved
 * progress with the rest of the game. The saved stack level is separate from the room's place, so
 * the tests set it through Stacks.Reach or watch it in the preferences. The cases cover closing
 * the game midway, quitting to the menu, the daily reward appearing there, and one stacked part
 * following another.
 */
using Brickle.Core.UI;
using TVM.Core.Currency;

namespace Tavimo.Tests;

public class StacksInRoomsTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 40)]
    [InlineData(3, 40)]
    public void EachStackedPartAdvancesOneLevelWhereverItStandsAndWheneverTheGameIsClosed(int seed, int restarts)
    {
        var options = new PlaytestOptions { Seed = seed, Count = restarts };
        var rows = TestLevels.Short(other: "Brickle");
        // The last row becomes a stacked part at level 4 in a second location, so the count must
        // carry on from one location to another.
        rows[^1] = TestLevels.Row(4, "Kitchen", "Pan", "POT", "Brickle", location: "Second");
        var levels = new List<int>();
        // The list of levels lives outside the callback and so spans the restarts, while the frame
        // hook is attached anew to each game that is started.
        var figures = Campaign.RunInterrupted(options, (game, _) =>
        {
            TestLevels.Provide(rows);
            game.AfterFrame += () =>
            {
                // Only a change is recorded. An empty list gives 0, so the starting index of 0 is
                // not noted, and a skipped or repeated level would spoil the run from 1 to 6.
                if (Prefs.GetInt("BRK_SDATA_LEVEL_INDEX") is var index && index != levels.LastOrDefault())
                {
                    levels.Add(index);
                }
            };
        });
        Assert.StartsWith("4 levels, 8 parts, 2 rooms complete", figures);
        Assert.Equal([1, 2, 3, 4, 5, 6], levels);
    }

    [Fact]
    public void QuitLeadsToTheMenuWhosePlayRestartsThePartAndWhoseBackGoesHome() => Fresh.Run(game =>
    {
        Stacks.Reach(5);
        TestLevels.Open(game, TestLevels.Short(other: "Brickle")).PlayUntil(() => StackSolver.IsReady);
        var opening = Stacks.Picture();
        // Taking a word changes the stack, so finding the opening picture again later proves that
        // the part was restarted and not just shown again.
        StackSolver.SwipeAWord(game);
        game.Click("button (quit)");

        // The menu's own settings button lies over the game screen's, and only one of them may answer.
        game.Click("TopBar/SettingsButton");
        game.Wait(1);
        Assert.True(game.Find("CloseButton").IsWithin(game.Find("view (menu)")));
        game.Click("CloseButton");

        game.Click("button (play level)");
        game.Wait(3);
        Assert.Equal(opening, Stacks.Picture());
        game.Click("button (quit)");
        game.Click("button (back)");
        game.WaitForScene(TavimoVariables.HomeSceneName);
    });

    /// <summary>The menu's daily reward rises over the part after a quit, whatever the clock did since.</summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(1, -72, true)]
    [InlineData(3, 30, false)]
    public void TheMenusDailyRewardOverARoomsPartLeadsOnAfterClaim(int daysLater, int hoursWhileShown, bool byHand)
    {
        // Two runs share this install: the first only saves a place, and the second starts from
        // it.
        using var install = new Install();
        install.RunEmpty(_ => Monkey.Save((3, 1, 3)));
        install.Run(game =>
        {
            var player = new AutoPlayer(game);
            player.PlayUntil(() => StackSolver.IsReady);
            // The clock moves before the quit, and again below while the reward is on show; -72
            // hours puts it three days back.
            game.Now = game.Now.AddDays(daysLater);
            game.Click("button (quit)");
            game.Wait(4.5f);
            Assert.True(game.Shows("SevenDayReward(Clone)/Panel/Dialog/Collect"));
            game.Now = game.Now.AddHours(hoursWhileShown);
            if (byHand)
            {
                var coins = HubWallet.Coins;
                game.Click("Collect");
                Assert.False(game.Shows("SevenDayReward(Clone)"));
                Assert.True(HubWallet.Coins > coins);
            }

            // When the reward was not claimed by hand it is still open here, and the automatic
            // player has to get past it to finish the level.
            player.FinishLevel();
            Assert.Equal(4, AutoPlayer.Place.Level);
        });
    }

    [Fact]
    public void TheNextPartReplacesTheLastAndSharesTheScreensCoinsAndPopUps() => Fresh.Run(game =>
    {
        Stacks.Reach(5);
        Prefs.SetInt("BRK_SDATA_POWERUP_ID_TIP_QUANTITY", 0);
        var player = TestLevels.Open(
            game,
            TestLevels.Row(1, "Living_Room", "Sofa", "SOFA", "Brickle"),
            TestLevels.Row(1, "Living_Room", "Cat", "CAT", "Brickle"));
        // Parts count from 0, so this waits for the second one, after the first has been played
        // through.
        player.PlayUntil(() => AutoPlayer.Place.Part == 1 && StackSolver.IsReady);
        game.Wait(1);
        // Inactive objects are counted too, so a first part that was merely hidden would fail
        // here.
        Assert.Single(Stage.All<BrickleGrid_Tavi>(includeInactive: true));
        Assert.Single(Stage.All<BrickleUIView_Tavi>(includeInactive: true));

        game.Click("button (tip)");
        Assert.Equal("299", CoinsScript.coinsScrInstance.m_CoinsTextLabel.Text);

        game.Click("TopBar/SettingsButton");
        game.Wait(1);
        StackSolver.SwipeAWord(game);
        Assert.Equal(4, Stacks.Level.WordsRemaining.Count);
    });
}
