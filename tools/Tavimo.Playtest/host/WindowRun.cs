/*
 * Opens the desktop host, joins its game and runs the script on it, then fails if errors were
 * logged that the script has not taken.
 */
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>The game in the real window, under a script, as <see cref="Install.RunInWindow"/> starts it.</summary>
internal static class WindowRun
{
    internal static void Play(
        Action<GameRun, DesktopHost> script, string dataFolder, string[] settings, int width, int height)
    {
        using var host = new DesktopHost(new LaunchOptions
        {
            DataFolder = dataFolder,
            Size = (width, height),
            Settings = [.. settings.Select(LaunchOptions.ParseSetting)],
        });
        // Joining subscribes to the log, so only errors logged from here on are counted.
        var game = GameRun.Join();
        // Each Step of the script now drives the window's host instead of Runtime.Step.
        game.RunFrame = () => WindowCampaign.Hurry(host);
        script(game, host);
        if (game.TakeErrors() is { Length: > 0 } errors)
        {
            throw new PlaytestException($"The game logged errors.\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }
}
