namespace Tavimo;

/// <summary>Switches, values and experiments that are decided outside the game.</summary>
public interface IFeatureGateClient
{
    /// <summary>May finish on any thread, and fails if the service cannot be reached.</summary>
    Task Initialize(string clientKey);

    bool CheckGate(string gate);

    T ConfigValue<T>(string config, string key, T fallback);

    string? ExperimentValue(string experiment, string key);
}
