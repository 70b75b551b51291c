/*
 * Holds the word game's settings in static fields that are read without an instance. At first use
 * the field initialisers run, then the static constructor takes the level from the save file and
 * calls Derive, which fills the two derived fields from choices made in SDKIDs.
 * ConfigOverrides.Apply writes its values by reflection and then calls Derive again, so a changed
 * choice reaches the derived fields, while a derived field that was overridden itself is kept.
 * Overrides find a field by its exact name, so renaming one changes what has to be typed.
 */
namespace Tavimo;

/// <summary>
/// The word game's tuning: prices, rewards, timings and feature switches. <see cref="ConfigOverrides"/> can replace
/// any field that is not a constant for one run.
/// </summary>
public static class TavimoVariables
{
    /// <summary>Inside the hub the word game uses the hub's wallet and sound instead of its own.</summary>
    public static bool IsThisGameInMasterProject;

    /// <summary>Counted from 0. Starts at the saved level; from then on the game manager advances it.</summary>
    public static int CurrentLevelIndex;

    // Scenes.
    public const string HomeSceneName = "TVM_HomeScreen";
    public const string MainGameSceneName = "SelectGame";
    public const string GameSceneName = "TVM_GameScreen";

    // Level data and rooms.
    public const string PredefinedObjNameString = "Free_Obj";
    public const string SpecialObjectVariableString = "Special_Obj";
    public static string LevelFileName = ""; // derived
    public static string LevelImageFileName = "Tavimo Levels Images";
    public static string GenmojiLevelFileName = "Tavimo_Genmoji_Data";
    public static string GenmojiPromptImagesFolderName = "Genmojis";
    public static int TotalNoOfLevelsToReadAtOnce = 1;
    public static bool EnableReadingDataInRoomsFormat;
    public static TVMGameMode CurrentGameMode = TVMGameMode.ProductionMode;
    public static RoomsTypesEnum CurrentSelectedRoomsType = RoomsTypesEnum.NormalRooms;
    public static WordFeatureEnum CurrentWordFeatureType = WordFeatureEnum.WordAndObjectOfDifferentSize;
    /// <summary>
    /// Kept as text, the form that TavimoRandomSeed.SetRandomSeed takes. There a text that fits an
    /// int, as these digits do, is the seed itself; a word, or a number above 2147483647, is hashed
    /// instead.
    /// </summary>
    public static string RandomSeedValue = "1789613964";
    public static bool EnableUsingRandomSeedValue = true;

    // The word search.
    public const int TotalWordTrapsCount = 1;
    public static WordDisplayBoxEnum CurrentWordDisplayBox = WordDisplayBoxEnum.HideFullWord;
    public static bool EnableAddingObjectNameLettersToGrid;
    public static bool EnableAddingObjectNameTraps = true;
    public static GridSolutionTypesEnum CurrentSolutionsType = GridSolutionTypesEnum.defaultType;

    // Animations. Durations are in seconds; SD is scaling down and SU scaling up.
    public static float BonusBarFillingAnimationDuration = 0.5f;
    /// <summary>
    /// An override names the easing in any letter case, such as "outquart". A number is refused,
    /// because the text is compared with the names of the enum.
    /// </summary>
    public static Ease BonusBarAnimationEaseType = Ease.OutQuart;
    public static float LetterBoxAnim_SD_Value;
    public static float LetterBoxAnim_SD_Duration = 0.75f;
    public static Ease LetterBoxAnim_SD_EaseType = Ease.InSine;
    public static float LetterBoxAnim_SU_Duration = 0.75f;
    public static Ease LetterBoxAnim_SU_EaseType = Ease.OutQuint;
    public static float CircleObjAnim_SD_Value;
    public static float CircleObjAnim_SD_Duration = 0.5f;
    public static Ease CircleObjAnim_SD_EaseType = Ease.InBack;
    public static float CircleObjAnim_SU_Duration = 0.75f;
    public static Ease CircleObjAnim_SU_EaseType = Ease.OutQuint;
    public static float RoomObjAnim_SD_Value = 0.5f;
    public static float RoomObjAnim_SD_Duration = 0.75f;
    public static Ease RoomObjAnim_SD_EaseType = Ease.OutQuint;
    public static float RoomObjAnim_SU_Value = 0.4f;
    public static float RoomObjAnim_SU_Duration = 1;
    public static Ease RoomObjAnim_SU_EaseType = Ease.InQuint;
    public static float RoomObjAnimYPOS_LCScreen_Value;
    public static float RoomObjAnimYPOS_LCScreen_AnimDuration = 1;
    public static Ease RoomObjAnimYPOS_LCScreen_EaseType = Ease.OutQuint;
    public static float RoomObjAnimYPOS_GMScreen_Value = 1.5f;
    public static float RoomObjAnimYPOS_GMScreen_AnimDuration = 1;
    public static Ease RoomObjAnimYPOS_GMScreen_EaseType = Ease.InQuint;
    public static float LevelComplete_NoThanksButton_ProgressionAnimationDuration = 2;
    /// <summary>
    /// A constant, unlike the duration above it, so ConfigOverrides finds the name but refuses to
    /// set it.
    /// </summary>
    public const float LevelCompleteRoomProgressionSpeed = 0.015f;
    public const float LevelCompleteScreen_RoomGoingOutOfTheScreen_AnimationDuration = 1.5f;
    public const float RoomComingBackToTheNormalPosition_AnimationDuration = 1.5f;
    public const float CoinsMetersMovmentSpeed = 1;

    // How long a message stays up: in milliseconds, then the same in seconds.
    public const int BonusTextDisableTimer = 1400;
    public const int RoomCompleteTextDisableTimer = 2000;
    public const int LevelTextDisablerTimer = 2000;
    public const int CoinsTextDisablerTimer = 2000;
    /// <summary>
    /// The divisor is a float to keep the fraction: 1400 / 1000f is 1.4, where whole-number
    /// division would give 1. Deriving the seconds from the milliseconds keeps each pair equal when
    /// a timer is changed.
    /// </summary>
    public const float BonusTextDisableTimer_webgl = BonusTextDisableTimer / 1000f;
    public const float RoomCompleteTextDisableTimer_webgl = RoomCompleteTextDisableTimer / 1000f;
    public const float LevelTextDisablerTimer_webgl = LevelTextDisablerTimer / 1000f;
    public const float CoinsTextDisablerTimer_webgl = CoinsTextDisablerTimer / 1000f;

    // Power-ups; costs are in coins.
    public static int HintPowerup_CostOfPerConsumption = 20;
    public static int HintPowerup_NumbersOfAvailableHintsByDeafult = 4;
    public static bool ActivateDoubleHintPowerup = true;
    public static int DoubleHintPowerup_CostOfPerConsumption = 20;
    public static int DoubleHintPowerup_NumbersOfAvailableHintsByDeafult = 2;
    public static ConsumptionType ShufflePowerup_Consumptiontype = ConsumptionType.Free;
    /// <summary>
    /// Stays 0 when only the consumption type above is switched to RequiresCoins; a price has to be
    /// set along with it.
    /// </summary>
    public static int ShufflePowerup_CostOfPerConsumption;

    // Coins and rewards.
    public const int levelCompleteRewardingAdsCoinsValue = 5;
    public const int FreeCoinsPopUp_CoinsRewardingValue = 10;
    /// <summary>
    /// No spaces surround the placeholders, so the inserted texts must bring their own: "10" and a
    /// single space would give "Get10 coins!".
    /// </summary>
    public const string FreeCoinsPopUp_DescriptionText = "Get{0}{1}coins!";
    public static int TotalNumberOfCoinsPlayerHasByDefault = 20;
    public static int RoomCompletionRewardValue = 20;
    public static int RoomCompletionRewardingVideo_RewardingValue = 40;
    /// <summary>
    /// As a float it gives a fraction when a whole count is divided by it: 9 of 18 is 0.5, not 0.
    /// </summary>
    public static float TotalNumberOfBonusWordsRequiredForTheBonusReward = 18;
    public static int TotalNumberOfBonusCoinsToReward = 100;
    public static int ConsiderTheBonusAsNormalWordsUptoThisLevel;
    public static TVMRewardingAdsMeterType CurrentRewardingAdsMeter = TVMRewardingAdsMeterType.TwoXToFiveX;
    public static bool ActivateCoinsMeterInLevelCompleteScreen;
    public static bool ActivateDailyRewards = true;
    public static int[] DailyRewardsArray = [10, 15, 25, 30, 35, 40, 45];

    // Tutorials.
    public const string BonusTutorialDescriptionText = "You can earn coins by finding more bonus words!";
    public static bool ActivateIntroTutorial;
    public static int ActivateIntroTutorialAtLevel = 1;
    public static bool ActivateHintsTutorial;
    public static int ActivateHintTutorialAtLevel = 1;
    public static bool ActivateBounsTutorial;
    /// <summary>
    /// The placeholders are not in index order: {0} is the quoted word at the end, and {1} comes
    /// first. {1} touches the words on both sides, so its text has to separate them. The bonus
    /// banner below uses the same two roles.
    /// </summary>
    public static string IntroTutorialBannerText = "Here we go! swipe{1}to form the word '{0}'";
    public static string BonusTutorialBannerText = "swipe to form the{1}bonus word {0}";

    /// <summary>
    /// The colour tags are part of the string, so whatever draws it must understand them or they
    /// show up as text.
    /// </summary>
    public static string HintTutorialBannerText =
        "If you get stuck, tap on\n <color=red>Shuffle</color> or <color=red>Hints</color> button.";

    // Pop-ups and screens.
    public const int RoomPopUpLayerValue = 25;
    public const string OptionsPopUpRewardingVideoButtonValue = "RV_Ad";
    public const string OptionsPopUpCoinsButtonValue = "_Coins";
    public const string OptionsPopUpGemsButtonValue = "_Gems";
    public const string OptionsPopUpGemButtonValue = "_Gem";
    public static bool ActivateOrDeactivateRateUsPopInGame = true;
    /// <summary>
    /// An override replaces the whole list instead of adding to it: "3, 9" leaves two levels, with
    /// the spaces trimmed, and an empty text leaves none.
    /// </summary>
    public static int[] RateUsPopUPActivationAtLevelsArray = [1, 5, 6, 7];
    public static bool EnableDailyStreakPopUpButton = true;
    public static bool EnableShowingRoomsScreenshotsInLevelCompleteScreen;
    public static bool ActivateRoomObjectsVarientsPopUp;
    public static bool ActivateOrDeactivateProgressionFeedbackFeature = true;
    public static bool ActivateOrDeActivateWordFillBars = true;
    public static string HomeScreenLevelLabelText = "- Level {0} -";
    public static UiLanguageTextRendererEnum CurrentSelectedUiLanguagesType =
        UiLanguageTextRendererEnum.UseTextComponent;

    // Adverts.
    public const int BannerHeightHome = 140;
    public const int BannerHeightWin = 140;
    public const int TVMActivateBannerAdsAtLevel = 0;
    /// <summary>
    /// Can be overridden for a run, while the heights for the home and win screens are constants.
    /// </summary>
    public static int BannerHeightGame = 140;
    public static TVMBanner BannerInHomeScreen = TVMBanner.No;
    public static TVMBanner BannerInGameScreen = TVMBanner.No;
    public static TVMBanner BannerInWinScreen = TVMBanner.No;
    public static bool ActivateOrDeactivateInterstitalAdPopUp; // derived
    public static int ActivateMRecAdsFromLevelNum;
    public static bool EnableRewardedVideoButtons;
    public static bool ActivateRewardingVideoButtonInRoomCompletePopUp;

    /// <summary>
    /// SDKIDs has a field of the same name but another enum type. An override that gives the bare
    /// name reaches that one; this one needs "TavimoVariables.CurrentInterstitialAdType".
    /// </summary>
    public static ChooseInterstitialAdType CurrentInterstitialAdType =
        ChooseInterstitialAdType.IronSourceInterstitialFullScreenAds;

    // Diagnostics.
    public static bool EnableAnalyticsEvents = true;
    /// <summary>
    /// Separate from SDKIDs.enableDebugLogsInThisProject, which is the switch that
    /// Global.DebugMethod checks.
    /// </summary>
    public static bool EnableDebugMode;

    // A static constructor runs at first use and no earlier, by which time the save file is open.
    static TavimoVariables()
    {
        // Saved levels count from 1 and this index from 0, so saved level 1 becomes 0. It is read
        // here and not in Derive, because Derive runs again after overrides and would undo an
        // overridden or advanced index.
        CurrentLevelIndex = TavimoPlayerPerfs.CurrentPlayerLevel - 1;
        Derive();
    }

    /// <summary>The size of the touchable box around one letter of the circle.</summary>
    public static Vector2 CircleLetterColliderValue => new(7.5f, 7.5f);

    /// <summary>Works out the fields that follow from others.</summary>
    internal static void Derive()
    {
        // Reading SDKIDs runs its static constructor first if that has not happened yet. SDKIDs
        // itself takes just the constant HomeSceneName from this class, which is compiled in and
        // does not start this class in turn.
        var hasSubGames = SDKIDs.CurrentTavimoGameMode == TavimoGameMode.SubGameModes;
        // True with the default IronSourceInterstitial, false for None. The choice comes from
        // SDKIDs, not from the field of the same name in this class.
        var hasInterstitials = SDKIDs.CurrentInterstitialAdType != InterstitialAdType.None;
        // Pass the field by its bare name. The text of the argument is what ConfigOverrides.Derive
        // looks up among the overridden names, so a qualified "TavimoVariables.LevelFileName"
        // would not match and an override would be replaced by the derived value.
        ConfigOverrides.Derive(ref LevelFileName, hasSubGames ? "Tavimo_GameModes_Data" : "Tavimo Levels");
        ConfigOverrides.Derive(ref ActivateOrDeactivateInterstitalAdPopUp, hasInterstitials);
    }
}
