using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Measures the game in the real window, and fails if a figure misses its target.</summary>
public static class Bench
{
    /// <summary>Every frame of these levels is drawn and timed; the rest of the campaign is hurried through.</summary>
    private const int DefaultTimedLevels = 4;

    /// <summary>The timed levels go on until every mode's swipe has been timed over so many frames, or this level.
    /// </summary>
    private const int FewestSwipeFrames = 300;
    private const int LastTimedLevel = 12;

    private const int FramesBetweenSwipePoints = 60;
    private const int LoopSeconds = 30;

    /// <summary>Upright, on its side, and as large as a phone's screen, unless a size is asked for.</summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(540, 960), (960, 540), (1080, 1920)];

    /// <summary>
    /// Measures each window size in a program of its own, as a player starts the game, so that none finds the memory
    /// or the warm caches of another; then the campaign without a window.
    /// </summary>
    /// <param name="arguments">The command line that <paramref name="options"/> came from, for those programs.</param>
    public static string Run(PlaytestOptions options, IReadOnlyList<string> arguments)
    {
        var figures = new Figures();
        var rest = arguments.Chunk(2).Where(static pair => pair[0] != "--size")
            .SelectMany(static pair => pair).ToList();
        foreach (var (width, height) in options.Launch.Size is { } size ? [size] : WindowSizes)
        {
            MeasureWindowElsewhere(figures, ["--size", $"{width}x{height}", .. rest]);
        }

        MeasureHeadless(options, figures);
        return figures.Report();
    }

    /// <summary>Measures the window of <c>--size</c>, and writes the rows to <paramref name="rowsFile"/>.</summary>
    public static string RunWindow(PlaytestOptions options, string rowsFile)
    {
        var (width, height) = options.Launch.Size ?? WindowSizes[0];
        var figures = new Figures { Window = $"{width}x{height}" };
        MeasureWindow(options, figures, width, height);
        LoopScreens.Measure(options, figures, width, height);
        figures.Save(rowsFile);
        return figures.ToString();
    }

    private static void MeasureWindowElsewhere(Figures figures, List<string> arguments)
    {
        var rows = Path.GetTempFileName();
        try
        {
            var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var argument in (string[])[Path.Combine(AppContext.BaseDirectory, "Tavimo.Playtest.dll"),
                         "bench-window", rows, .. arguments])
            {
                start.ArgumentList.Add(argument);
            }

            using var run = Process.Start(start)!;
            var report = run.StandardOutput.ReadToEndAsync();
            var problems = run.StandardError.ReadToEnd();
            run.WaitForExit();
            if (run.ExitCode != 0)
            {
                throw new PlaytestException(
                    $"The bench in a window of {arguments[1]} failed:\n{problems}{report.Result}");
            }

            figures.AddFrom(rows);
        }
        finally
        {
            File.Delete(rows);
        }
    }

    /// <summary>Plays the campaign in a window of its own, timing its first levels.</summary>
    private static void MeasureWindow(PlaytestOptions options, Figures figures, int width, int height)
    {
        using var install = options.NewInstall();
        install.RunInWindow((game, host) => MeasureWindow(game, host, figures, options.Count), width, height);
    }

    private static void MeasureWindow(GameRun game, DesktopHost host, Figures figures, int? timedLevels)
    {
        var player = new AutoPlayer(game);
        game.RunFrame = () => host.RunFrame();
        game.WaitForScene(TavimoVariables.HomeSceneName);
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        figures.Add("home screen after start", sinceStart.TotalSeconds, "s", 3);

        MeasureLoop(game, host, figures, "home screen's breathing Play button");

        player.PlayUntil(() => WordSearchSolver.IsReady);
        game.WaitUntil(() => SorvikTutorial_Tavi.SorvikTutorialInstance.m_TutorialHand.ActiveInHierarchy);
        MeasureLoop(game, host, figures, "word search's intro hand");

        // Swiped at an unhurried player's pace, a second from letter to letter, so that every mode's swipe is timed
        // over some hundreds of frames.
        var frames = new FrameTimes(host);
        (game.RunFrame, game.FramesBetweenSwipePoints) = (frames.RunFrame, FramesBetweenSwipePoints);
        player.PlayUntil(() => AutoPlayer.Place.Level >= 3);
        var memoryAtLevel3 = Megabytes();
        player.PlayUntil(() => WordSearchSolver.IsReady);
        game.RunFrame = () => host.RunFrame();
        MeasureStill(game, host, figures, "puzzle");
        game.RunFrame = frames.RunFrame;
        player.PlayUntil(() =>
            (AutoPlayer.Place.Level > (timedLevels ?? DefaultTimedLevels)
                && frames.FewestSwipeFrames >= FewestSwipeFrames)
            || AutoPlayer.Place.Level > LastTimedLevel || AutoPlayer.IsGameOver);
        frames.Report(figures);
        game.FramesBetweenSwipePoints = 1;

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

    /// <summary>
    /// A screen whose only motion is a looping hint, left alone as a player might leave it: the median frame against
    /// a cleared one, and the share of a core, both at the window's own pace. The cleared frames are spread over the
    /// run, as in the timed levels, and the frame after each, which has to be drawn whole, is not counted.
    /// </summary>
    internal static void MeasureLoop(GameRun game, DesktopHost host, Figures figures, string screen)
    {
        List<double> cleared = [], drawn = [];
        game.RunFrame = () =>
        {
            var before = host.FramesDrawn;
            host.RunFrame();
            if (host.FramesDrawn > before)
            {
                drawn.Add(host.LastFrameWork.TotalMilliseconds);
            }

            if (Clock.Frame % FrameTimes.FramesBetweenCleared == 0)
            {
                cleared.Add(FrameTimes.TimeClearedFrame(host));
            }
        };
        var (processor, time) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        game.Wait(LoopSeconds);
        var share = (Environment.CpuUsage.TotalTime - processor) / time.Elapsed;
        game.RunFrame = () => host.RunFrame();

        var clearedMedian = FrameTimes.Percentile(cleared, 50);
        var median = drawn.Count == 0 ? 0 : FrameTimes.Percentile(drawn, 50);
        figures.Add(
            $"{screen}, {drawn.Count} frames, against a cleared frame ({clearedMedian:0.0} ms)",
            median / clearedMedian, "times", 2);
        figures.Add($"{screen}, share of a core over {LoopSeconds} s", share * 100, "%", 15);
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
        // The automatic player is timed with the game, so this is a floor for how fast the game itself steps.
        figures.AddAtLeast("headless campaign, against real time", speed, "times", 100);
    }

    private static double Megabytes() => Environment.WorkingSet / (1024.0 * 1024);
}
