namespace Tavimo;

/// <summary>How many pieces a level earns, and which piece comes next.</summary>
public static class JigsawRules
{
    /// <summary>
    /// The picture's pieces shared over the levels that complete it, and never more than are left. At least one a
    /// level, as a picture with fewer pieces than levels would otherwise never be finished; a picture that no levels
    /// complete earns nothing.
    /// </summary>
    public static int PiecesPerLevel(int pieces, int levels, int collected) =>
        levels <= 0 ? 0 : Math.Clamp(Math.Max(1, pieces / levels), 0, Math.Max(0, pieces - collected));

    /// <summary>A piece drawn evenly from those not placed yet, or -1 when all are placed.</summary>
    public static int ChoosePiece(int pieces, Func<int, bool> isPlaced, Random random)
    {
        var free = Enumerable.Range(0, pieces).Where(piece => !isPlaced(piece)).ToArray();
        return free.Length == 0 ? -1 : free[random.Next(free.Length)];
    }
}
