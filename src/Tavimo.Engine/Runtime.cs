using System.Globalization;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>What a host calls: start once, step sixty times a second, and draw when something has changed.</summary>
public static class Runtime
{
    private static long _drawnVersion;

    public static bool NeedsDrawing => _drawnVersion != Changes.LookVersion;

    public static void Start(Platform platform)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Device.Platform = platform;
        Dice.Open(platform.Seed);
        Resources.Open(platform.ContentFolder);
        Prefs.Open(platform.DataFolder, durable: platform.HasDisplay);
    }

    /// <summary>One frame of the game.</summary>
    public static void Step()
    {
        Clock.Advance();
        Scene.SwitchIfAsked();
        LifeCycle.RunFirstFrames();
        Pointer.Deliver();
        LifeCycle.RunAll(Hook.Frame, static component => component.RunFrame());
        Wait.ResumeDue();
        DelayedCalls.RunDue();
        Tween.AdvanceAll();
        LifeCycle.RunAll(Hook.LateFrame, static component => component.RunLateFrame());
        Stage.RemoveDestroyed();
        Keyboard.EndFrame();
        Prefs.Flush();
        if (RasterCache.TakePaintedAway())
        {
            Changes.Repaint();
        }
    }

    /// <summary>
    /// Draws the screen; over the last frame if the canvas still shows it, where it changed. Tells which pixels were
    /// drawn. <paramref name="live"/> is for a frame of a running window, which may show a stand-in for a moment.
    /// </summary>
    public static IReadOnlyList<SKRectI> Draw(
        SKCanvas canvas, int width, int height, bool overLastFrame = false, bool live = false)
    {
        var drawn = Renderer.DrawScreen(canvas, width, height, overLastFrame, live);
        _drawnVersion = Changes.LookVersion;
        return drawn;
    }
}
