namespace Tavimo.Playtest;

/// <summary>A remote configuration that answers at once with the given JSON.</summary>
public sealed class CannedConfig(string json) : IRemoteConfigClient
{
    public Task<RemoteConfigResponse> FetchAsync() => Task.FromResult(RemoteConfigResponse.FromJson(json));
}
