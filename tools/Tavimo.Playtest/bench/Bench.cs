using System.Diagnostics;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Measures the game in the real window, and fails if a figure misses its target.</summary>
public static class Bench
{
    public static string Run(PlaytestOptions options)
    {
        using var install = options.NewInstall();
        using var host = new DesktopHost(options.Launch with
        {
            DataFolder = install.DataFolder,
            Size = options.Launch.Size ?? (540, 960),
        });

        var figures = new Figures();
        RunUntil(host, () => Scene.Current == TavimoVariables.HomeSceneName);
        figures.Add("home screen after start", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, "s", 3);
        MeasureStill(host, figures, "home screen");
        Scene.Load(TavimoVariables.GameSceneName);
        RunUntil(host, () => WordSearchSolver.IsReady);
        GridBench.Measure(figures);
        return figures.Report();
    }

    private static void MeasureStill(DesktopHost host, Figures figures, string screen)
    {
        RunFor(host, seconds: 1.5);
        var (drawn, allocated) = (host.FramesDrawn, GC.GetAllocatedBytesForCurrentThread());
        RunFor(host, seconds: 3);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        figures.Add($"still {screen}, allocated", allocated, "bytes", 0);
        figures.Add($"still {screen}, drawn", host.FramesDrawn - drawn, "frames", 0);
    }

    private static void RunFor(DesktopHost host, double seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        while (Clock.UnscaledTime < end && host.RunFrame())
        {
        }
    }

    private static void RunUntil(DesktopHost host, Func<bool> condition)
    {
        var end = Clock.UnscaledTime + 30;
        while (!condition())
        {
            if (!host.RunFrame() || Clock.UnscaledTime > end)
            {
                throw new PlaytestException($"The benchmark got no further than {Scene.Current}.");
            }
        }
    }
}
