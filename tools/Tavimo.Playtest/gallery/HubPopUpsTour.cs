/*
 * Waits for the hub once, then shows its pop-ups one after another through the local Show, taking
 * them either from the PopUpManager's prefabs or from methods that build them.
 */
using Tavimo.Scenes;

namespace Tavimo.Playtest;

public sealed class HubPopUpsTour : IGalleryTour
{
    public string[] Settings => [HubVisit.StartInHub];

    public void Walk(GameRun game, Action<string> shoot)
    {
        game.WaitForHub();
        var registry = PopUpManager.Instance!;
        SDKDataHolder.RocketPowerupPopUpActiveCount = 1;
        Show("hub-rate-us", registry.RateUsPrefabRef, () => game.Click("Star4"));
        Show("hub-gift-box", registry.FreeGiftBoxPopUpPrefab);
        Show("hub-rocket-offer", registry.RocketRewardPopUpPrefab);
        Show("hub-notifications", registry.NotificationPopUpPrefabRef);
        Show("hub-video-steps", registry.CoinsAdsRewardingSystemPrefabRef);
        Show("hub-advert", registry.AdvertisePopUpPrefabRef);
        Show("hub-share", registry.SharePrefabRef);
        Show("hub-welcome", registry.WelcomePrefabRef);
        Show("hub-xp-question", () => HubPopUps.XpQuestion(out _, out _));
        Show("hub-app-update", HubPopUps.AppUpdate);
        Show("seven-day-reward", SevenDayPopUp.Build);
        // Built afresh from the same method as the line above, but with Day1 clicked before the
        // picture.
        Show("seven-day-preview", SevenDayPopUp.Build, () => game.Click("Day1"));

        // Runs the optional action only after the pop-up has opened, and destroys the pop-up after
        // its picture so that it does not lie under the next one.
        void Show(string name, Template? template, Action? act = null)
        {
            var popUp = game.Open(template, seconds: 2);
            act?.Invoke();
            game.Wait(0.4f);
            shoot(name);
            popUp.Destroy();
        }
    }
}
