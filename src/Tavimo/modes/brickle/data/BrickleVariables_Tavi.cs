/*
 * Holds the fixed numbers, colours and resource paths that the rest of the mode reads, and settles
 * which language the levels come from. The language is chosen once, while the static fields are
 * initialised, by listing the level folder of the player's language and falling back to English
 * when that folder is empty. The resource paths are then built from the result, so they agree with
 * each other for the whole run.
 */
using Brickle.Services;
using Tavimo;

namespace Brickle.Core;

/// <summary>The stacked letters' paths, measures and prices. Times are in seconds.</summary>
public static class BrickleVariables_Tavi
{
    /// <summary>The language of the levels for this run: the player's if it has level files, else English.</summary>
    public static readonly string Language = LanguageWithLevels();
    /// <summary>
    /// Language has to stay declared above this line: static initialisers run in textual order, so
    /// a path built before it would see null and come out as Brickle_Levels/ with no language.
    /// </summary>
    public static readonly string LevelsResourcesPath = LevelsOf(Language);
    public static readonly string TutorialImagesPath = $"Brickle_Tutorial (images)/{Language}";
    public static readonly string TitleImagesPath = $"Brickle_Titles/{Language}";

    public static readonly bool ActivateOnScreenTestingButtons = SDKIDs.EnableTestModeButtonsForAllGames;

    /// <summary>The number of finished levels at which each chapter ends.</summary>
    public static readonly int[] LevelChapterDefinition = [3, 7, 12, 18, 25];
    public static readonly int[] ChapterRewardsDefault = [30, 40, 40, 60, 60];
    /// <summary>
    /// Only the first entry is exactly twice its default, 30 to 60; the others add 30 or 40, so
    /// this table cannot be computed from ChapterRewardsDefault.
    /// </summary>
    public static readonly int[] ChapterRewardsDoubled = [60, 70, 70, 100, 100];

    /// <summary>
    /// BrickleLevelCompleteView_Tavi moves its index on by one per loaded view while the entry
    /// there is not 0. Starting from 0 it passes the two 1s and stops at index 2, so that method
    /// does not step on to the 1 at index 3.
    /// </summary>
    public static readonly int[] Brickle_AudioAdsArray = [1, 1, 0, 1, 0, 0];
    public static readonly int[] Brickle_InterstitialAdsArray = [1, 0, 1, 0, 0, 0];
    public static readonly int[] Rewarded_Video_coinDiff_Array = [10, 5, 10];

    // The grid, in its own units.
    public const float GridTargetWidth = 5.4f;
    public const float GridTargetHeight = 6.2f;
    public const float GridCellMoveAnimationTime = 0.15f;
    public const float GameRenderingGridCellSizeMax = 0.6f;
    public const float GameRenderingGridCellSizeMin = 0.2f;

    // Letters, and the progress window in its own pixels.
    public const string GameRenderingSolvableWordHighlightColor = "#ffffff";
    public const string GameRenderingCharacterColor = "#A91C00";
    public const float GameRenderingUICharacterSizeMax = 80;
    public const float GameRenderingUICharacterSizeMin = 52.5f;

    public const int TutorialHighlightCount = 2;
    public const float TutorialAnimationCursorSpeed = 1.5f;
    public const float TutorialAnimationCursorInterval = 1.5f;

    public const int PoweupCost_Hint = 1;
    public const int PoweupCost_Shuffle = 1;
    public const int PoweupCost_Tip = 1;
    public const int PowerupCost_RocketTip = 1;
    public const int PowerupUnlockLevel_Hint = 3;
    public const int PowerupUnlockLevel_Shuffle = 11;
    public const int PowerupUnlockLevel_Tip = 4;
    public const int PowerupUnlockLevel_RocketTip = 2;
    public const int DefaultPoweupQuantityHint = 3;
    public const int DefaultPoweupQuantityShuffle = 5;
    public const int DefaultPoweupQuantityTip = 5;
    public const int TotalNoOfRocketToGenerateAtOnce = 2;
    public const int DefaultCoinBalance = 999;

    // Adverts.
    public const BannerAdvertisementPlacement BannerAdMenuPlacement = BannerAdvertisementPlacement.None;
    public const BannerAdvertisementPlacement BannerAdGamePlacement = BannerAdvertisementPlacement.None;
    public const BannerAdvertisementPlacement BannerAdLevelCompletePlacement = BannerAdvertisementPlacement.None;
    public const int ActivateBannerAdsAfterLevel_Brickle = 1;
    public const int Rewarding_Video_CountDownDelayTimer = 100;
    public const float ActivateAdsTimer = 0.25f;
    public const bool AudioEnabled = false;

    // The level-complete view.
    public const float lvlClrScr_LvlTextPosAnimationDuration = 0.75f;
    public const float lvlClrScr_LvlTextScaleAnimationDuration = 0.75f;
    public const float lvlClrScr_XpScaleAnimationDuration = 0;
    public const float lvlClrScr_ConBtnPosAnimationDuration = 0.75f;
    public const float lvlClrScr_CoinPosAnimationDuration = 0.75f;
    public const float jigsaw_LvlTextPosAnimationDuration = 0.75f;
    public const float jigsaw_LvlTextScaleAnimationDuration = 0.75f;
    public const float jigsaw_jigsawFinalScaleAnimationDuration = 0.9f;
    public const float jigsaw_jigsawFillBarScaleAnimationDuration = 0.9f;
    public const float jigsaw_ConBtnPosAnimationDuration = 0.75f;

    public static bool ChaptersEnabled => true;

    /// <summary>
    /// Shared by the folder check and LevelsResourcesPath, so the folder that was checked is the
    /// one the path names.
    /// </summary>
    private static string LevelsOf(string language) => $"Brickle_Levels/{language}";

    private static string LanguageWithLevels()
    {
        // The language manager's instance must exist by the time this class is initialised, since
        // a null here surfaces as a type initialisation failure. A language picked later in the
        // run does not change the paths.
        var language = LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString();
        return Resources.List(LevelsOf(language)).Count > 0 ? language : nameof(SelectedLanguageEnum.English);
    }
}
