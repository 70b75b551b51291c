namespace Tavimo.Engine;

/// <summary>The letter keys that went down since the previous frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<char> Down = [];

    public static bool WentDown(char letter) => Down.Contains(char.ToUpperInvariant(letter));

    /// <summary>For the host: a key went down.</summary>
    public static void Enqueue(char letter) => Down.Add(char.ToUpperInvariant(letter));

    internal static void EndFrame() => Down.Clear();
}
