/*
 * Turns letter numbers, counted from 1, into capitals with a dash after each, so 3, 1, 20 gives
 * "C-A-T-".
 */
using Brickle.Data;

namespace Tavimo;

/// <summary>Spells words out for the log.</summary>
public static class BrickleDebugUtils_Tavi
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>
    /// A null word gives empty text, and a number outside 1 to 26 gives "error-" in its place.
    /// </summary>
    public static string IntStringToEnglish(BrickleIntString_Tavi word) =>
        string.Concat((word.Word ?? []).Select(n => n >= 1 && n <= Letters.Length ? $"{Letters[n - 1]}-" : "error-"));
}
