/*
 * Starts fetching as soon as it is constructed; the owner polls IsDone, may show Percent
 * meanwhile, and then reads Bytes. Failures are not thrown at the owner: a refused address, an
 * error, a timeout or an oversized body all end with IsDone true and Bytes null.
 */
namespace Tavimo;

/// <summary>Fetches one archive in the background, over HTTPS only and up to a size limit.</summary>
public sealed class PackDownload
{
    public const int MostBytes = 32 * 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Task<byte[]?> fetch;
    /// <summary>
    /// Written by the background task and read by the polling thread, hence volatile.
    /// </summary>
    private volatile float progress;

    public PackDownload(string address, HttpMessageHandler? transport) =>
        fetch = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
            ? Task.Run(() => Fetch(uri, transport))
            : Task.FromResult<byte[]?>(null);

    public bool IsDone => fetch.IsCompleted;

    public int Percent => (int)MathF.Round(100 * progress);

    /// <summary>Null until the download has succeeded.</summary>
    public byte[]? Bytes => fetch.IsCompletedSuccessfully ? fetch.Result : null;

    private async Task<byte[]?> Fetch(Uri uri, HttpMessageHandler? transport)
    {
        // A transport passed in belongs to the caller and stays usable for later downloads.
        using var http = transport is null ? new HttpClient() : new HttpClient(transport, disposeHandler: false);
        using var deadline = new CancellationTokenSource(Patience);
        using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
        using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(deadline.Token);
        using var received = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await body.ReadAsync(buffer, deadline.Token) is > 0 and var count)
        {
            received.Write(buffer, 0, count);
            if (received.Length > MostBytes)
            {
                return null;
            }

            // Without a declared length, progress is measured against the limit: 8 MiB received
            // then reads as 25 percent.
            progress = (float)received.Length / (response.Content.Headers.ContentLength ?? MostBytes);
        }

        return received.ToArray();
    }
}
