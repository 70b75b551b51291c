namespace Tavimo;

/// <summary>The table of XP levels.</summary>
public static class XpLevels
{
    public static int Top => SDKDataHolder.TTLCurtXpPointsNedToReachAnXPLevel.Length - 1;

    public static float PointsFor(int level) =>
        (float)SDKDataHolder.TTLCurtXpPointsNedToReachAnXPLevel[Math.Clamp(level, 0, Top)];

    /// <summary>Whether the total is more than the bar of this level holds.</summary>
    public static bool Overflows(int level, float total) => level < Top && total > PointsFor(level + 1);

    /// <summary>How much of a level's bar the total fills. The top level's is always full.</summary>
    public static float Fill(int level, float total) =>
        level >= Top
            ? 1
            : Math.Clamp(
                XPSystemScript.NormalizingXpPointsToFIllTheBar(total, PointsFor(level), PointsFor(level + 1)), 0, 1);

    /// <summary>The fill that is left once every level that the total has passed is gained.</summary>
    public static float FinalFill(int level, float total) =>
        Overflows(level, total) ? FinalFill(level + 1, total) : Fill(level, total);
}
