using Tavimo;

namespace TVM.DailyRewards;

/// <summary>Counts the days on which a player has come back.</summary>
public static class DayScript
{
    public static string GetTodaysDate() => SavedDates.LongDate(Device.Today);

    /// <summary>The whole days from the first date to the second; 0 if either is no date.</summary>
    public static int CalculateAndFindLoginDayCount(string startDate, string currentDate) =>
        (SavedDates.Parse(currentDate) - SavedDates.Parse(startDate))?.Days ?? 0;
}
