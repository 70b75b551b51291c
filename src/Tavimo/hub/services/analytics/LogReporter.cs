namespace Tavimo;

/// <summary>
/// Keeps analytics and crash reports on this machine: they go to the log, where every error is anyway.
/// </summary>
public sealed class LogReporter : IAnalyticsClient, ICrashReporter
{
    public void CustomEvent(string name) => Log.Info($"Analytics: {name}");

    public void Start(string applicationVersion) => Log.Info($"Crash reports for {applicationVersion} go to this log");
}
