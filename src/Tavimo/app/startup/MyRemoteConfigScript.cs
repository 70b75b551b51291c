namespace Tavimo;

/// <summary>Asks the remote configuration for the newest version, and offers the update if ours is older.</summary>
public sealed class MyRemoteConfigScript : Component
{
    // The loading screen shares the hub's scene, and a player who returns there must not be asked again.
    private static bool hasChecked;

    public required GameObject m_PopUpGameObjRef;
    public string m_AppVersionRemoteConfigKey = "appVersion";

    public static IRemoteConfigClient Client
    {
        get => field ??= new HttpsRemoteConfigClient(SDKIDs.RemoteConfigAddress);
        set;
    }

    public float currentVersion { get; private set; }

    public float updateVersion { get; private set; }

    public async Routine FetchConfigData()
    {
        var fetch = Client.FetchAsync();
        await Wait.Until(() => fetch.IsCompleted).WhileAlive(this);
        RemoteFetchComplete(fetch.IsCompletedSuccessfully ? fetch.Result : RemoteConfigResponse.Defaults);
    }

    public void RemoteFetchComplete(RemoteConfigResponse response)
    {
        updateVersion = response.GetFloat(m_AppVersionRemoteConfigKey);
        if (!response.IsFromRemote)
        {
            return;
        }

        currentVersion = RemoteConfigResponse.ParseNumber(SDKIDs.AppVersion) ?? 0;
        Log.Info($"Running version {currentVersion}, newest version {updateVersion}");
        if (currentVersion < updateVersion)
        {
            ShowUpdatePopUp();
        }
    }

    public void ShowUpdatePopUp() => m_PopUpGameObjRef.SetActive(true);

    protected override void OnFirstFrame()
    {
        if (!hasChecked)
        {
            hasChecked = true;
            _ = FetchConfigData();
        }
    }
}
