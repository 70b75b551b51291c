namespace Tavimo;

/// <summary>Starts crash reporting, once a run.</summary>
public sealed class CrashReportingController : HubSingleton<CrashReportingController>
{
    public ICrashReporter Client = new LogReporter();

    protected override void OnFirstFrame() => Client.Start("1.2.3-alpha");
}
