/*
 * Holds references only: nothing here creates, fills or checks a template. Each slot starts as
 * null, so code that reads one must allow for null before making an object from it. The fields are
 * writable, so assigning one changes what later readers of the same instance get.
 */
namespace Tavimo;

/// <summary>The templates that the hub and its games create on demand. An entry with no template is null.</summary>
public sealed class PopUpManager : ScriptableObjectsSingleton<PopUpManager>
{
    public Template? PanelSettingPrefabRef;
    public Template? RateUsPrefabRef;
    public Template? SharePrefabRef;
    public Template? WelcomePrefabRef;
    public Template? RatingPrefabRef;
    public Template? FollowUsPrefabRef;
    public Template? XpSystemPrefabRef;
    public Template? GameOverPrefabRef;
    /// <summary>
    /// A slot apart from XpSystemPrefabRef; setting one leaves the other as it was.
    /// </summary>
    public Template? XpSystem1PrefabRef;
    public Template? PanelUnlockGameRef;
    public Template? JigSawPuzzlePrefabRef;
    public Template? ThreeDMetaPuzzlePrefabRef;
    public Template? CoinsAdsRewardingSystemPrefabRef;
    public Template? FreeGiftBoxPopUpPrefab;
    public Template? RocketRewardPopUpPrefab;
    public Template? ProgressBarPrefabRef;
    public Template? AdvertisePopUpPrefabRef;
    public Template? RewardedVideoPopUpPrefabRef;
    public Template? NotificationPopUpPrefabRef;
    public Template? CanvasRateUsPopUpPrefabRef;

    // Advert slots.
    public Template? AnzuAds;
    public Template? AnzuAds_logo;
    public Template? AnzuAdsSorvik;
    public Template? AnzuAdsPobblers;
    public Template? AnuAds_Image;
    /// <summary>
    /// These four differ only in name and share one type, so the compiler will not notice a
    /// template put in the wrong slot.
    /// </summary>
    public Template? AnzuAds_Misfitz_sixpointfour_one;
    public Template? AnzuAds_Misfitz_onepointseveneight_one;
    public Template? AnzuAds_Pobbler_sixpointfour_one;
    public Template? AnzuAds_Pobbler_onepointseveneight_one;
    public Template? admixImageAds;
    public Template? admixVideoAds;
    public Template? AudioMobPrefabRef;
    public Template? AudioMobLeaderBoardPrefabRef;
    public Template? AudioMobMobileLeaderBoardRef;
    public Template? AudioMobMediumRectangleRef;
    public Template? AudioMobSquareRef;
    /// <summary>
    /// No list or lookup joins the slots, so a further one needs its own field and its own reader.
    /// </summary>
    public Template? AdinMoMisfitzPrefabRef;
    public Template? AdinMoSorvikPrefabRef;
    public Template? AdinMoPobblerPrefabRef;
    public Template? AdinMoBricklePrefabRef;
    public Template? AdinMoAerolinPrefabRef;
    public Template? AdinMoFennixPrefabRef;
    public Template? AdvertyPrefabRef;
    public Template? NonIntrusiveImageAdsWaterFallPrefabRef;
}
