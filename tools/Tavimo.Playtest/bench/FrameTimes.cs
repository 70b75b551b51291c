using System.Diagnostics;
using SkiaSharp;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>Runs frames in the real window without pausing between them, and times each by what it shows.</summary>
public sealed class FrameTimes(DesktopHost host)
{
    private const string Cleared = "cleared";
    private const string Swipe = "swipe";
    /// <summary>A cleared frame comes once in so many, spread over the run.</summary>
    public const int FramesBetweenCleared = 40;

    private readonly List<(double Milliseconds, string Kind)> _frames = [];
    private readonly Dictionary<string, int> _swipeFrames = [];
    private int _pressesNotShown;

    public void RunFrame()
    {
        var (scene, drawn) = (Scene.Current, host.FramesDrawn);
        host.RunSteps(1);
        var wasDrawn = host.FramesDrawn > drawn;

        if (Scene.Current == scene && AutoPlayer.IsOnGameScreen)
        {
            var kind = wasDrawn ? KindOfFrame() : "";
            _frames.Add((host.LastFrameWork.TotalMilliseconds, kind));
            if (kind.StartsWith(Swipe, StringComparison.Ordinal))
            {
                _swipeFrames[kind] = _swipeFrames.GetValueOrDefault(kind) + 1;
            }

            _pressesNotShown += Pointer.Pressed && !wasDrawn ? 1 : 0;
        }

        // Spread over the run, so that whatever else the machine is doing weighs on both sides of a ratio.
        if (Clock.Frame % FramesBetweenCleared == 0)
        {
            _frames.Add((TimeClearedFrame(host), Cleared));
        }
    }

    /// <summary>The fewest frames timed in the swipes of any one mode so far.</summary>
    public int FewestSwipeFrames => _swipeFrames.Count == 0 ? 0 : _swipeFrames.Values.Min();

    public void Report(Figures figures)
    {
        var cleared = Percentile(_frames.Where(frame => frame.Kind == Cleared).Select(frame => frame.Milliseconds), 50);
        foreach (var kind in _frames.Where(frame => frame.Kind is not ("" or Cleared)).GroupBy(frame => frame.Kind))
        {
            var median = Percentile(kind.Select(frame => frame.Milliseconds), 50);
            var target = kind.Key.StartsWith(Swipe, StringComparison.Ordinal) ? 3 : 4;
            figures.Add(
                $"{kind.Key}, {kind.Count()} frames, against a cleared frame ({cleared:0.0} ms)", median / cleared, "times", target);
        }

        var played = _frames.Where(frame => frame.Kind != Cleared).Select(frame => frame.Milliseconds).ToList();
        figures.Add($"99th percentile of {played.Count} frames", Percentile(played, 99), "ms", 16.7);
        figures.Add("longest frame", played.Max(), "ms", 33);
        figures.Add("presses that did not show in their frame", _pressesNotShown, "", 0);
    }

    /// <summary>
    /// Shows a black frame in the window, and tells how long that took in milliseconds. The game is then shown again
    /// at once, untimed, so that the next frame of play is drawn as any other and counts like any other.
    /// </summary>
    public static double TimeClearedFrame(DesktopHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Show(static (canvas, _, _) => canvas.Clear(SKColors.Black));
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        host.ShowGame();
        return time;
    }

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }

    private static string KindOfFrame() =>
        RoomsManager.m_RoomManagerInstance.m_EnablingRoomPartActive ? "reveal"
        : Pointer.Held && !Pointer.Pressed ? $"{Swipe} in {GameManager.GM_Instance.m_CurrentGameMode}"
        : "";
}
