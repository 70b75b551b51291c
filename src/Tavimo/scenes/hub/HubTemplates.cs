/*
 * Hands out builders rather than objects, so a dialog, bar or advert is made only when its
 * function is called. Pictures and the rating dialog are registered with Resources, and the rest
 * go into a new PopUpManager.
 */
namespace Tavimo.Scenes;

/// <summary>Registers the templates that the hub and its games create on demand.</summary>
public static class HubTemplates
{
    /// <summary>
    /// Must run before HubServices.Build, which reads PopUpManager.Instance, and before anything
    /// loads a poster's picture by path.
    /// </summary>
    public static void Register()
    {
        Posters.RegisterPictures();
        Resources.ProvideTemplate(RateUsPopup.TemplatePath, RatingPopUps.RateUs);
        // The new manager is not kept in a variable. The two single adverts use lambdas because
        // Advert needs a component, and a new one is made on each call instead of being shared.
        _ = new PopUpManager
        {
            PanelSettingPrefabRef = TopBar.Settings,
            RateUsPrefabRef = RatingPopUps.RateUs,
            CanvasRateUsPopUpPrefabRef = RatingPopUps.RateUs,
            RatingPrefabRef = RatingPopUps.Rating,
            SharePrefabRef = CoinPanels.Share,
            WelcomePrefabRef = HubPopUps.Welcome,
            XpSystemPrefabRef = XpBars.ForHub,
            XpSystem1PrefabRef = XpBars.ForLevelComplete,
            CoinsAdsRewardingSystemPrefabRef = XpBars.VideoSteps,
            PanelUnlockGameRef = HubPopUps.GameUnlocked,
            ThreeDMetaPuzzlePrefabRef = Landmarks.InProgress,
            ProgressBarPrefabRef = ChallengePopUps.Strip,
            JigSawPuzzlePrefabRef = JigsawPictures.Build,
            FreeGiftBoxPopUpPrefab = HubPopUps.GiftBox,
            RocketRewardPopUpPrefab = HubPopUps.RocketOffer,
            NotificationPopUpPrefabRef = HubPopUps.Notifications,
            AdvertisePopUpPrefabRef = HubServices.AdvertPopUp,
            NonIntrusiveImageAdsWaterFallPrefabRef = HubServices.AdvertWaterfall,
            AdinMoBricklePrefabRef = () => HubServices.Advert(new ImageAdTransformScriptA()),
            AnzuAds = () => HubServices.Advert(new ImageAdTransformScriptB()),
        };
    }
}
