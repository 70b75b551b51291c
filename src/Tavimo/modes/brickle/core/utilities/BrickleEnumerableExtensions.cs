namespace Tavimo;

/// <summary>Sequences in a random order, each order as likely as any other. Every pass draws a new one.</summary>
public static class BrickleEnumerableExtensions
{
    public static IEnumerable<T> Shuffle_Brickle<T>(this IEnumerable<T> source) =>
        source.Shuffle_Brickle(Dice.NewGenerator());

    public static IEnumerable<T> Shuffle_Brickle<T>(this IEnumerable<T> source, Random rng)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(rng);
        return ShuffleIterator(source, rng);
    }

    private static IEnumerable<T> ShuffleIterator<T>(IEnumerable<T> source, Random rng)
    {
        var buffer = source.ToArray();
        rng.Shuffle(buffer);
        foreach (var item in buffer)
        {
            yield return item;
        }
    }
}
