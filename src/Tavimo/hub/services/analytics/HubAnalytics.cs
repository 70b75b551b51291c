namespace Tavimo;

/// <summary>The hub's way to the analytics client.</summary>
public static class HubAnalytics
{
    public static IAnalyticsClient Client { get; set; } = new LogReporter();

    public static void CustomEvent(string name) => Client.CustomEvent(name);
}
