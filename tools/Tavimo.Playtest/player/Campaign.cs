namespace Tavimo.Playtest;

/// <summary>Plays from a fresh save to the game-over pop-up, under the eyes of a <see cref="Referee"/>.</summary>
public static class Campaign
{
    private const int DefaultRestarts = 60;

    // Counted from the opening of the game screen: long enough to reach the end of any sequence of screens.
    private const int LongestStintFrames = 25 * Clock.FramesPerSecond;

    /// <summary>Plays in one sitting.</summary>
    /// <param name="prepare">Runs at each start, before the first frame.</param>
    public static string Run(PlaytestOptions options, Action<GameRun, AutoPlayer>? prepare = null)
    {
        var (_, frames, verdict) = Play(options, new Random(options.Seed), restarts: 0, prepare);
        return $"{verdict}; 0 restarts, {frames} frames";
    }

    /// <summary>Closes and restarts the program at seeded random frames, up to <c>--count</c> times.</summary>
    public static string RunInterrupted(PlaytestOptions options, Action<GameRun, AutoPlayer>? prepare = null)
    {
        var (restarts, frames, verdict) = Play(options, new Random(options.Seed), options.Count ?? DefaultRestarts, prepare);
        return $"{verdict}; {restarts} restarts, {frames} frames";
    }

    /// <summary>
    /// The same, <c>--count</c> times in all: a campaign that ends before its restarts are spent is followed by
    /// another from a fresh save.
    /// </summary>
    public static string RunInterruptedThroughout(PlaytestOptions options)
    {
        var dice = new Random(options.Seed);
        var wanted = options.Count ?? DefaultRestarts;
        var (restarts, frames, campaigns, verdict, spent) = (0, 0L, 0, "", 0);
        do
        {
            (spent, var played, verdict) = Play(options, dice, wanted - restarts, prepare: null);
            (restarts, frames, campaigns) = (restarts + spent, frames + played, campaigns + 1);
        }
        while (restarts < wanted && spent > 0);

        return $"{verdict}, {campaigns} campaigns; {restarts} restarts, {frames} frames";
    }

    /// <summary>Plays one campaign from a fresh save, closing the game up to so many times on the way.</summary>
    private static (int Restarts, long Frames, string Verdict) Play(
        PlaytestOptions options, Random dice, int restarts, Action<GameRun, AutoPlayer>? prepare)
    {
        using var install = options.NewInstall();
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
                return (run, frames, verdict);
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
