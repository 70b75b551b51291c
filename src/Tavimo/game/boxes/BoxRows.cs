namespace Tavimo;

/// <summary>Sets the boxes of several words in one or two centred rows, with a gap between the words.</summary>
public static class BoxRows
{
    /// <summary>The gap between two words, in boxes.</summary>
    private const float WordGap = 0.3f;

    /// <summary>Up to this many boxes share one row.</summary>
    private const int LongestSingleRow = 12;

    /// <summary>
    /// The middle of each box, measured in boxes from the middle of the whole, and the width of the widest row.
    /// Rows break between words; one long word is cut in half.
    /// </summary>
    public static (Vector2[] Places, float Width) Arrange(IReadOnlyList<int> wordLengths)
    {
        var total = wordLengths.Sum();
        int[][] rows = total <= LongestSingleRow ? [[.. wordLengths]]
            : wordLengths.Count == 1 ? [[total - total / 2], [total / 2]]
            : Enumerable.Range(1, wordLengths.Count - 1)
                .Select(cut => new int[][] { [.. wordLengths.Take(cut)], [.. wordLengths.Skip(cut)] })
                .MinBy(pair => pair.Max(WidthOf))!;

        var places = new List<Vector2>();
        foreach (var (number, row) in rows.Index())
        {
            var (x, y) = (0.5f - WidthOf(row) / 2, ((rows.Length - 1) / 2f - number) * 1.04f);
            foreach (var length in row)
            {
                places.AddRange(Enumerable.Range(0, length).Select(letter => new Vector2(x + letter, y)));
                x += length + WordGap;
            }
        }

        return ([.. places], rows.Max(WidthOf));
    }

    private static float WidthOf(int[] row) => row.Sum() + WordGap * (row.Length - 1);
}
