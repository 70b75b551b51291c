/*
 * Creates an install for one script and disposes of it afterwards, even if the script throws,
 * which deletes its temporary folder.
 */
namespace Tavimo.Playtest;

/// <summary>A single run on a new <see cref="Install"/>.</summary>
public static class Fresh
{
    public static void Run(Action<GameRun> script, params string[] settings)
    {
        using var install = new Install(settings);
        install.Run(script);
    }

    public static void RunEmpty(Action<GameRun> script, params string[] settings)
    {
        using var install = new Install(settings);
        install.RunEmpty(script);
    }
}
