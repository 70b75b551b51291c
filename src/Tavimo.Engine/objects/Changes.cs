namespace Tavimo.Engine;

/// <summary>Counters that move on with every change, so that caches can tell that they are stale.</summary>
internal static class Changes
{
    /// <summary>Anything that would alter the picture on screen.</summary>
    public static long LookVersion { get; private set; } = 1;

    /// <summary>
    /// Anything that would alter what is drawn or in what order: what runs, the hierarchy, depth, sorting, canvases,
    /// groups and masks.
    /// </summary>
    public static long DrawListVersion { get; private set; } = 1;

    /// <summary>Any object's place, size or parent, whether it shows or not.</summary>
    public static long PlacementVersion { get; private set; } = 1;

    public static void Look()
    {
        LookVersion++;
        DrawListVersion++;
    }

    /// <summary>How something looks or where it lies has changed, and nothing else: the order of drawing stands.</summary>
    public static void Repaint() => LookVersion++;

    public static void Placement() => PlacementVersion++;
}
