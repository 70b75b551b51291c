using Brickle.Core;
using Tavimo;

namespace Brickle.Data;

/// <summary>The progress in the stacked letters: the level reached, the power-up stocks and the coins.</summary>
public static class BrickleProgression_Tavi
{
    public const string BRK_SDATA_POWERUP_ID_HINT = "BRK_SDATA_POWERUP_ID_HINT";
    public const string BRK_SDATA_POWERUP_ID_TIP = "BRK_SDATA_POWERUP_ID_TIP";
    public const string BRK_SDATA_POWERUP_ID_ROCKETTIP = "BRK_SDATA_POWERUP_ID_ROCKETTIP";
    public const string BRK_SDATA_POWERUP_ID_SHUFFLE = "BRK_SDATA_POWERUP_ID_SHUFFLE";
    public const string BRK_SDATA_POWERUP_QUANTITY_HINT = BRK_SDATA_POWERUP_ID_HINT + "_QUANTITY";
    public const string BRK_SDATA_POWERUP_QUANTITY_TIP = BRK_SDATA_POWERUP_ID_TIP + "_QUANTITY";
    public const string BRK_SDATA_POWERUP_QUANTITY_ROCKETTIP = BRK_SDATA_POWERUP_ID_ROCKETTIP + "_QUANTITY";
    public const string BRK_SDATA_POWERUP_QUANTITY_SHUFFLE = BRK_SDATA_POWERUP_ID_SHUFFLE + "_QUANTITY";
    public const string LevelIndexKey = "BRK_SDATA_LEVEL_INDEX";

    private const string FirstLaunchKey = "BRK_SDATA_FIRSTLAUNCH";
    private const string ChapterRewardKey = "BRK_SDATA_CHAPTER_REWARD_OWED";

    /// <summary>For a coin counter that is not one of this mode's own.</summary>
    public static event Action? BalanceChanged;

    public static BrickleLevelData_Tavi CurrentLevel { get; private set; } = new();

    public static int CurrentLevelIndex { get; private set; }

    /// <summary>The resource paths of the level files, in playing order.</summary>
    public static IReadOnlyList<string> Levels { get; private set; } = [];

    /// <summary>Set for the whole of the run in which the mode first loaded.</summary>
    public static bool FirstLaunch { get; private set; }

    /// <summary>The shared wallet, read at each use so that coins earned elsewhere are never overwritten.</summary>
    public static int Balance
    {
        get => SDKDataHolder.GetPlayerCoins(WalletLanguage);
        private set
        {
            SDKDataHolder.SetPlayerCoins(WalletLanguage, value);
            BalanceChanged?.Invoke();
        }
    }

    /// <summary>
    /// The chapter whose chest a won level earned and that is neither paid nor given up yet, or null. It is saved with
    /// the win, so a chest left open when the game closed is offered again.
    /// </summary>
    public static int? ChapterRewardOwed => Prefs.GetInt(ChapterRewardKey, -1) is >= 0 and var chapter ? chapter : null;

    public static PowerupDataModel PowerupHintModel { get; } = new(
        BRK_SDATA_POWERUP_QUANTITY_HINT,
        BrickleVariables_Tavi.PoweupCost_Hint,
        BrickleVariables_Tavi.PowerupUnlockLevel_Hint);

    public static PowerupDataModel PowerupTipModel { get; } = new(
        BRK_SDATA_POWERUP_QUANTITY_TIP,
        BrickleVariables_Tavi.PoweupCost_Tip,
        BrickleVariables_Tavi.PowerupUnlockLevel_Tip);

    public static PowerupDataModel PowerupRocketTipModel { get; } = new(
        BRK_SDATA_POWERUP_QUANTITY_ROCKETTIP,
        BrickleVariables_Tavi.PowerupCost_RocketTip,
        BrickleVariables_Tavi.PowerupUnlockLevel_RocketTip);

    public static PowerupDataModel PowerupShuffleModel { get; } = new(
        BRK_SDATA_POWERUP_QUANTITY_SHUFFLE,
        BrickleVariables_Tavi.PoweupCost_Shuffle,
        BrickleVariables_Tavi.PowerupUnlockLevel_Shuffle);

    private static string WalletLanguage =>
        LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer.ToString();

    public static void Load()
    {
        if (DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            SetCalanderOrDailyStreakLevel();
        }
        else
        {
            LoadLevels();
        }

        LoadStock(PowerupHintModel, BrickleVariables_Tavi.DefaultPoweupQuantityHint);
        LoadStock(PowerupTipModel, BrickleVariables_Tavi.DefaultPoweupQuantityTip);
        LoadStock(PowerupRocketTipModel, BrickleVariables_Tavi.DefaultPoweupQuantityHint);
        LoadStock(PowerupShuffleModel, BrickleVariables_Tavi.DefaultPoweupQuantityShuffle);
    }

    public static void SetCurrentLevel(int levelIndex)
    {
        if (levelIndex < 0 || levelIndex >= Levels.Count)
        {
            Log.Info($"level {levelIndex} isn't available");
            return;
        }

        CurrentLevel = Read(Levels[levelIndex]);
        CurrentLevelIndex = levelIndex;
        Prefs.SetInt(LevelIndexKey, levelIndex);
    }

    /// <summary>Moves on after a win. A daily challenge does not count, and the last level follows itself.</summary>
    public static void Advance()
    {
        if (!DailyChallengeScript.isPlayerPlayingDailyStreak)
        {
            SetCurrentLevel(Math.Min(CurrentLevelIndex + 1, Levels.Count - 1));
        }
    }

    public static void SetCalanderOrDailyStreakLevel() => CurrentLevel = Read(
        $"{SDKIDs.DS_dailySteakLevelsDirectoryString_ResourcesPath}{SDKDataHolder.DS_currentCalendarDayValue}"
        + $"/{DailyChallengeScript.gameFileName}");

    public static void OweChapterReward(int chapter) => Prefs.SetInt(ChapterRewardKey, chapter);

    /// <summary>
    /// Pays the owed chest with these coins, or with none when it is given up. Either way it is owed no more.
    /// </summary>
    public static void SettleChapterReward(int coins)
    {
        Prefs.Delete(ChapterRewardKey);
        if (coins > 0)
        {
            DepositCoins(coins);
        }
    }

    public static void DepositCoins(int amount) => Balance = Saturating.Add(Balance, amount);

    public static void WithdrawCoins(int amount) => Balance = Saturating.Subtract(Balance, amount);

    public static bool TryWithdrawCoins(int amount)
    {
        if (Balance < amount)
        {
            return false;
        }

        WithdrawCoins(amount);
        return true;
    }

    private static void LoadLevels()
    {
        var files = Resources.List(BrickleVariables_Tavi.LevelsResourcesPath);
        Levels = files.All(file => NumberOf(file) is not null) ? [.. files.OrderBy(NumberOf)] : files;
        Log.Info($"Levels:{Levels.Count}");
        SetCurrentLevel(Math.Max(0, Math.Min(Prefs.GetInt(LevelIndexKey), Levels.Count - 1)));
        if (Prefs.GetInt(FirstLaunchKey) < 1)
        {
            FirstLaunch = true;
            Prefs.SetInt(FirstLaunchKey, 1);
        }

        static int? NumberOf(string file) => BrickleStringExtensions.ParseIntAtEndOfString(file, out var n) ? n : null;
    }

    private static void LoadStock(PowerupDataModel model, int atFirst) =>
        model.Quantity = Prefs.GetInt(model.ID, atFirst);

    private static BrickleLevelData_Tavi Read(string path) => BrickleLevelData_Tavi.Parse(
        Resources.LoadText(path) ?? throw new FileNotFoundException($"There is no level {path}."));
}
