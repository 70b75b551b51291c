/*
 * Opens the hub's pop-ups one by one and checks what each button leaves behind: saved values,
 * opened links, log lines and the speed of the clock. Every test enters through the InHub helper
 * below, since the prefabs come from PopUpManager.Instance, which Registry reads afresh on each
 * use. Pop-ups are opened directly with game.Open, so their effects are tested apart from whatever
 * makes them appear in play.
 */
namespace Tavimo.Tests;

public class HubPopUpTests
{
    private const string Mail =
        "mailto:feedback@example.com?subject=Please%20tell%20us%20what%20is%20wrong.%20%23tarnquil&body=";

    private const string Store = "https://example.com/tavimo";

    private static PopUpManager Registry => PopUpManager.Instance!;

    /// <summary>
    /// The two forms draw the line differently: between levels three stars still lead to a mail and
    /// four to the store, while in the hub three are enough for the store.
    /// </summary>
    [Theory]
    [InlineData(true, 3, Mail)]
    [InlineData(true, 4, Store)]
    [InlineData(false, 2, Mail)]
    [InlineData(false, 3, Store)]
    public void ARatingLeadsToAMailOrTheStore(bool betweenLevels, int stars, string link) => InHub(game =>
    {
        var closed = 0;
        RateUsPopup.RateUsPopUpCloseAction = () => closed++;
        var popUp = game.Open(
            betweenLevels ? Resources.LoadTemplate(RateUsPopup.TemplatePath) : Registry.RatingPrefabRef);
        // The first Submit comes before a star is chosen and must do nothing; the lower star after
        // Star5 must take its place. Only the last Submit may open a link, hence the single one
        // expected.
        Array.ForEach(["ButtonSubmit", "Star5", $"Star{stars}"], game.Click);
        Assert.Equal(stars, popUp.SelfAndDescendants().Count(node => node.Name == "Filled"));
        game.Click("ButtonSubmit");
        Assert.Equal([link], game.OpenedLinks);
        // The close action belongs to the form between levels; the hub's form closes without
        // calling it.
        Assert.Equal((false, betweenLevels ? 1 : 0), (popUp.ActiveSelf, closed));
    });

    [Fact]
    public void TheFifthLevelAsksForARating() => InHub(game =>
    {
        for (var level = 1; level <= 5; level++)
        {
            RateUsController.Instance!.IncreaseCounterOfLevelCompleted();
            Assert.Equal(level == 5, game.Shows("PanelRateUs"));
        }
    });

    [Fact]
    public void EveryRocketOfferGrantsTwo() => InHub(game =>
    {
        // The active flag and the notice are read before the button is pressed. The count stands
        // two higher after the second offer than after the first, whichever button ended it.
        foreach (var (button, notice, rockets) in new[] { ("CloseButton", false, 5), ("Get", true, 7) })
        {
            game.Open(Registry.RocketRewardPopUpPrefab);
            Assert.Equal((true, notice), (RocketRewardPopUpScript.isRocketPopUpActive, game.Shows("Notice")));
            game.Click(button);
            Assert.Equal((false, rockets), (RocketRewardPopUpScript.isRocketPopUpActive, SDKDataHolder.RocketCount));
        }
    });

    [Fact]
    public void TheGiftBoxHoldsTheClock() => InHub(game =>
    {
        SDKIDs.currentGamePlayerisPlaying = GamesList.Brickle;
        game.Open(Registry.FreeGiftBoxPopUpPrefab);
        // Time stands still while the box is open, so its button has to work at scale 0 and set
        // the clock going again.
        Assert.Equal(0, Clock.Scale);
        game.Click("Watch");
        Assert.Equal(1, Clock.Scale);
        Assert.Single(game.LogLines, line => line.StartsWith("Gift: "));
    });

    [Fact]
    public void NotificationsCanBeAcceptedAndDeclinedAgain() => InHub(game =>
    {
        var popUp = game.Open(Registry.NotificationPopUpPrefabRef);
        game.Click("Yes");
        // Accepting closes the pop-up with a delay, so it is looked at only after 1.1 seconds.
        game.Wait(1.1f);
        Assert.Equal((1, false), (SDKDataHolder.EnableSetNotifications, popUp.ActiveSelf));
        game.Open(Registry.NotificationPopUpPrefabRef);
        game.Click("No");
        // Declining must overwrite the earlier yes, not just leave it.
        Assert.Equal((0, true), (SDKDataHolder.EnableSetNotifications, game.Shows("Later")));
    });

    /// <summary>
    /// Opening the bar counts one video. A count of 2 in step 0 becomes 3, which completes the step
    /// and starts step 1 at 0. Step 5 is the last, so completing it starts the same step again.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 2, 1, 0)]
    [InlineData(5, 9, 5, 0)]
    public void TheVideoBarCountsTowardsItsStep(int step, int count, int nextStep, int nextCount) => InHub(game =>
    {
        SDKDataHolder.RV_CurrentRewardingVideoArrayIndexValue = step;
        SDKDataHolder.RV_CurrentRewardingVideoCountValue = count;
        var bar = game.Open(Registry.CoinsAdsRewardingSystemPrefabRef, 5);
        Assert.Equal(nextStep, SDKDataHolder.RV_CurrentRewardingVideoArrayIndexValue);
        Assert.Equal((nextCount, 200), (SDKDataHolder.RV_CurrentRewardingVideoCountValue, bar.Rect.AnchoredY));
    });

    [Fact]
    public void ReferralsStopAtSix() => InHub(game =>
    {
        // Eight friends are two more than can be rewarded; the last two must change nothing.
        for (var friend = 0; friend < 8; friend++)
        {
            Stage.Find<ReferralController>()!.SenderRewards();
        }

        game.Wait(0.5f);
        game.Click("Ok");
        Assert.Equal((6, false), (SDKDataHolder.NumberOfInstallsHappenedThroughRefl, game.Shows("SharePanel")));
    });

    [Fact]
    public void AdvertsFollowTheirSettingsAndStopSlidingWithTheirObject() => InHub(game =>
    {
        SDKIDs.CurrentSelectedAdvertisingPopUpAdType = (AdvertisingPopUpEnum)5;
        game.Open(Registry.AdvertisePopUpPrefabRef);
        // Where keeps the order of the candidates, so this also shows that TopA and VerticalB stay
        // hidden.
        Assert.Equal(["TopB", "BottomB"], new[] { "TopA", "VerticalB", "TopB", "BottomB" }.Where(game.Shows));

        var ads = AdvertiseController.Instance!;
        ads.ShowNonIntrusiveAds();
        ads.DecodingWaterFallMethod(1);
        ads.DecodingWaterFallMethod(9);
        Assert.Equal(6, (int)SDKIDs.curntSelNonIntrusiveAdsNetwork);

        ads.NonIntrusiveImageAdsMethod();
        ads.NonIntrusiveImageAdsAnimation(GameNames.brickle, Stage.Find<NonIntrusiveImageAdsWaterFallScript>()!);
        game.Wait(9.5f);
        Assert.Equal(0, game.Find("Advert2").Position.X, 0.01f);
        game.ReturnToHub();
        game.Wait(9);
        // Counted after nine more seconds in a new hub: a slide that outlived its object would
        // have logged further lines.
        Assert.Equal(2, game.LogLines.Count(line => line.StartsWith("Animatinggg")));
    });

    private static void InHub(Action<GameRun> script) => Fresh.Run(
        game =>
        {
            game.WaitForHub();
            script(game);
        },
        HubVisit.StartInHub);
}
