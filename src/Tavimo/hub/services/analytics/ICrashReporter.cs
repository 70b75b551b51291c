namespace Tavimo;

/// <summary>Collects the errors of a run.</summary>
public interface ICrashReporter
{
    void Start(string applicationVersion);
}
