using System.Net.NetworkInformation;

namespace Tavimo.Desktop;

/// <summary>
/// Whether the machine is on a network, judged from its adapters without sending anything.
/// TAVIMO_NETWORK=online or offline overrides the answer.
/// </summary>
public sealed class NetworkWatcher : IDisposable
{
    private static readonly TimeSpan OfflineRecheck = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly Timer _recheck;
    private volatile bool _online;

    public NetworkWatcher()
    {
        _recheck = new Timer(_ => Refresh());
        var forced = Environment.GetEnvironmentVariable("TAVIMO_NETWORK");
        if (forced is "online" or "offline")
        {
            _online = forced == "online";
            return;
        }

        Refresh();
        try
        {
            NetworkChange.NetworkAddressChanged += OnChange;
            NetworkChange.NetworkAvailabilityChanged += OnChange;
        }
        catch (NetworkInformationException exception)
        {
            Log.Warning($"Network changes cannot be watched: {exception.Message}");
        }
    }

    /// <summary>The last answer; free to ask on every frame.</summary>
    public bool IsOnline => _online;

    public void Dispose()
    {
        NetworkChange.NetworkAddressChanged -= OnChange;
        NetworkChange.NetworkAvailabilityChanged -= OnChange;
        _recheck.Dispose();
    }

    private static bool HasConnectedAdapter()
    {
        try
        {
            // Tunnels and modems often report Unknown while they work.
            return NetworkInterface.GetAllNetworkInterfaces().Any(adapter =>
                adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback
                && adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
                && adapter.GetIPProperties().UnicastAddresses.Any(entry => !entry.Address.IsIPv6LinkLocal));
        }
        catch (NetworkInformationException)
        {
            // A system that will not say must not keep the player out.
            return true;
        }
    }

    private void OnChange(object? sender, EventArgs e) => Refresh();

    // While offline the game may be waiting, so a missed notice must not leave it there.
    private void Refresh()
    {
        lock (_gate)
        {
            _online = HasConnectedAdapter();
            _recheck.Change(_online ? Timeout.InfiniteTimeSpan : OfflineRecheck, Timeout.InfiniteTimeSpan);
        }
    }
}
