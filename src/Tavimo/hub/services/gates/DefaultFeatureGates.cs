namespace Tavimo;

/// <summary>Contacts nobody: every gate is shut and every value is its default.</summary>
public sealed class DefaultFeatureGates : IFeatureGateClient
{
    public Task Initialize(string clientKey) => Task.CompletedTask;

    public bool CheckGate(string gate) => false;

    public T ConfigValue<T>(string config, string key, T fallback) => fallback;

    public string? ExperimentValue(string experiment, string key) => null;
}
