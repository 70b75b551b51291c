/*
 * Checks that daily rewards pay the amount on show, once a day, in the hub and in a game's own
 * menu. Tests that need saved data to outlast a session run one Install several times; the others
 * use a single fresh run. The day is worked out from SDKDataHolder.startDate against the game's
 * clock, so the tests move one or the other to choose it. Expected balances count up from the 300
 * coins a new player holds.
 */
namespace Tavimo.Tests;

public class DailyRewardTests
{
    /// <summary>The box marked as today shows the coins that the claim pays, from the seventh day on as well.</summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 180)]
    [InlineData(6, 200)]
    [InlineData(30, 200)]
    [InlineData(-3, 50)]
    public void TheHubPaysTheDayItShowsOnce(int daysSinceStart, int coins)
    {
        using var install = new Install(HubVisit.StartInHub);
        install.Run(game =>
        {
            SDKDataHolder.ActivateDailyRewards = true;
            // Day 0 pays 50 and the seventh day, 6, pays 200, which day 30 still gets. A start
            // date three days ahead gives -3 and counts as the first day.
            SDKDataHolder.startDate = SavedDates.ShortDate(game.Now.AddDays(-daysSinceStart));
            game.WaitForHub();

            // Leaving before the panel has opened does not cost the day.
            game.Click("Tavimo/Icon");
            game.WaitForScene(TavimoVariables.HomeSceneName);
            game.ReturnToHub();
            game.Wait(3);
            Assert.Equal($"{coins}", game.Find("Today").Parent!.FindChild("Amount")!.Get<TextMesh>().Text);
            game.Click("NoThanks");
            // The second press comes while the panel may still be closing and must not pay again.
            game.Click("NoThanks");
            Assert.Equal($"{300 + coins}", game.Find("Balance").Get<TextMesh>().Text);
        });
        install.Run(game =>
        {
            // Same install and same day: the claim was saved, so six seconds pass without a panel.
            game.Wait(6);
            Assert.Equal((300 + coins, false), (HubWallet.Coins, game.Shows("DailyRewards")));
        });
    }

    [Fact]
    public void TheChallengesRewardGoesFirstAndThePanelShowsTheBalanceAsItStands()
    {
        using var install = new Install(HubVisit.StartInHub);
        // Leaves a challenge reward waiting in the saved data before the hub is first opened.
        install.RunEmpty(_ => SDKDataHolder.DS_RewardToClaim = 1);
        install.Run(game =>
        {
            SDKDataHolder.ActivateDailyRewards = true;
            game.WaitForHub();
            game.Wait(3);
            Assert.Equal((true, false), (game.Shows("DailyStreakCongratulations"), game.Shows("DailyRewards")));
            game.Click("DailyStreakCongratulations/Dialog/Claim");
            game.Wait(1.5f);
            Assert.Equal((false, true), (game.Shows("DailyStreakCongratulations"), game.Shows("DailyRewards")));
            // 300 plus the challenge's 100. The daily panel opens only after that claim, so it
            // must read the new balance and not the one from the hub's start.
            Assert.Equal(("400", "Coins : 400"), Balances());
            game.Click("NoThanks");
            Assert.Equal(("450", "Coins : 450"), Balances());

            (string Counter, string Panel) Balances() =>
                (game.Find("Balance").Get<TextMesh>().Text,
                    game.Find("DailyRewards/Dialog/Wallet").Get<TextMesh>().Text);
        });
    }

    [Fact]
    public void EachRewardPaysOnceADayAndHidesNoOther() => Fresh.RunEmpty(game =>
    {
        DailyClaim[] rewards = [DailyClaim.Calendar, DailyClaim.SevenDay, DailyClaim.HubPanel];
        var paid = 0;
        // Each pair is a shift of the clock in days and the payments made so far. Going back a day
        // pays nothing, and neither does returning to the day already paid; only the first new day
        // brings the count from 6 to 9.
        foreach (var (daysLater, paidSoFar) in new[] { (0, 3), (0, 3), (1, 6), (-1, 6), (1, 6), (1, 9) })
        {
            game.Now = game.Now.AddDays(daysLater);
            Array.ForEach(rewards, reward => reward.TryClaim(dayNumber: 4, () => paid++));
            Assert.Equal((paidSoFar, 4), (paid, SDKDataHolder.PanelActivteOnce));
        }
    });

    [Theory]
    [InlineData(0, 20)]
    [InlineData(3, 50)]
    [InlineData(9, 150)]
    public void AGamesMenuGetsTheTopBarAndTheSevenDayReward(int daysSinceStart, int coins) => Fresh.Run(game =>
    {
        game.WaitForScene(TavimoVariables.HomeSceneName);
        SDKDataHolder.startDate = SavedDates.ShortDate(game.Now.AddDays(-daysSinceStart));
        // The menu is a bare canvas, so the top bar and the reward found below can only have been
        // added by the controller.
        var (controller, menu) = (ZEL_UIController.Instance!, Stage.Add(Scenes.Kit.Canvas("Menu", order: 20)));
        controller.SettingTheUI_InHomeScreenOfGames(menu, true);
        controller.CalculatingDateAndActivateDailyRewardingPopUp(menu, 2000);
        game.Wait(4.5f);
        game.Click("Collect");
        Assert.Equal((300 + coins, $"{300 + coins}"), (HubWallet.Coins, game.Find("Balance").Get<TextMesh>().Text));

        // Today's reward is already collected, so asking again must not open the panel.
        controller.CalculatingDateAndActivateDailyRewardingPopUp(menu, 0);
        Assert.False(game.Shows("SevenDayReward(Clone)"));
        game.Click("SettingsButton(Clone)");
        game.Wait(0.5f);
        game.Click("Dialog/Music");
        Assert.False(SDKDataHolder.GameMusicValue);
    });
}
