namespace Tavimo;

/// <summary>A data object that is reached by its type. The first one to be created serves the whole run.</summary>
public abstract class ScriptableObjectsSingleton<T> where T : ScriptableObjectsSingleton<T>
{
    private static T? _instance;

    protected ScriptableObjectsSingleton() => _instance ??= (T)this;

    /// <summary>Null until one has been created.</summary>
    public static T? Instance => _instance;
}
