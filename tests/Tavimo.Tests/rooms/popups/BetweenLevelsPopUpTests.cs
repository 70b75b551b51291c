/*
 * Opens the pop-ups that can appear between levels and checks that each lets the game go on
 * exactly once. The interstitial and rating tests count calls of the continuation they hand over;
 * the video offer test compares the coin balance. The pop-ups start inactive, so they are looked
 * up with inactive objects included and then switched on by hand. The video service here just
 * keeps its callback, which lets a test decide whether and when the video ends.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class BetweenLevelsPopUpTests
{
    private const string Close = "InterstitialPopUp/Dialog/CloseButton";

    [Fact]
    public void TheAdvertsCloseCountsDownFromFiveEachTimeAndGoesOnOnce() => Fresh.Run(game =>
        {
            TavimoVariables.CurrentInterstitialAdType = ChooseInterstitialAdType.IronSourceMRec;
            Begin(game, Part("Rug", "RUG"));
            var popUp = Stage.Objects(includeInactive: true).Single(node => node.Name == "InterstitialPopUp");
            var script = popUp.Get<InterstitialAdsPopUpScript>();
            var goneOn = 0;
            InterstitialAdsPopUpScript.m_InterstitialAdsCloseButtonAction = () => goneOn++;
            // The second opening shows that the countdown starts from the top again and that the
            // continuation, run once for the first opening, runs once more for this one.
            for (var opening = 1; opening <= 2; opening++)
            {
                popUp.SetActive(true);
                game.Wait(1);
                game.Click(Close);
                Assert.True(popUp.ActiveSelf, "Nothing starts the countdown but the advert.");
                script.ActivateTimer();
                var shown = new List<string>();
                // One round is 60 steps: one before the text is read and 59 after. The first
                // reading is therefore already 4, and the sixth finds the text empty, which leaves
                // the trailing space in the expected string.
                for (var second = 0; second < 6; second++)
                {
                    game.Step();
                    shown.Add(game.TextOn("Timer"));
                    game.Step(59);
                }

                Assert.Equal("4 3 2 1 0 ", string.Join(' ', shown));
                Assert.True(game.Shows("CloseButton/Cross"));
                // The point is kept because the first click closes the pop-up. The second then
                // hits the same spot and must not go on again.
                var cross = GameRun.CenterOf(game.Find(Close));
                game.Click(cross);
                game.Click(cross);
                Assert.Equal((false, opening), (popUp.ActiveSelf, goneOn));
            }
        });

    [Fact]
    public void AsShippedTheAdvertClosesByItselfAndGoesOnOnce() => Fresh.Run(game =>
    {
        // No advert type is chosen here, unlike in the test above, and the pop-up closes within
        // half a second without a click.
        Begin(game, Part("Rug", "RUG"));
        var popUp = Stage.Objects(includeInactive: true).Single(node => node.Name == "InterstitialPopUp");
        var goneOn = 0;
        InterstitialAdsPopUpScript.m_InterstitialAdsCloseButtonAction = () => goneOn++;
        popUp.SetActive(true);
        game.Wait(0.5f);
        Assert.Equal((false, 1), (popUp.ActiveSelf, goneOn));
    });

    [Theory]
    [InlineData(2, "mailto:")]
    [InlineData(4, "https:")]
    public void TheRatingDialogOpensTheRightLinkAndGoesOnOnce(int stars, string link) => Fresh.Run(game =>
    {
        Begin(game, Part("Rug", "RUG"));
        var goneOn = 0;
        RateUsPopUpScript.m_RateUsPopupInstance!.ActivateRateUsPopUp(() => goneOn++);
        game.Wait(1.5f);
        // Until a star is chosen, the submit button must be either hidden or not interactable.
        Assert.False(game.Shows("ButtonSubmit") && game.Find("ButtonSubmit").Get<Button>().Interactable);
        // Choosing a star also lights those before it, so the number lit equals the number tapped.
        // Two stars lead to a mail link and four to a web page.
        game.Tap($"Star{stars}");
        Assert.Equal(stars, StarsLit(game));
        game.Click("ButtonSubmit");
        game.Wait(0.5f);
        Assert.Equal((1, false), (goneOn, game.Shows("PanelRateUs")));
        Assert.StartsWith(link, game.OpenedLinks.Single());
    });

    private static int StarsLit(GameRun game) =>
        Enumerable.Range(1, RateUsPopup.Stars).Count(star => game.Shows($"Star{star}/Filled"));

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, RewardedVideoPopUpScript.Offer)]
    public void TheVideoOfferPaysOnlyForAnEndedVideoAndThenOnce(bool videoEnds, int paid) => Fresh.Run(game =>
    {
        var video = new Video();
        TavimoServices.RewardedVideo = video;
        Begin(game, Part("Rug", "RUG"));
        var popUp = Stage.Objects(includeInactive: true).Single(node => node.Name == "RewardedVideoPopUp");
        popUp.SetActive(true);
        game.Wait(0.6f);
        Assert.Equal("Get 10        coins!", game.TextOn("RewardedVideoPopUp/Dialog/Description"));
        var before = Coins;
        game.Tap("WatchButton");
        if (videoEnds)
        {
            // The end is reported twice to show that the offer pays once. In the other case it is
            // not reported, so the pop-up stays open and the balance stands still until the close
            // button is tapped.
            video.Finish!();
            video.Finish();
        }

        game.Wait(2);
        Assert.Equal((before + paid, !videoEnds), (Coins, popUp.ActiveSelf));
        if (!videoEnds)
        {
            Assert.True(game.Shows("RewardedVideoPopUp/CoinCounter"));
            game.Tap("RewardedVideoPopUp/Dialog/CloseButton");
        }

        Assert.Equal((false, true), (popUp.ActiveSelf, game.Shows("Coins/CoinCounter")));

        popUp.SetActive(true);
        game.Wait(0.6f);
        game.Tap("RewardedVideoPopUp/Dialog/Toggle");
        // The toggle writes its state to the save at once: 1 after the first tap and 0 after the
        // second. Moving on to the congratulations below sets it to 1 again.
        Assert.Equal(1, TavimoPlayerPerfs.FreeCoinsPopUpEnableValue);
        game.Tap("RewardedVideoPopUp/Dialog/Toggle");
        Assert.Equal(0, TavimoPlayerPerfs.FreeCoinsPopUpEnableValue);
        popUp.Get<RewardedVideoPopUpScript>().CongratulationsPopUpMethod();
        game.Wait(0.6f);
        Assert.Equal((false, true, 1), (popUp.ActiveSelf, game.Shows("CongratulationsPopUp"), TavimoPlayerPerfs.FreeCoinsPopUpEnableValue));
    });

    private sealed class Video : IRewardedVideoService
    {
        public Action? Finish { get; private set; }

        public void Show(string placement, Action onComplete, Action? onError) => Finish = onComplete;
    }
}
