namespace Tavimo.Engine;

/// <summary>The player's saved values. A missing key, or one that holds another type, reads as the default.</summary>
public static class Prefs
{
    private static PrefsStore _store = new();

    /// <summary>Loads the save in a folder. Until this is called, values live in memory only.</summary>
    /// <param name="durable">False skips the wait for the disk, which only a power cut would show.</param>
    /// <exception cref="DataFolderException">The folder or the save in it cannot be used.</exception>
    public static void Open(string dataFolder, bool durable) =>
        _store = new PrefsStore(new SaveFile(dataFolder, durable));

    /// <summary>Saves all changes together. Meant for the end of every frame: it is free when there are none.</summary>
    public static void Flush() => _store.Flush();

    /// <summary>The flush for the end of the run, which does not wait out the pause after a failed write.</summary>
    public static void FlushNow() => _store.FlushNow();

    /// <summary>Why progress is not being saved, in words for the player; null while saves go through.</summary>
    public static string? SaveProblem => _store.SaveProblem;

    public static bool Has(string key) => _store.Has(key);

    public static void Delete(string key) => _store.Delete(key);

    public static void DeleteAll() => _store.DeleteAll();

    public static int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => _store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);

    /// <summary>A switch is saved as 1 or 0, and is on exactly when it is 1.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => _store.SetInt(key, value);

    public static void SetFloat(string key, float value) => _store.SetFloat(key, value);

    public static void SetString(string key, string? value) => _store.SetString(key, value ?? "");

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);
}
