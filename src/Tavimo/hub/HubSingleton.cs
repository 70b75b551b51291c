namespace Tavimo;

/// <summary>
/// A controller whose first instance stays for the whole run. Later copies destroy their own objects.
/// </summary>
public abstract class HubSingleton<T> : Component where T : HubSingleton<T>
{
    /// <summary>Null until a scene has brought one.</summary>
    public static T? Instance { get; private set; }

    public static bool created => Instance is not null;

    protected override void OnWake()
    {
        if (created)
        {
            GameObject.Destroy();
            return;
        }

        Instance = (T)this;
        Stage.KeepAcrossScenes(GameObject);
    }
}
