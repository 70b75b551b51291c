using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>
/// Hands memory that the drawing library has freed back to the system. The C library keeps freed blocks for reuse, so
/// pictures painted and dropped over a long session would otherwise stay counted against the game.
/// </summary>
internal static partial class NativeHeap
{
    // Often enough to stay level over a session, and rare enough that its few milliseconds never add up.
    private const int StepsBetweenTrims = 10 * Clock.FramesPerSecond;

    private static long _lastTrim;
    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>Trims at most every few seconds of play, and only after a frame that drew nothing.</summary>
    public static void TrimNow()
    {
        if (_unavailable || Clock.Frame - _lastTrim < StepsBetweenTrims)
        {
            return;
        }

        _lastTrim = Clock.Frame;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
