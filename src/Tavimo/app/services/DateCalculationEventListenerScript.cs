namespace Tavimo;

/// <summary>Works out which day of the daily rewards it is, and notes today's date in the saved progress.</summary>
public sealed class DateCalculationEventListenerScript
{
    public Action? m_ActivationListener;
    public bool m_ActivatePopUp;
    public float m_ListenerActivationDelayTime;

    public DateTime todaysDate;
    public DateTime startDate;
    public DateTime lastClaimedDate;
    public DateTime panelActivtedDate;

    /// <summary>Days since the start date until the first claim; after that, the day after the last claimed.</summary>
    public static double totalDays { get; set; }

    public void CalculateDate()
    {
        todaysDate = Device.Today;
        panelActivtedDate = todaysDate;
        var today = SavedDates.ShortDate(todaysDate);
        TavimoPlayerPerfs.TodaysDate = today;
        TavimoPlayerPerfs.DailyRewardPanelActivateToday = today;

        var savedStart = SavedDates.Parse(TavimoPlayerPerfs.StartDate);
        if (savedStart is null)
        {
            TavimoPlayerPerfs.StartDate = today;
        }

        startDate = savedStart?.Date ?? todaysDate;
        lastClaimedDate = SavedDates.Parse(TavimoPlayerPerfs.LastClaimedDate) ?? default;

        // A clock that was set back counts as the first day, not as a day before it.
        var lastClaimedDay = TavimoPlayerPerfs.LastDailyRewardedClaimedDay;
        totalDays = lastClaimedDay == -1 ? Math.Max(0, (todaysDate - startDate).Days) : lastClaimedDay + 1;
        Log.Info($"Daily rewards: today {today}, started {TavimoPlayerPerfs.StartDate}, day {totalDays}");
    }

    public void InvokeListerMethod() => m_ActivationListener?.Invoke();
}
