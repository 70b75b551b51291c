using System.Globalization;

namespace Tavimo;

/// <summary>Seeds the shared random generator: from the clock on waking, later from a text if asked.</summary>
public sealed class TavimoRandomSeed : Component
{
    private string currentSeed = "";

    public string GetCurrentSeed => currentSeed;

    public static bool isNumeric(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    /// <summary>A whole number is the seed itself; any other text is hashed.</summary>
    public void SetRandomSeed(string seed)
    {
        currentSeed = seed;
        Dice.Seed(isNumeric(seed) ? int.Parse(seed, CultureInfo.InvariantCulture) : StableHash(seed));
    }

    public void GenerateRandomSeed() =>
        SetRandomSeed(unchecked((int)Device.Now.Ticks).ToString(CultureInfo.InvariantCulture));

    protected override void OnWake() => GenerateRandomSeed();

    // string.GetHashCode differs from run to run, and a seed has to repeat.
    private static int StableHash(string text) => text.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
