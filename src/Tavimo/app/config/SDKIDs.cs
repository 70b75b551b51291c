using System.ComponentModel.DataAnnotations;

namespace Tavimo;

/// <summary>
/// The build configuration of the whole program. Nothing here is saved, and <see cref="ConfigOverrides"/> can replace
/// any field for one run.
/// </summary>
public static class SDKIDs
{
    /// <summary>A plain number, so that it can be compared with the newest version that is on offer.</summary>
    public static string AppVersion = "1.0";

    // Launch and build switches.
    public static bool ActivateingGameDirectly_DirectlyGettingInTheGame = true;
    public static string ActivateingGameDirectly_GameSceneName = TavimoVariables.HomeSceneName;
    public static GamesList ActivateingGameDirectly_ChooseTheGameToLoadDirectly = GamesList.Tavimo;
    public static int ActivatingGameDirectly_LoadingDelayTimer = 100; // milliseconds
    public static float ActivatingGameDirectly_LoadingDelayTimer_WebGL = 0.2f; // seconds
    public static TavimoGameMode CurrentTavimoGameMode = TavimoGameMode.SubGameModes;
    public static GameBuildModeEnum GameBuildMode = GameBuildModeEnum.PRODUCTION_BUILD_enum;
    public static TestModeEnum currentTestMode = TestModeEnum.Disable;
    public static bool EnableTestModeButtonsForAllGames;
    public static bool enableDebugLogsInThisProject;
    public static bool enableAppUpdateCheckingFeatureInTheGame;
    public static bool EnableFrameRateDisplayOnScreen;

    // Language.
    public static bool EnableLanguageSelection;
    public static SelectedLanguageEnum defaultGameLanguage = SelectedLanguageEnum.English;

    /// <summary>The languages whose letters are drawn as pictures instead of text.</summary>
    public static SelectedLanguageEnum[] LanguagesWithImageLetters = [];

    // The live switches of the settings panels. The first two start from their saved values.
    public static bool ActivateGameSfx;
    public static bool ActivateGameMusic;
    public static bool ActivateNotifications;
    public static bool ActivateOrDeactivateGameSfx;

    // Links.
    public static string privacyPolicyLink = "https://example.com/tavimo/privacy";
    public static string termOfServiceLink = ""; // derived
    public static string StorePageLink = "https://example.com/tavimo";
    public static string FeedbackMailAddress = "feedback@example.com";
    public static string[] BranchLiveAppLinks = ["https://example.com/store/{0}", "https://example.com/apps/{0}"];

    // Outside services. While an address or key is empty, its service is never contacted.
    public static string RemoteConfigAddress = "";
    public static string FeatureGateClientKey = "";
    public static string MegaCoolAndriodKey = "";
    public static string MegaCoolIOSKey = "";
    public static string levelCompleteRemoteConfigValue = "";

    // The hub and its long-term progress.
    public static LevelCompleteScreenEnum currentLevelScreenEnum = LevelCompleteScreenEnum.ActivateChapters;
    public static GamesList currentGamePlayerisPlaying = GamesList.none;
    public static GameJsonEnumType currentSelectedJsonEnumType = GameJsonEnumType.GamesJSON_1_SRV_2_ARL_3_BRK;
    public static bool settingSelectGameButtonsAccordingToXpLevel;
    public static int[] numbersOfLevelsRequiredToCompleteTheSinglePuzzleArray = [7, 4, 6, 6, 6, 6, 6, 6];
    [MinLength(1)]
    public static int[] jigSawCompleteCoinsRewardSysArray = [10, 20, 30];
    public static bool enableMeta;
    public static bool SetMetaGameType_from_RemoteConfig;

    // The daily challenge.
    public static bool DS_EnableDailyStreak;
    public static bool enableDailyCalender;
    [MinLength(7)]
    public static int[] DS_Days_CoinsRewardArray = [100, 200, 300, 400, 500, 600, 700];
    public static string DS_dailySteakLevelsDirectoryString_FullPath = "Assets/MultiGameJSON/Resources/DailyStreak/Day";
    public static string DS_dailySteakLevelsDirectoryString_ResourcesPath = "DailyStreak/Day";

    // Rewards.
    public static bool activateFreeGiftsFeatureInAllGames;
    public static bool unlockRocketPowerUp;
    public static bool enableRewardingVideoInDailyRewardPopUp = true;
    public static bool enableRewardingAdsButtonInLevelCompleteScreen;
    public static bool enableRewardingSystemCountDownTimer;
    public static bool EnableRewardingVideoCountProgressBar;
    public static int levelCompleteRewardingAdsCoinsValue = 30;
    public static HintButtonsTypeEnum currentSelectedButtonType = HintButtonsTypeEnum.NormalVersion;
    [MinLength(1)]
    public static int[] RewardingVideoCountArray = [3, 5, 6, 7, 9, 10];

    // When to ask the player to rate, share or follow.
    public static bool ShowShareButton = true;
    public static int[] LevelsToShowRateUsPopup = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50];
    public static int[] showRateUsPopUpAfterTotalLevels = [1600, 1900, 2000];
    public static int[] showSharePanelPopUpAfterTotalLevels = [1900, 2500, 2800];
    public static int[] showFollowUsPanelPopUpAfterTotalLevels = [3000, 40000, 70000];

    // Level packs.
    public static string PackStoragePath = "";
    public static string PackDataJSONDir = "";
    public static string PackDataJSONPath = "PackDataJSON.txt";
    public static string PackDataIconFileDir = ""; // derived
    public static string PackDataIconFilePath = ""; // derived
    public static string PackDataTitleFileDir = ""; // derived
    public static string PackDataTitleFilePath = ""; // derived
    public static int TotalNumberOfLevelsAvailableInIntroPack = -1;
    public static int DownloadLevelPackgeAfterLevel = 1;
    public static int LastLevelInThisPackage = 3;
    public static int TotalNumberOfLevelsWeAreDownloadingInAPackage = 7;

    // Adverts. No advertising service is connected: these only steer the facades.
    public static InterstitialAdType CurrentInterstitialAdType = InterstitialAdType.IronSourceInterstitial;
    public static AdvertisingPopUpEnum CurrentSelectedAdvertisingPopUpAdType = AdvertisingPopUpEnum.AdInMoVerticalAd;
    public static string[] currentSelectedwaterfall = SDKDataHolder.Waterfall1;
    public static NonIntrusiveAdNetworks curntSelNonIntrusiveAdsNetwork = NonIntrusiveAdNetworks.NoAds;
    public static MediationAdsType currentMediationType = MediationAdsType.IRONSOURCE;
    public static bool activateAnzuLogoAds;
    public static bool activateAnzuImageAds;
    public static bool activateAnzuVideoAds = true;
    public static bool enableAudioMobAds;
    public static AnzuLogoPosition currentAnzuLogo_MisfitzPosition = AnzuLogoPosition.BottomRightAndBottomLeft;
    public static AnzuLogoPosition currentAnzuLogo_SorvikPosition = AnzuLogoPosition.BottomRightAndBottomLeft;
    public static AnzuLogoPosition currentAnzuLogo_PobblerPosition = AnzuLogoPosition.BottomRightAndBottomLeft;
    public static AnzuVideoAdsPosition currentAnzuVideoAdsPosition = AnzuVideoAdsPosition.Bottom;
    public static AnzuBannerAdsEnums currentSelAnzuBannerAdsAsrio = AnzuBannerAdsEnums.sixpointfour_one;
    public static AudioMobBannerType currentSelectedBannerType = AudioMobBannerType.LeaderBoardBanner;

    // Picture adverts that take turns; times are in seconds.
    public static NonIntrusiveAdNetworks[] nonIntrusiveImageAdsWaterfall =
        [NonIntrusiveAdNetworks.AdInMo, NonIntrusiveAdNetworks.Anzu, NonIntrusiveAdNetworks.Admix];

    public static float NonIntrusiveImageAds_InitalDelayTime = 5;
    public static float NonIntrusiveImageAds_AdsSwapAnimationDurtation = 1;
    public static float NonIntrusiveImageAds_ActivateAdInMoForTimeDuration = 2;
    public static float NonIntrusiveImageAds_ActivateAnzuForTimeDuration = 2;
    public static float NonIntrusiveImageAds_ActivateAdmixForTimeDuration = 2;
    public static float NonIntrusiveImageAds_TotalTimeDurationForAllAds = 6;

    // A static constructor runs at first use and no earlier, by which time the save file is open.
    static SDKIDs()
    {
        ActivateGameSfx = SDKDataHolder.GameSfxValue;
        ActivateGameMusic = SDKDataHolder.GameMusicValue;
        Derive();
    }

    /// <summary>Works out the fields that follow from others.</summary>
    internal static void Derive()
    {
        ConfigOverrides.Derive(ref termOfServiceLink, privacyPolicyLink);
        ConfigOverrides.Derive(ref PackDataIconFileDir, Path.Join(PackDataJSONDir, "Icons"));
        ConfigOverrides.Derive(ref PackDataIconFilePath, Path.Join(PackDataIconFileDir, "{0}.png"));
        ConfigOverrides.Derive(ref PackDataTitleFileDir, Path.Join(PackDataJSONDir, "Titles"));
        ConfigOverrides.Derive(ref PackDataTitleFilePath, Path.Join(PackDataTitleFileDir, "{0}.png"));
    }
}
