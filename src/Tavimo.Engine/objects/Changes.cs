namespace Tavimo.Engine;

/// <summary>Counters that move on with every change, so that caches can tell that they are stale.</summary>
internal static class Changes
{
    /// <summary>Anything that would alter the picture on screen.</summary>
    public static long LookVersion { get; private set; } = 1;

    /// <summary>Any object's place, size or parent, whether it shows or not.</summary>
    public static long PlacementVersion { get; private set; } = 1;

    public static void Look() => LookVersion++;

    public static void Placement() => PlacementVersion++;
}
