using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>
/// One copy of the game with a data folder of its own. Each <see cref="Run(Action{GameRun})"/> starts the program
/// afresh, statics and all, over whatever the runs before it have saved.
/// </summary>
/// <param name="settings">Overrides as for <c>--set</c>, each "Name=value".</param>
public sealed class Install(params string[] settings) : IDisposable
{
    private readonly bool _keepFolder;

    /// <summary>A new temporary folder, which goes with the install, unless one of the caller's is given.</summary>
    public string DataFolder
    {
        get => field ??= Directory.CreateTempSubdirectory("tavimo-").FullName;
        init => (field, _keepFolder) = (Path.GetFullPath(value), true);
    }

    public string[] Settings { get; set; } = settings;

    /// <summary>The game's content; the repository's own unless a test hands in a spoilt copy.</summary>
    public string Content { get; init; } = Repository.Content;

    public bool Landscape { get; set; }

    public int Seed { get; set; } = 1;

    /// <summary>The date and time at which the next run starts.</summary>
    public DateTime Now { get; set; } = new(2030, 3, 14, 10, 0, 0);

    /// <summary>
    /// Starts the game and hands it to the script before its first frame. The script may capture values of the
    /// framework's types and enumerations, and assign to them; it fails if the game logged an error.
    /// </summary>
    public void Run(Action<GameRun> script) => Launch(script, emptyStage: false);

    /// <summary>The same without the first scene, for trying components by themselves or preparing a save.</summary>
    public void RunEmpty(Action<GameRun> script) => Launch(script, emptyStage: true);

    /// <summary>
    /// Starts the game afresh in the real window, of this size in pixels, and hands it to the script with its host.
    /// The window's clock is the machine's.
    /// </summary>
    public void RunInWindow(Action<GameRun, DesktopHost> script, int width, int height) =>
        FreshProgram.Run(script, WindowRun.Play, DataFolder, Settings, width, height);

    public void Dispose()
    {
        if (!_keepFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Launch(Action<GameRun> script, bool emptyStage) =>
        FreshProgram.Run(script, GameRun.Play, DataFolder, Content, Settings, Landscape, Seed, Now, emptyStage);
}
