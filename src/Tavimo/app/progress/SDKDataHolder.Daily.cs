namespace Tavimo;

// The hub's daily reward and daily challenge. Dates are texts written by SavedDates.
public static partial class SDKDataHolder
{
    public static bool ActivateDailyRewards
    {
        get => Prefs.GetBool("ActivateDailyRewards", false);
        set => Prefs.SetBool("ActivateDailyRewards", value);
    }

    public static string startDate
    {
        get => Prefs.GetString("StartDate", "");
        set => Prefs.SetString("StartDate", value);
    }

    public static string TodaysDate
    {
        get => Prefs.GetString("currentDay", "");
        set => Prefs.SetString("currentDay", value);
    }

    public static string DailyRewardPanelActivateToday
    {
        get => Prefs.GetString("DailyRewardPanel", "");
        set => Prefs.SetString("DailyRewardPanel", value);
    }

    /// <summary>The last day number on which a daily pop-up opened; the word game shares it.</summary>
    public static int PanelActivteOnce
    {
        get => Prefs.GetInt("PanelActivteOnce", -1);
        set => Prefs.SetInt("PanelActivteOnce", value);
    }

    // The daily challenge.

    public static int currentCalendarDailyLevelPlayerisPlaying
    {
        get => Prefs.GetInt("currentCalendarDailyLevelPlayerisPlaying", 1);
        set => Prefs.SetInt("currentCalendarDailyLevelPlayerisPlaying", value);
    }

    public static int DS_DailyLevelPlayerisPlaying
    {
        get => currentCalendarDailyLevelPlayerisPlaying;
        set => currentCalendarDailyLevelPlayerisPlaying = value;
    }

    /// <summary>Not the same value as <see cref="currentCalendarDayValue"/>: the keys differ by a letter.</summary>
    public static int DS_currentCalendarDayValue
    {
        get => Prefs.GetInt("currentCalenderDay", 1);
        set => Prefs.SetInt("currentCalenderDay", value);
    }

    public static int currentCalendarDayValue
    {
        get => Prefs.GetInt("currentCalendarDay", 1);
        set => Prefs.SetInt("currentCalendarDay", value);
    }

    /// <summary>The day number on which the streak began, or -1 before it has.</summary>
    public static int DS_DailyChallengeStartingDate
    {
        get => Prefs.GetInt("DC_DailyChallengeStartDate", -1);
        set => Prefs.SetInt("DC_DailyChallengeStartDate", value);
    }

    public static int DS_TotalNumberOfDailyChallengesPlayed
    {
        get => Prefs.GetInt("DailyChallengersPlayersCompleted", 0);
        set => Prefs.SetInt("DailyChallengersPlayersCompleted", value);
    }

    public static int DS_IsPlayerCompletedTodaysDailyChallenge(int day) =>
        Prefs.GetInt("IsPlayerCompletedTodaysDailyChallenge" + day, 0);

    public static void DS_SetPlayerTodaysChallengeDoneValue(int day, int value) =>
        Prefs.SetInt("IsPlayerCompletedTodaysDailyChallenge" + day, value);

    public static int DS_TomorrowsDate
    {
        get => Prefs.GetInt("DC_TomorrowsDate", -1);
        set => Prefs.SetInt("DC_TomorrowsDate", value);
    }

    /// <summary>The completed day whose coins are still to be claimed, or 0.</summary>
    public static int DS_RewardToClaim
    {
        get => Prefs.GetInt("DC_RewardToClaim", 0);
        set => Prefs.SetInt("DC_RewardToClaim", value);
    }
}
