namespace Tavimo.Playtest;

/// <summary>Plays from a fresh save to the game-over pop-up, under the eyes of a <see cref="Referee"/>.</summary>
public static class Campaign
{
    private const int DefaultRestarts = 60;

    // Counted from the opening of the game screen: long enough to reach the end of any sequence of screens.
    private const int LongestStintFrames = 25 * Clock.FramesPerSecond;

    /// <summary>Plays in one sitting.</summary>
    /// <param name="prepare">Runs at each start, before the first frame.</param>
    public static string Run(PlaytestOptions options, Action<GameRun, AutoPlayer>? prepare = null) =>
        Play(options, restarts: 0, prepare);

    /// <summary>Closes and restarts the program at seeded random frames, up to <c>--count</c> times.</summary>
    public static string RunInterrupted(PlaytestOptions options, Action<GameRun, AutoPlayer>? prepare = null) =>
        Play(options, options.Count ?? DefaultRestarts, prepare);

    private static string Play(PlaytestOptions options, int restarts, Action<GameRun, AutoPlayer>? prepare)
    {
        using var install = options.NewInstall();
        var dice = new Random(options.Seed);
        var events = new List<string>();
        var (frames, verdict) = (0L, "");
        for (var run = 0; ; run++)
        {
            // Squared, so that short stints, which close the game while it is still resuming, are common.
            var stint = run < restarts ? 1 + (int)(Math.Pow(dice.NextDouble(), 2) * LongestStintFrames) : int.MaxValue;
            install.Run(game =>
            {
                var player = new AutoPlayer(game);
                prepare?.Invoke(game, player);
                verdict = PlayStint(game, player, new Referee(events), stint);
                frames += Clock.Frame;
            });
            if (verdict != "")
            {
                return $"{verdict}; {run} restarts, {frames} frames";
            }
        }
    }

    /// <summary>The verdict, or nothing if the game was closed before its end.</summary>
    private static string PlayStint(GameRun game, AutoPlayer player, Referee referee, int framesLeft)
    {
        game.AfterFrame += () =>
        {
            referee.Watch();
            if (AutoPlayer.IsOnGameScreen && --framesLeft == 0)
            {
                throw new OperationCanceledException();
            }
        };
        try
        {
            player.PlayUntil(() => AutoPlayer.IsGameOver);
            return referee.Verdict();
        }
        catch (OperationCanceledException)
        {
            return "";
        }
    }
}
