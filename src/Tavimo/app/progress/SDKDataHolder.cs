/*
 * Turns the names that the hub and the games use into Prefs keys, for wallets, language, sound,
 * videos, pop-up positions, level packs and the level race. A property has one fixed key; a method
 * adds its argument to a key or uses it as the whole key, which gives one entry for each language,
 * package or player. Reads supply a starting value until something is written. Setters replace the
 * value and check nothing, so a caller that adds to a count must read it, add and write it back,
 * and must keep it in range.
 */
namespace Tavimo;

/// <summary>
/// Saved progress that the hub and all of its games share. Every accessor goes straight to the settings store.
/// The keys are in players' save files: never rename one, however it is spelled.
/// </summary>
public static partial class SDKDataHolder
{
    /// <summary>Each language has a wallet of its own.</summary>
    public static int GetPlayerCoins(string language) => Prefs.GetInt("Coins" + language, 300);

    /// <summary>
    /// Takes the new balance, not the change. To pay 50 coins into a wallet that was never written,
    /// read 300 and write 350.
    /// </summary>
    public static void SetPlayerCoins(string language, int value) => Prefs.SetInt("Coins" + language, value);

    /// <summary>
    /// The key is the bare "Coins", while a wallet's key ends in its language, as in
    /// "CoinsEnglish". Paying into a wallet therefore leaves this total unchanged, and the other
    /// way round.
    /// </summary>
    public static int TotalRewardsEarnedTillNow
    {
        get => Prefs.GetInt("Coins", 100);
        set => Prefs.SetInt("Coins", value);
    }

    /// <summary>The name of a <see cref="SelectedLanguageEnum"/> member.</summary>
    public static string playerselectedLanguage
    {
        // The key names the pop-up, but the value is the chosen language. The flag for showing the
        // pop-up has the same key with "bool" at its end.
        get => Prefs.GetString("languageSelectionPopup", "English");
        set => Prefs.SetString("languageSelectionPopup", value);
    }

    /// <summary>True until the player has answered the language pop-up once.</summary>
    public static bool ActivateLanguageSelectionPopUp
    {
        get => Prefs.GetBool("languageSelectionPopupbool", true);
        // Saving a language doesn't clear this flag, so the code that takes the player's answer
        // must also write false here.
        set => Prefs.SetBool("languageSelectionPopupbool", value);
    }

    public static bool GameSfxValue
    {
        get => Prefs.GetBool("SoundSfxValue", true);
        set => Prefs.SetBool("SoundSfxValue", value);
    }

    public static bool GameMusicValue
    {
        get => Prefs.GetBool("GameMusicValue", true);
        set => Prefs.SetBool("GameMusicValue", value);
    }

    public static int EnableSetNotifications
    {
        get => Prefs.GetInt("EnableSetNotifications", 0);
        set => Prefs.SetInt("EnableSetNotifications", value);
    }

    // Videos, rockets and invitations.

    public static int RV_CurrentRewardingVideoCountValue
    {
        get => Prefs.GetInt("RV_CurrentRewardingVideoCountValue", 0);
        set => Prefs.SetInt("RV_CurrentRewardingVideoCountValue", value);
    }

    /// <summary>An index into <see cref="SDKIDs.RewardingVideoCountArray"/>.</summary>
    public static int RV_CurrentRewardingVideoArrayIndexValue
    {
        // The index is stored unchecked: whoever moves it on must keep it below the length of the
        // array.
        get => Prefs.GetInt("CurrentRewardingVideoArrayIndex", 0);
        set => Prefs.SetInt("CurrentRewardingVideoArrayIndex", value);
    }

    public static int RocketCount
    {
        get => Prefs.GetInt("RocketCount", 3);
        set => Prefs.SetInt("RocketCount", value);
    }

    public static int RocketPowerupPopUpActiveCount
    {
        get => Prefs.GetInt("RocketPowerupPopUpActiveCount", 0);
        set => Prefs.SetInt("RocketPowerupPopUpActiveCount", value);
    }

    public static int NumberOfInstallsHappenedThroughRefl
    {
        get => Prefs.GetInt("NumberOfInstallsHappenedThroughRefl", 0);
        set => Prefs.SetInt("NumberOfInstallsHappenedThroughRefl", value);
    }

    // How far the player is through each list of levels that opens a pop-up.

    public static int TotalNumberOfLevelsPlayersCompletedPlaying
    {
        // A new save reads 1, not 0, so the first time a caller adds one it stores 2.
        get => Prefs.GetInt("TotalNumberOfLevelsPlayersCompletedPlaying", 1);
        set => Prefs.SetInt("TotalNumberOfLevelsPlayersCompletedPlaying", value);
    }

    /// <summary>
    /// This and the next two are separate positions, each starting at the first entry of its list.
    /// Showing one pop-up doesn't move the others on, and the end of a list has to be checked by
    /// the caller. The word game keeps its own rating position in TavimoPlayerPerfs.
    /// </summary>
    public static int RateusPopUpCurrentArrayValue
    {
        get => Prefs.GetInt("RateusPopUpCurrentArrayValue", 0);
        set => Prefs.SetInt("RateusPopUpCurrentArrayValue", value);
    }

    public static int sharePannelCurrentArrayValue
    {
        get => Prefs.GetInt("sharePannelCurrentArrayValue", 0);
        set => Prefs.SetInt("sharePannelCurrentArrayValue", value);
    }

    public static int followUsCurrentArrayValue
    {
        get => Prefs.GetInt("followUsCurrentArrayValue", 0);
        set => Prefs.SetInt("followUsCurrentArrayValue", value);
    }

    // Level packs.

    public static int GetTotalNumberOfLevelsCurrentPackageHasInCloud(string package) =>
        Prefs.GetInt("TotalNumberOfLevelsCurrentPackageHasInCloud" + package, 0);

    /// <summary>
    /// Until this has run for a package the getter gives 0, which looks the same as a stored count
    /// of 0.
    /// </summary>
    public static void SetTotalNumberOfLevelsCurrentPackageHasInCloud(string package, int value)
    {
        Log.Info($"Level pack {package} has {value} levels");
        Prefs.SetInt("TotalNumberOfLevelsCurrentPackageHasInCloud" + package, value);
    }

    public static bool GetDownloadedPackgesStatus(string packNames) => Prefs.GetBool(packNames, false);

    /// <summary>
    /// Goes one way: no method here sets a package back to false. The argument is the whole key, so
    /// the read must pass exactly the same text.
    /// </summary>
    public static void SetDownloadedPackgesStatus(string packNames) => Prefs.SetBool(packNames, true);

    public static int GetDownloadLevelPackgeAfterLevel(string package) => Prefs.GetInt(package, 1);

    public static void SetDownloadLevelPackgeAfterLevel(string package, int value) => Prefs.SetInt(package, value);

    // The level race.

    public static string SR_PlayerName
    {
        get => Prefs.GetString("SR_PlayerName", "You");
        set => Prefs.SetString("SR_PlayerName", value);
    }

    /// <summary>
    /// The key without a name at its end. The methods below add a player's name to it, so a level
    /// saved through them doesn't show up here.
    /// </summary>
    public static int SR_PlayerCurrentLevel
    {
        get => Prefs.GetInt("SR_PlayerCurrentLevel", 0);
        set => Prefs.SetInt("SR_PlayerCurrentLevel", value);
    }

    public static int SR_GetPlayerCurrentLevel(string player) => Prefs.GetInt("SR_PlayerCurrentLevel" + player, 0);

    public static void SR_SetPlayerCurrentLevel(string player, int value) =>
        Prefs.SetInt("SR_PlayerCurrentLevel" + player, value);

    public static int SR_PlayerCurrentRankPosition
    {
        get => Prefs.GetInt("SR_PlayerCurrentRank", 1);
        set => Prefs.SetInt("SR_PlayerCurrentRank", value);
    }

    /// <summary>
    /// The race is 15 levels long until another length is written. Nothing here compares a level
    /// with it or ends the race.
    /// </summary>
    public static int SR_NumberOfLevelsPlayerHasToCompleteToFinishTheRace
    {
        get => Prefs.GetInt("NumberOfLevelsPlayerHasToCompleteToFinishTheRace", 15);
        set => Prefs.SetInt("NumberOfLevelsPlayerHasToCompleteToFinishTheRace", value);
    }
}
