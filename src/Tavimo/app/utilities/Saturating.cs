namespace Tavimo;

/// <summary>
/// Sums of coins and counts stop at the ends of an int instead of wrapping round, since an edited save can hold
/// anything and a balance that jumps to minus two billion is worse than one that stays full.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    public static int Subtract(int value, int amount) => Add(value, amount == int.MinValue ? int.MaxValue : -amount);

    public static int Increment(int value) => Add(value, 1);
}
