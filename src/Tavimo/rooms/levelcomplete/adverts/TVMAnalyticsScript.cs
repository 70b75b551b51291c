namespace TVM.Analytics;

/// <summary>The word game's way to analytics. No service is connected, so nothing leaves the machine.</summary>
public static class TVMAnalyticsScript
{
    public static void AnalyticsEvent(
        string name, string parameter, string value, int level = 0, int timeTaken = 0, string property = "")
    {
    }

    public static void CustomLevelCompleteAnalyticEvent(int level) => Log.Info($"Milestone: level {level} completed");

    public static bool AreWeTrackingThisLevelInAnalytics(int level) => level is 10 or 17 or 25;
}
