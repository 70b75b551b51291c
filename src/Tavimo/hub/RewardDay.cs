namespace Tavimo;

/// <summary>Where today stands in the hub's daily rewards.</summary>
public readonly record struct RewardDay(DateTime StartDate, DateTime CurrentDate)
{
    /// <summary>Whole days since the start. A clock that was set back counts as the first day.</summary>
    public int Number => Math.Max(0, (CurrentDate - StartDate).Days);

    /// <summary>
    /// Notes today's date in the saved progress. A start date that is missing or unreadable is today.
    /// </summary>
    public static RewardDay Check()
    {
        var today = SavedDates.ShortDate(Device.Today);
        var start = SavedDates.Parse(SDKDataHolder.startDate);
        if (start is null)
        {
            SDKDataHolder.startDate = today;
        }

        SDKDataHolder.TodaysDate = SDKDataHolder.DailyRewardPanelActivateToday = today;
        return new RewardDay(start?.Date ?? Device.Today, Device.Today);
    }
}
