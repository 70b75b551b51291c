using System.Diagnostics;

namespace Tavimo.Playtest;

/// <summary>
/// Kills the game outright, again and again, while it plays and saves, and then loads what it left behind. The save
/// must load every time, with nothing set aside as damaged and no solved part lost.
/// </summary>
public static class Kills
{
    private const int DefaultKills = 100;

    // The game in the other process opens its window in about two seconds, then plays at many times real time.
    private const double ShortestLifeSeconds = 1.5;
    private const double LongestLifeSeconds = 8;

    public static string Run(PlaytestOptions options)
    {
        var kills = options.Count ?? DefaultKills;
        var dice = new Random(options.Seed);
        var folder = Directory.CreateTempSubdirectory("tavimo-kills-").FullName;
        try
        {
            var (midWrite, campaigns, furthest) = (0, 0, (Level: 0, Part: 0));
            for (var kill = 1; kill <= kills;)
            {
                using var game = StartPlaying(folder, options.Seed + kill);
                var life = ShortestLifeSeconds + (dice.NextDouble() * (LongestLifeSeconds - ShortestLifeSeconds));
                var finished = game.WaitForExit(TimeSpan.FromSeconds(life));
                if (finished && game.ExitCode != 0)
                {
                    throw new PlaytestException($"Before kill {kill}, the game failed:\n{game.StandardError.ReadToEnd()}");
                }

                if (!finished)
                {
                    KillAtTheNextSave(game, folder);
                    midWrite += File.Exists(Path.Combine(folder, "progress.json.tmp")) ? 1 : 0;
                }

                var place = LoadAfterKill(folder, kill);
                if (place.CompareTo(furthest) < 0)
                {
                    throw new PlaytestException($"Kill {kill} went back from {furthest} to {place}.");
                }

                furthest = place;
                if (finished)
                {
                    // The campaign reached its end between two kills: the next one starts from a new save.
                    (campaigns, furthest) = (campaigns + 1, (0, 0));
                    Directory.Delete(folder, recursive: true);
                    Directory.CreateDirectory(folder);
                    continue;
                }

                kill++;
            }

            return $"{kills} kills, {midWrite} of them while a save was being written, over {campaigns + 1} campaigns; " +
                "the save loaded every time and nothing solved was lost";
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Kills the game as soon as it next begins to write its save, or soon anyway.</summary>
    private static void KillAtTheNextSave(Process game, string folder)
    {
        using var watcher = new FileSystemWatcher(folder, "progress.json.tmp");
        using var writing = new ManualResetEventSlim();
        watcher.Created += (_, _) => writing.Set();
        watcher.Changed += (_, _) => writing.Set();
        watcher.EnableRaisingEvents = true;
        writing.Wait(TimeSpan.FromSeconds(2));
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>The game in its window, played on from the save in the folder by another automatic player.</summary>
    private static Process StartPlaying(string folder, int seed)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(Kills).Assembly.Location, "window", "--data-dir", folder, "--seed", $"{seed}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start) ?? throw new PlaytestException("The game could not be started.");
    }

    /// <summary>Starts the game over what was left, as a player would, and reads where it stands.</summary>
    private static (int Level, int Part) LoadAfterKill(string folder, int kill)
    {
        var place = (Level: 0, Part: 0);
        using var install = new Install { DataFolder = folder };
        install.Run(game =>
        {
            game.Wait(1);
            place = AutoPlayer.Place;
        });
        if (Directory.GetFiles(folder, "*.damaged-*") is [var damaged, ..])
        {
            throw new PlaytestException($"After kill {kill}, {Path.GetFileName(damaged)} was set aside.");
        }

        return place;
    }
}
