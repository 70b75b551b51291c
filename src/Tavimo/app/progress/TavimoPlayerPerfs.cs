namespace Tavimo;

/// <summary>
/// The word game's saved progress. Every accessor goes straight to the settings store, and flags are 1 or 0.
/// The keys are in players' save files: never rename one, however it is spelled.
/// </summary>
public static partial class TavimoPlayerPerfs
{
    /// <summary>Counted from 1.</summary>
    public static int CurrentPlayerLevel
    {
        get => Prefs.GetInt("TVMCurrentPlayerLevel", 1);
        set => Prefs.SetInt("TVMCurrentPlayerLevel", value);
    }

    /// <summary>The row of the level table at which the next level to be read begins.</summary>
    public static int ReadFromRowNum
    {
        get => Prefs.GetInt("ReadFromRowNum", 1);
        set => Prefs.SetInt("ReadFromRowNum", value);
    }

    public static int EndRowNum
    {
        get => Prefs.GetInt("EndRowNum", 1);
        set => Prefs.SetInt("EndRowNum", value);
    }

    public static string GameCurrentLocation
    {
        get => Prefs.GetString("GameCurrentLocation", "Home_Entrance");
        set => Prefs.SetString("GameCurrentLocation", value);
    }

    public static int RateUsPopupActivationArrayIndexNum
    {
        get => Prefs.GetInt("RateUsPopupActivationArrayIndexNum", 0);
        set => Prefs.SetInt("RateUsPopupActivationArrayIndexNum", value);
    }

    // The words of the current level.

    /// <summary>Kept per level, so it reads 0 as soon as <see cref="CurrentPlayerLevel"/> moves on.</summary>
    public static int TotalNumberOfWordsPlayerCompletedInThisLevel
    {
        get => Prefs.GetInt("TVMWordsCompletedInALevel" + CurrentPlayerLevel, 0);
        set => Prefs.SetInt("TVMWordsCompletedInALevel" + CurrentPlayerLevel, value);
    }

    public static int TotalNumberOfSubWordsCompletedForThisRoomParts
    {
        get => Prefs.GetInt("TVMTotalNumberOfSubWordsCompletedForThisRoomParts", 0);
        set => Prefs.SetInt("TVMTotalNumberOfSubWordsCompletedForThisRoomParts", value);
    }

    public static float WordFillingBarCompletedValue
    {
        get => Prefs.GetFloat("WordFillingBarCompletedValue", 0);
        set => Prefs.SetFloat("WordFillingBarCompletedValue", value);
    }

    // Bonus words.

    public static void SaveFoundedBonusWord(string word) => Prefs.SetString("BW" + word, word);

    /// <summary>The word itself once it has been found, otherwise empty.</summary>
    public static string IsPlayerAlreadyFoundThisBonusWord(string word) => Prefs.GetString("BW" + word, "");

    public static int TotalNumberOfBonusWordsPlayerFound
    {
        get => Prefs.GetInt("TVMBonusWordsCount", 0);
        set => Prefs.SetInt("TVMBonusWordsCount", value);
    }

    public static void SaveFoundedBonusWordToList(string word) =>
        Prefs.SetString("BounsWordsList", $"{GetFoundedBonusWords()}{word},");

    /// <summary>Every bonus word found so far, each followed by a comma.</summary>
    public static string GetFoundedBonusWords() => Prefs.GetString("BounsWordsList", "");

    public static int BonusWordTutorialValue
    {
        get => Prefs.GetInt("TVMBonusWordTutorialValue", 0);
        set => Prefs.SetInt("TVMBonusWordTutorialValue", value);
    }

    // Tutorials.

    public static int IsPlayerDoneWithIntroTutorial
    {
        get => Prefs.GetInt("IsPlayerDoneWithIntroTutorial", 0);
        set => Prefs.SetInt("IsPlayerDoneWithIntroTutorial", value);
    }

    public static int IsPlayerDoneWithHintsTutorial
    {
        get => Prefs.GetInt("IsPlayerDoneWithHintsTutorial", 0);
        set => Prefs.SetInt("IsPlayerDoneWithHintsTutorial", value);
    }

    public static int IsPlayerDoneWithBonusTutorial
    {
        get => Prefs.GetInt("IsPlayerDoneWithBonusTutorial", 0);
        set => Prefs.SetInt("IsPlayerDoneWithBonusTutorial", value);
    }

    public static int Tavimo_ObjectNameTutorial
    {
        get => Prefs.GetInt("Tavimo_ObjectNameTutorial", 0);
        set => Prefs.SetInt("Tavimo_ObjectNameTutorial", value);
    }

    public static int SorvikIntroTutorial
    {
        get => Prefs.GetInt("SorvikIntroTutorial", 0);
        set => Prefs.SetInt("SorvikIntroTutorial", value);
    }

    // Language, emoji prompts and play statistics.

    /// <summary>A culture name; empty stands for the invariant culture.</summary>
    public static string CurrentCultureInfo
    {
        get => Prefs.GetString("CurrentCultureInfo", "");
        set => Prefs.SetString("CurrentCultureInfo", value);
    }

    public static string GetGenmojiPromptData(string promptKey) => Prefs.GetString(promptKey, "");

    public static void SetGenmojiPromptData(string promptKey, string value) => Prefs.SetString(promptKey, value);

    /// <summary>A long date written by <see cref="SavedDates"/>.</summary>
    public static string PlayerStartedPlayingGameOnDate
    {
        get => Prefs.GetString("TVMGameStartDateValue", "");
        set => Prefs.SetString("TVMGameStartDateValue", value);
    }

    public static int GameCompletedAnalyticEvent
    {
        get => Prefs.GetInt("GameCompletedAnalyticEvent", 0);
        set => Prefs.SetInt("GameCompletedAnalyticEvent", value);
    }
}
