using Tavimo.Scenes;

namespace Tavimo;

/// <summary>Starts the game on a platform. The host then calls <see cref="Runtime.Step"/> for every frame.</summary>
public static class TavimoApp
{
    /// <exception cref="BadSettingException">A setting cannot be applied.</exception>
    /// <exception cref="DataFolderException">The data folder cannot be used.</exception>
    public static void Start(Platform platform, IEnumerable<KeyValuePair<string, string>> settings)
    {
        Prepare(platform, settings);
        Scene.Load(TavimoVariables.MainGameSceneName);
    }

    /// <summary>All of the start but the first scene: the stage stays empty.</summary>
    public static void Prepare(Platform platform, IEnumerable<KeyValuePair<string, string>> settings)
    {
        Runtime.Start(platform);
        ConfigOverrides.Apply(settings);
        Catalogue.Register();
    }
}
