using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>
/// Plays on from the save to the game-over pop-up in the real window, drawing one frame in every few so that it goes
/// much faster than a player. Saving works as it does for a player, down to waiting for the disk.
/// </summary>
public static class WindowCampaign
{
    private const int StepsPerDrawnFrame = 12;

    public static string Run(PlaytestOptions options)
    {
        using var host = new DesktopHost(options.Launch with { Size = options.Launch.Size ?? (540, 960) });
        var game = GameRun.Join();
        game.RunFrame = () => Hurry(host);
        new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsGameOver);
        return $"game over at level {AutoPlayer.Place.Level}, {Clock.Frame} frames";
    }

    /// <summary>Steps the game once, and lets the window draw and take its events now and then.</summary>
    public static void Hurry(DesktopHost host)
    {
        Runtime.Step();
        if (Clock.Frame % StepsPerDrawnFrame == 0)
        {
            host.RunSteps(0);
        }
    }
}
