/*
 * Keeps the word game's coins, hints and gems, and the state of its daily rewards, free gifts and
 * advert-free period, each as an entry in Prefs. Dates go in and out as plain text. Read them with
 * SavedDates.Parse before comparing them, because the same day can be written differently after a
 * change of language, and an empty text gives null. Each timer is a pair of an end time and a
 * flag; nothing here links the two or watches the clock, so callers write both and do the
 * checking.
 */
namespace Tavimo;

// Balances, daily rewards, free gifts and timers. Dates and times are texts written by SavedDates.
public static partial class TavimoPlayerPerfs
{
    /// <summary>The balance outside the hub; inside it <see cref="SDKDataHolder.GetPlayerCoins"/> is used.</summary>
    public static int TotalNumberOfCoinsPlayerEarned
    {
        // The fallback is looked up at each read, so a changed default also reaches players whose
        // balance was never written. Once a balance is stored, the default no longer matters.
        get => Prefs.GetInt("TVMTotalNumberOfCoinsPlayerEarned", TavimoVariables.TotalNumberOfCoinsPlayerHasByDefault);
        set => Prefs.SetInt("TVMTotalNumberOfCoinsPlayerEarned", value);
    }

    /// <summary>
    /// Nothing stops the count at zero. Code that spends a hint must first see that one is left, or
    /// -1 would be stored.
    /// </summary>
    public static int AvailableHintsValue
    {
        get => Prefs.GetInt("AvailableHintsValue", TavimoVariables.HintPowerup_NumbersOfAvailableHintsByDeafult);
        set => Prefs.SetInt("AvailableHintsValue", value);
    }

    public static int AvailableDoubleHintsValue
    {
        get => Prefs.GetInt(
            "AvailableDoubleHintsValue", TavimoVariables.DoubleHintPowerup_NumbersOfAvailableHintsByDeafult);
        set => Prefs.SetInt("AvailableDoubleHintsValue", value);
    }

    public static int AvailableGemsValue
    {
        get => Prefs.GetInt("AvailableGemsValue", 0);
        set => Prefs.SetInt("AvailableGemsValue", value);
    }

    // The daily reward.

    public static string StartDate
    {
        // The "TVM_" prefix keeps this date apart from the hub's "StartDate", so the two daily
        // rewards run on their own calendars. PanelActivteOnce has no prefix because its entry is
        // meant to be common to both.
        get => Prefs.GetString("TVM_StartDate", "");
        set => Prefs.SetString("TVM_StartDate", value);
    }

    public static string TodaysDate
    {
        get => Prefs.GetString("TVM_TodaysDate", "");
        set => Prefs.SetString("TVM_TodaysDate", value);
    }

    /// <summary>-1 until the first claim.</summary>
    public static int LastDailyRewardedClaimedDay
    {
        get => Prefs.GetInt("TVM_LastDailyRewardedClaimedDay", -1);
        set => Prefs.SetInt("TVM_LastDailyRewardedClaimedDay", value);
    }

    public static string DailyRewardPanelActivateToday
    {
        get => Prefs.GetString("TVM_DailyRewardPanel", "");
        set => Prefs.SetString("TVM_DailyRewardPanel", value);
    }

    /// <summary>The last day number on which a daily pop-up opened; the hub shares it.</summary>
    public static int PanelActivteOnce
    {
        get => Prefs.GetInt("PanelActivteOnce", -1);
        set => Prefs.SetInt("PanelActivteOnce", value);
    }

    public static string LastClaimedDate
    {
        get => Prefs.GetString("LastClaimedDate", "");
        set => Prefs.SetString("LastClaimedDate", value);
    }

    /// <summary>
    /// ActivateFreeCoinsPopUp_Daily reads and writes this same entry, so clearing it for the reward
    /// clears it for the free gifts too.
    /// </summary>
    public static int ActivateDailyRewardsPopUp
    {
        get => Prefs.GetInt("TVM_ActivateDailyRewardsPopUp", 0);
        set => Prefs.SetInt("TVM_ActivateDailyRewardsPopUp", value);
    }

    // Free gifts.

    /// <summary>One flag with <see cref="ActivateDailyRewardsPopUp"/>.</summary>
    public static int ActivateFreeCoinsPopUp_Daily
    {
        get => ActivateDailyRewardsPopUp;
        set => ActivateDailyRewardsPopUp = value;
    }

    public static int FreeCoinsPopUp_DailyOnce
    {
        get => Prefs.GetInt("FreeCoinsPopUp_DailyOnce", -1);
        set => Prefs.SetInt("FreeCoinsPopUp_DailyOnce", value);
    }

    public static int FreeCoinsPopUpEnableValue
    {
        get => Prefs.GetInt("FreeCoinsPopUpEnableValue", 0);
        set => Prefs.SetInt("FreeCoinsPopUpEnableValue", value);
    }

    public static int FCP_ActivationButtonIndexValue
    {
        get => Prefs.GetInt("FCP_ActivationButtonIndexValue", 0);
        set => Prefs.SetInt("FCP_ActivationButtonIndexValue", value);
    }

    public static int FCP_GetClaimedOptionValue(int index) => Prefs.GetInt("FCP_ClaimedOptionValue" + index, 0);

    /// <summary>
    /// Each option has its own entry, such as "FCP_ClaimedOptionValue3". Starting the ladder over
    /// means writing 0 for each index in turn.
    /// </summary>
    public static void FCP_SetClaimedOptionValue(int index, int value) =>
        Prefs.SetInt("FCP_ClaimedOptionValue" + index, value);

    /// <summary>When the ladder of free gifts starts over.</summary>
    public static string EndTimeValue
    {
        // The key speaks of remaining time, but the text is the moment at which the wait ends. The
        // time left has to be worked out from the current time.
        get => Prefs.GetString("RemaningTimeValue", "");
        set => Prefs.SetString("RemaningTimeValue", value);
    }

    public static int ActivateResetTimer
    {
        get => Prefs.GetInt("ActivateResetTimer", 0);
        set => Prefs.SetInt("ActivateResetTimer", value);
    }

    // The advert-free period.

    public static string NoAdsEndTimeValue
    {
        get => Prefs.GetString("NoAdsEndTimeValue", "");
        set => Prefs.SetString("NoAdsEndTimeValue", value);
    }

    /// <summary>
    /// Writing NoAdsEndTimeValue doesn't set this flag, and a passed end time doesn't clear it.
    /// </summary>
    public static int ActivateDisableNoAdsTimer
    {
        get => Prefs.GetInt("ActivateDisableNoAdsTimer", 0);
        set => Prefs.SetInt("ActivateDisableNoAdsTimer", value);
    }
}
