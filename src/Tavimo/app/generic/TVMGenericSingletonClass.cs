namespace Tavimo;

/// <summary>A component of which one lives for the whole run. Later copies destroy their own objects.</summary>
public abstract class TVMGenericSingletonClass<T> : Component where T : TVMGenericSingletonClass<T>, new()
{
    private static T? instance;

    /// <summary>The living instance, else one in the scene, else a new one on an object named after the type.</summary>
    public static T Instance => Living ?? (instance = Stage.Find<T>() ?? Create());

    /// <summary>The instance if there is one already; unlike <see cref="Instance"/> it never creates one.</summary>
    public static T? Living => instance is { IsDestroyed: false } ? instance : null;

    /// <summary>Runs on waking, also in a copy that is on its way out.</summary>
    public virtual void Init() { }

    protected override void OnWake()
    {
        // Something that woke earlier in the same scene may already have made this one the instance.
        if (Living is null || Living == this)
        {
            instance = (T)this;
            Stage.KeepAcrossScenes(GameObject);
        }
        else
        {
            GameObject.Destroy();
        }

        Init();
    }

    private static T Create() => Stage.Add(new GameObject(typeof(T).Name)).Add(new T());
}
