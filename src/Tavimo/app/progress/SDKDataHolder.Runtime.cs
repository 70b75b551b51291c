namespace Tavimo;

// Flags and tables that last for one run and are never saved.
public static partial class SDKDataHolder
{
    public const int ReferredUserReward = 100;

    public static Action? gameActionUnlocked;
    public static Action? chaperCompleteAction;

    /// <summary>A hub pop-up is showing, so the games underneath take no input.</summary>
    public static bool isPopUpActive;

    /// <summary>A rating with fewer stars opens the feedback mail instead of the store page.</summary>
    public static int NumOfStarsReqToOpenStore = 3;

    // Loading.
    public static bool IsImageFillingDone;
    public static float totalNumberOfSdksToInitialise;
    public static float sdkInitialisingCount;
    public static bool doneInirialisingAllSDKs;
    public static bool loadingBarShowOnce;
    public static float GoToSceneDelayTime = 1;

    // XP.
    public static bool EnableXpSystem;
    public static int LevelClearedXp = 24;
    public static int ChapterClearedXp = 10;

    /// <summary>The total of XP points needed to reach each XP level, counted from 0.</summary>
    public static double[] TTLCurtXpPointsNedToReachAnXPLevel =
        [0, 20, .. Enumerable.Range(2, 98).Select(level => Math.Round(1.6 * Math.Pow(level + 1, 3)))];

    // The hub's posters and their unlock animations.
    public static bool AreWeUsingPostersInSelectGameScene = true;
    public static bool NewGameUnlocked;
    public static bool EnableScrollingToGamePoster;
    public static bool EnableBlurGo;
    public static bool clickedOnTheUnblurImg;
    public static bool EnableAutoScrolGamesScene;
    public static bool gameUnlockedButDintGoToMainScene;
    public static bool EnableGameSelectGameButtonHand;
    public static bool enableFillImages;
    public static bool DisableButtonsCollider;
    public static bool unlockAllGamesByDefault;
    public static bool scaleAnimOnce;
    public static int scaleAnimInt;
    public static List<string> ListOfGamesUnlockedDintGoToMainScene = [];

    /// <summary>The poster name of the game being played.</summary>
    public static string currentGamePlayerisPlaying = "Misfitz";

    public static string[] gameNamesArray =
        ["Fennix", "Pairlo", "Strokel", "Rubbit", "Pobbler", "Sorvik", "Aerolin", "Brickle", "Tumblit", "Misfitz"];

    public static string[] TumblitCloudParameters =
        ["EMOJIS", "ICONS", "PICTOGRAMS", "PICTURES", "FOOD", "NATURE", "FUNNY"];

    // Rewards.
    public static int[] DailyRewardsArray = [50, 100, 120, 140, 160, 180, 200, 200];
    public static int[] JissawPuzzleArray = [2, 3, 5, 7, 10];
    public static int[] FreeCoinsByNumberOfUsers = [50, 100, 120, 140, 160, 180, 200];
    public static int[] FreeDailyRewardCoins = [30, 50, 70, 90, 100, 120, 150];
    public static int ColorCodeForCoinsPopup_R = 255;
    public static int ColorCodeForCoinsPopup_G = 251;
    public static int ColorCodeForCoinsPopup_B = 226;

    // Adverts. A waterfall is the order in which their sources are tried.
    public static bool ActivateAudioMobAds;
    public static string[] Waterfall1 = ["Admix", "start_io", "Anzu"];
    public static string[] Waterfall2 = ["Admix", "start_io", "AdInMo"];
}
