namespace Tavimo;

/// <summary>Stacks six-sided tiles from the bottom up, in rows that are long and one shorter by turns.</summary>
public static class Honeycomb
{
    /// <summary>A tile's place, in steps between columns and rows from the first place of a full bottom row.</summary>
    public static Vector2 Cell(int index, int count, int longRow)
    {
        if (count < longRow)
        {
            return new Vector2(index + (longRow - count) / 2f, 0);
        }

        var (pair, place) = Math.DivRem(index, 2 * longRow - 1);
        return place < longRow ? new Vector2(place, 2 * pair) : new Vector2(place - longRow + 0.5f, 2 * pair + 1);
    }
}
