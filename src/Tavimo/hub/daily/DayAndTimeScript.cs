namespace Tavimo;

/// <summary>Today as the daily challenge counts it.</summary>
public static class DayAndTimeScript
{
    /// <summary>A count of calendar days, one more each day whatever the month or the year.</summary>
    public static int GetTheTodaysDate() => DateOnly.FromDateTime(Device.Today).DayNumber;

    public static TimeSpan GetTheCurrentTime() => Device.Now.TimeOfDay;

    public static DayOfWeek GetTheDayOfWeek() => Device.Today.DayOfWeek;

    public static int GetTheNumberOfDaysInThisMonth() => DateTime.DaysInMonth(Device.Today.Year, Device.Today.Month);

    /// <summary>Hours, minutes and seconds to midnight, as "5:7:9".</summary>
    public static string TimeLeftToday()
    {
        var left = TimeSpan.FromDays(1) - GetTheCurrentTime();
        return $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}";
    }
}
