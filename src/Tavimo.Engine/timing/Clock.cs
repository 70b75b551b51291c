namespace Tavimo.Engine;

/// <summary>Game time. It moves in fixed steps, whatever the monitor's rate.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Absorbs rounding, so that 0.2 s is twelve frames and not thirteen.</summary>
    internal const double Tolerance = 1e-5;

    public static long Frame { get; private set; }

    /// <summary>Seconds since the start, slowed or stopped by <see cref="Scale"/>.</summary>
    public static double Time { get; private set; }

    public static double UnscaledTime => (double)Frame / FramesPerSecond;

    public static float Scale { get; set; } = 1;

    /// <summary>The seconds that this frame lasts.</summary>
    public static float Delta => Scale / FramesPerSecond;

    internal static void Advance()
    {
        Frame++;
        Time += (double)Scale / FramesPerSecond;
    }
}
