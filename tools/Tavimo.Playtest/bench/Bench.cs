using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Measures the game in the real window, and fails if a figure misses its target.</summary>
public static class Bench
{
    /// <summary>Every frame of these levels is drawn and timed; the rest of the campaign is hurried through.</summary>
    private const int DefaultTimedLevels = 4;

    public static string Run(PlaytestOptions options)
    {
        var figures = new Figures();
        MeasureWindow(options, figures);
        MeasureHeadless(options, figures);
        return figures.Report();
    }

    private static void MeasureWindow(PlaytestOptions options, Figures figures)
    {
        using var install = options.NewInstall();
        using var host = new DesktopHost(options.Launch with
        {
            DataFolder = install.DataFolder,
            Size = options.Launch.Size ?? (540, 960),
        });
        var game = GameRun.Join();
        var player = new AutoPlayer(game);

        game.RunFrame = () => host.RunFrame();
        game.WaitForScene(TavimoVariables.HomeSceneName);
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        figures.Add("home screen after start", sinceStart.TotalSeconds, "s", 3);
        MeasureStill(game, host, figures, "home screen");

        var frames = new FrameTimes(host);
        game.RunFrame = frames.RunFrame;
        player.PlayUntil(() => AutoPlayer.Place.Level >= 3);
        var memoryAtLevel3 = Megabytes();
        player.PlayUntil(() => WordSearchSolver.IsReady);
        game.RunFrame = () => host.RunFrame();
        MeasureStill(game, host, figures, "puzzle");
        game.RunFrame = frames.RunFrame;
        player.PlayUntil(() => AutoPlayer.Place.Level > (options.Count ?? DefaultTimedLevels) || AutoPlayer.IsGameOver);
        frames.Report(figures);

        game.RunFrame = () => WindowCampaign.Hurry(host);
        var lastLevel = LevelFileReaderScript.m_LevelFileReaderInstance.Table!.Levels.Count;
        player.PlayUntil(() => AutoPlayer.Place.Level >= lastLevel);
        figures.Add($"memory at level {lastLevel}", Megabytes(), "MB", 300);
        figures.Add($"memory at level {lastLevel}, against level 3", Megabytes() / memoryAtLevel3, "times", 1.1);

        player.PlayUntil(() => WordSearchSolver.IsReady);
        GridBench.Measure(figures);
        figures.Add("errors logged", game.TakeErrors().Length, "", 0);
    }

    private static void MeasureStill(GameRun game, DesktopHost host, Figures figures, string screen)
    {
        game.Wait(4);
        var (drawn, processor, time) = (host.FramesDrawn, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(4);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var share = (Environment.CpuUsage.TotalTime - processor) / time.Elapsed;
        figures.Add($"still {screen}, allocated", allocated, "bytes", 0);
        figures.Add($"still {screen}, drawn", host.FramesDrawn - drawn, "frames", 0);
        figures.Add($"still {screen}, share of a core", share * 100, "%", 3);
    }

    private static void MeasureHeadless(PlaytestOptions options, Figures figures)
    {
        using var install = options.NewInstall();
        var speed = 0.0;
        install.Run(game =>
        {
            var time = Stopwatch.StartNew();
            new AutoPlayer(game).PlayUntil(() => AutoPlayer.IsGameOver);
            speed = Clock.UnscaledTime / time.Elapsed.TotalSeconds;
        });
        figures.AddAtLeast("headless campaign, against real time", speed, "times", 200);
    }

    private static double Megabytes() => Environment.WorkingSet / (1024.0 * 1024);
}
