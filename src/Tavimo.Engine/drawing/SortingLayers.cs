namespace Tavimo.Engine;

/// <summary>Named layers of drawing. Each new name lies above all that were used before it.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> Ranks = new() { [Default] = 0 };

    /// <summary>Makes a name stand for another layer, so that the two are sorted by their orders alone.</summary>
    public static void Merge(string name, string into) => Ranks[name] = Rank(into);

    internal static int Rank(string layer)
    {
        Ranks.TryAdd(layer, Ranks.Count);
        return Ranks[layer];
    }
}
