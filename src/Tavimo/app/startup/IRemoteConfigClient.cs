namespace Tavimo;

/// <summary>A source of settings that can change after the game has shipped.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Returns at once and may finish on any thread. A failed fetch answers with the defaults.</summary>
    Task<RemoteConfigResponse> FetchAsync();
}
