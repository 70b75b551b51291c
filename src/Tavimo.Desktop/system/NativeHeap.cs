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

    // Blocks this large come straight from the system and go straight back, so that bitmaps and textures of every
    // size, made and dropped all through a session, leave no holes in the heap. The C library would otherwise raise
    // the bar to the largest block freed so far.
    private const int LargeBlock = 256 * 1024;
    private const int MmapThreshold = -3;

    private static long _lastTrim;
    private static bool _unavailable = !OperatingSystem.IsLinux();

    public static void Configure()
    {
        if (_unavailable)
        {
            return;
        }

        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    /// <summary>True at most every few seconds of play: the time for a frame that drew nothing to give memory back.</summary>
    public static bool IsTimeToTrim => Clock.Frame - _lastTrim >= StepsBetweenTrims;

    /// <summary>Hands back what is free now, as after a scene has been let go.</summary>
    public static void TrimNow()
    {
        _lastTrim = Clock.Frame;
        if (_unavailable)
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
