namespace Tavimo.Engine;

/// <summary>Named layers of drawing. Each new name lies above all that were used before it.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> Ranks = new() { [Default] = 0 };

    internal static int Rank(string layer)
    {
        Ranks.TryAdd(layer, Ranks.Count);
        return Ranks[layer];
    }
}
