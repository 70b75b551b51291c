/*
 * Runs the game on its own Xvfb display and drives it with xdotool, for tests that need a real
 * window. The constructor starts the screen first, since the game needs its number, and Dispose
 * stops them in the opposite order. Tests act through clicks and resizes, then poll the log, the
 * save or a screenshot, because the game answers in its own time.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tavimo.Tests;

/// <summary>The built program in a real window on a virtual screen of its own, under a real mouse.</summary>
internal sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string _dataFolder;
    private readonly string _display;
    private readonly Process _screen;
    private readonly Process _game;

    public RealWindow(string dataFolder)
    {
        _dataFolder = dataFolder;
        // Xvfb picks a free display number and writes it to standard output once it is ready, so
        // reading that line also waits for the screen.
        _screen = Start(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1400x1200x24");
        _display = $":{_screen.StandardOutput.ReadLine()}";
        _game = StartGame(_display, "--data-dir", dataFolder, "--size", "540x960");
    }

    public string Log => Read("tavimo.log");

    public string Save => Read("progress.json");

    /// <summary>
    /// Looked up once, at first use, so the window must be visible by then.
    /// </summary>
    private string Id => field ??= Run("xdotool", "search", "--onlyvisible", "--name", "Tavimo").Trim();

    public static Process StartGame(string? display, params string[] options) =>
        Start(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, "Tavimo.Desktop.dll"), .. options]);

    public void Click(int x, int y) => Run("xdotool", "mousemove", "--window", Id, $"{x}", $"{y}", "click", "1");

    public void Resize(int width, int height) =>
        Run("xdotool", "windowmove", Id, "0", "0", "windowsize", "--sync", Id, $"{width}", $"{height}");

    /// <summary>
    /// The colour must match exactly. A screenshot may still have the old size after a resize,
    /// hence the check of the bounds before the pixel is read.
    /// </summary>
    public void WaitForColor(int x, int y, Color color) => WaitUntil($"{color} at {x}, {y}", () =>
    {
        var file = Path.Combine(_dataFolder, "window.png");
        Run("import", "-window", Id, file);
        using var picture = SKBitmap.Decode(file);
        return x < picture.Width && y < picture.Height && picture.GetPixel(x, y) == color.ToSkia();
    });

    public void WaitUntil(string what, Func<bool> condition)
    {
        // Tests the condition first, then every 100 milliseconds, and gives up early if the game
        // has exited.
        for (var time = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(_game.HasExited || time.Elapsed > Patience, $"Waited in vain for {what}.\n{Log}");
        }
    }

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();

        // Asked rather than killed, so that it gives its display number back.
        Run("sh", "-c", $"kill {_screen.Id}");
        _screen.WaitForExit();
    }

    private static Process Start(string? display, string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["TAVIMO_NETWORK"] = "online" },
        })!;

    private string Run(string program, params string[] arguments)
    {
        using var process = Start(_display, program, arguments);
        // Output is read to its end before the wait, as a program blocked on a full pipe would
        // never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed: {process.StandardError.ReadToEnd()}");
        return output;
    }

    /// <summary>
    /// A missing file reads as empty, so a condition can be polled before the game has written
    /// anything.
    /// </summary>
    private string Read(string name)
    {
        var file = Path.Combine(_dataFolder, name);
        return File.Exists(file) ? File.ReadAllText(file) : "";
    }
}
