namespace Tavimo.Engine;

/// <summary>The shared random generator. A run with the same seed rolls the same numbers.</summary>
public static class Dice
{
    private static Random _seeds = new(0);

    /// <summary>The generator itself, to hand to plain rule functions.</summary>
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 up to, but never quite, 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>The upper bound is left out; an empty range gives the lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A generator of its own, which differs from run to run and which <see cref="Seed"/> leaves alone.</summary>
    public static Random NewGenerator() => new(_seeds.Next());

    internal static void Open(int seed)
    {
        _seeds = new Random(seed);
        Seed(_seeds.Next());
    }
}
