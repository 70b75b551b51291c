/*
 * Downloads the settings on a pool thread and turns the text into a RemoteConfigResponse. An
 * unusable address or an expected failure yields the defaults instead of an exception.
 */
namespace Tavimo;

/// <summary>Fetches one JSON object over HTTPS. With no address, or any other kind, it contacts nobody.</summary>
public sealed class HttpsRemoteConfigClient(string address, HttpMessageHandler? transport = null) : IRemoteConfigClient
{
    private const int MaxBytes = 64 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public Task<RemoteConfigResponse> FetchAsync() =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
            ? Task.Run(() => Download(uri))
            : Task.FromResult(RemoteConfigResponse.Defaults);

    private async Task<RemoteConfigResponse> Download(Uri uri)
    {
        // A transport passed in belongs to the caller, so disposing the client leaves it usable
        // for the next fetch.
        using var http = transport is null ? new HttpClient() : new HttpClient(transport, disposeHandler: false);
        http.Timeout = Patience;
        http.MaxResponseContentBufferSize = MaxBytes;
        try
        {
            return RemoteConfigResponse.FromJson(await http.GetStringAsync(uri));
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException
            or InvalidOperationException)
        {
            // The ten-second timeout arrives as TaskCanceledException, and a body over 65,536
            // bytes as HttpRequestException.
            return RemoteConfigResponse.Defaults;
        }
    }
}
