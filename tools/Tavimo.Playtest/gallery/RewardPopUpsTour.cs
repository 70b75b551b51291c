/*
 * Reaches the game screen with the calendar due, claims it and collects two gifts. The advert, the
 * rewarded video and the rating are then brought up directly, by switching on their nodes or
 * calling their scripts. Each is closed or switched off before the next, so that none covers
 * another.
 */
namespace Tavimo.Playtest;

/// <summary>The daily calendar, the ladder of free gifts with its countdown, the advert's pause and the rating.</summary>
public sealed class RewardPopUpsTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void PrepareSave() => CalendarDueSave();

    /// <summary>A save that started two days ago and shows the daily calendar on the next game screen.</summary>
    public static void CalendarDueSave()
    {
        // Gives the start date in the short form that the save uses, two days before the device's
        // today.
        TavimoPlayerPerfs.StartDate = SavedDates.ShortDate(Device.Today.AddDays(-2));
        TavimoPlayerPerfs.ActivateDailyRewardsPopUp = 1;
    }

    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsOnGameScreen);
        game.Wait(1.5f);
        shoot("daily-calendar");
        game.Click("DailyRewardPopUp/Dialog/ClaimButton");
        game.Wait(2.5f);

        game.Click("GiftButton");
        game.Wait(1.5f);
        foreach (var step in new[] { "Gift0", "Gift1" })
        {
            game.Click($"{step}/CollectButton");
            game.Wait(0.6f);
        }

        game.Wait(1);
        shoot("free-gifts");
        game.Click("FreeCoinsPopUp/Dialog/CloseButton");
        game.Wait(1);
        shoot("gift-button-step-2");

        TavimoVariables.CurrentInterstitialAdType = ChooseInterstitialAdType.IronSourceMRec;
        // Inactive nodes are included because the pop-up is still switched off, and Single throws
        // unless exactly one node has the name.
        var advert = Stage.Objects(includeInactive: true).Single(node => node.Name == "InterstitialPopUp");
        // Cleared so that the close button, clicked below, runs no action left over from earlier.
        InterstitialAdsPopUpScript.m_InterstitialAdsCloseButtonAction = null;
        advert.SetActive(true);
        advert.Get<InterstitialAdsPopUpScript>().ActivateTimer();
        game.Wait(1.5f);
        shoot("advert-countdown");
        // With the 1.5 seconds above, 6.5 seconds have passed since the timer started, and the
        // close button is clicked next.
        game.Wait(5);
        shoot("advert-closable");
        game.Click("InterstitialPopUp/Dialog/CloseButton");
        game.Wait(0.5f);

        var video = Stage.Objects(includeInactive: true).Single(node => node.Name == "RewardedVideoPopUp");
        video.SetActive(true);
        game.Wait(1);
        shoot("rewarded-video");
        // Switched off directly, without going through its own buttons.
        video.SetActive(false);

        RateUsPopUpScript.m_RateUsPopupInstance!.ActivateRateUsPopUp(() => { });
        game.Wait(1.5f);
        game.Click("Star4");
        game.Wait(0.5f);
        shoot("rate-us");
    }
}
