namespace Tavimo.Engine;

/// <summary>The scenes that the game has, by name, and the switch from one to the next.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<GameObject>>> Builders = [];
    private static string? _next;

    public static string Current { get; private set; } = "";

    /// <summary>Raised with the new scene's name before its objects are built.</summary>
    public static event Action<string>? Switched;

    /// <summary>Shown, with the fault's message, in place of a scene whose building failed.</summary>
    public static Func<string, IEnumerable<GameObject>>? FaultScreen { get; set; }

    public static void Register(string name, Func<IEnumerable<GameObject>> buildRoots) => Builders[name] = buildRoots;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    /// <summary>Replaces the current scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        _next = Exists(name) ? name : throw new ArgumentException($"There is no scene named \"{name}\".");

    internal static void SwitchIfAsked()
    {
        if (_next is not { } name)
        {
            return;
        }

        _next = null;
        Stage.ClearScene();
        Wait.EndScene();
        Tween.EndScene();
        RasterCache.Clear();
        Current = name;
        Log.Info($"Scene: {name}");
        Switched?.Invoke(name);
        try
        {
            Stage.AddAll([.. Builders[name]()]);
        }
        catch (Exception fault)
        {
            // A black window says nothing; the log has the details, the screen says what is wrong.
            Log.Error(fault);
            Log.Guard(() => Stage.AddAll([.. FaultScreen?.Invoke(fault.Message) ?? []]));
        }

        // Building a scene leaves much behind. Collected now, in a frame that the switch holds up anyway, it cannot
        // hold up a frame of play later, as it did for up to 30 ms.
        if (Device.HasDisplay)
        {
            GC.Collect();
        }
    }
}
