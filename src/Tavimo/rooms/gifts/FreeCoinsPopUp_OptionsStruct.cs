using TVM.Strings;

namespace Tavimo;

/// <summary>What one reward of a gift gives. An empty kind, or one the game does not know, gives nothing.</summary>
public sealed class FreeCoinsPopUp_OptionsStruct
{
    public const string Coins = "Coins";
    public const string Hints = "HintPowerUp";
    public const string DoubleHints = "DoubleHintPowerUp";
    public const string NoAds = "NoAds";

    // Trimmed from both ends of an amount such as "x50", "24 hrs", "2 day" or "+50%".
    private static readonly char[] Decoration = ['h', 'r', 's', 'x', '%', 'o', 'f', ' ', '+', 'd', 'a', 'y'];

    public string m_OptionName = "";
    public bool m_ThisOptionHolds_CoinsPowerUp;
    public bool m_ThisOptionHolds_HintPowerUp;
    public bool m_ThisOptionHolds_DoubleHintPowerUp;
    public bool m_ThisOptionHolds_NoAds;

    /// <summary>Sets the kind, and returns the amount: a count, or minutes for a period without adverts.</summary>
    public int FindAndSetRewards(string kind, string count)
    {
        m_OptionName = kind;
        m_ThisOptionHolds_CoinsPowerUp = kind == Coins;
        m_ThisOptionHolds_HintPowerUp = kind == Hints;
        m_ThisOptionHolds_DoubleHintPowerUp = kind == DoubleHints;
        m_ThisOptionHolds_NoAds = kind == NoAds;
        if (kind is not (Coins or Hints or DoubleHints or NoAds))
        {
            return 0;
        }

        var number = int.Parse(TVMStringsClass.TrimTheString(count, Decoration));
        return !m_ThisOptionHolds_NoAds ? number : number * (count.Contains("day") ? 1440 : 60);
    }

    /// <summary>The number in an amount such as "x50" or "24 hrs", or 0 when it holds none.</summary>
    public static int NumberIn(string amount) =>
        int.TryParse(TVMStringsClass.TrimTheString(amount, Decoration), out var number) ? number : 0;
}
