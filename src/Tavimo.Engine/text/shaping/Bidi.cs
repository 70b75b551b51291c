namespace Tavimo.Engine;

/// <summary>
/// The part of the Unicode bidirectional rules that labels need: letters, numbers and the punctuation between them,
/// without explicit embeddings. Even levels read from left to right, odd ones from right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>
    /// Each character's level. The text reads from the right when its first letter does, or when
    /// <paramref name="preferRightToLeft"/> is set and any letter does: "3 / 10" alone is never turned round.
    /// </summary>
    public static byte[] Levels(string text, bool preferRightToLeft)
    {
        var levels = new byte[text.Length];
        var kinds = text.Select(KindOf).ToArray();
        if (!kinds.Contains(Kind.Right))
        {
            return levels;
        }

        var paragraph = preferRightToLeft ? Kind.Right : kinds.First(kind => kind is Kind.Left or Kind.Right);
        ResolveNumbers(text, kinds, paragraph);
        ResolveNeutrals(text, kinds, paragraph);
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when paragraph == Kind.Left => 0,
                _ => 2,
            };
        }

        return levels;
    }

    /// <summary>The indices of one line's clusters as they stand from left to right.</summary>
    public static int[] VisualOrder(IReadOnlyList<Cluster> clusters, int start, int end)
    {
        int[] order = [.. Enumerable.Range(start, end - start)];
        for (int level = 2; level >= 1; level--)
        {
            for (int i = 0; i < order.Length; i++)
            {
                int from = i;
                while (i < order.Length && clusters[order[i]].Level >= level)
                {
                    i++;
                }

                Array.Reverse(order, from, i - from);
            }
        }

        return order;
    }

    private static Kind KindOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Kind.Number,
        '\u060c' or '\u066a' or '\u066b' or '\u066c' => Kind.Neutral,
        (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufdff') or (>= '\ufe70' and <= '\ufefc') or '\u200f' =>
            Kind.Right,
        (>= '\u0900' and <= '\u0dff') or '\u200e' => Kind.Left,
        _ => char.IsLetter(character) ? Kind.Left : Kind.Neutral,
    };

    // "1,500", "12:30" and "+50%" are each one number; a number after Latin letters belongs with them.
    private static void ResolveNumbers(string text, Kind[] kinds, Kind paragraph)
    {
        var lastLetter = paragraph;
        for (int i = 0; i < kinds.Length; i++)
        {
            bool afterDigit = i > 0 && char.IsDigit(text[i - 1]);
            bool beforeDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            bool isSeparator = afterDigit && beforeDigit && ".,:/-\u066b\u066c".Contains(text[i]);
            bool isSign = (afterDigit || beforeDigit) && "%+#$€£\u066a".Contains(text[i]);
            if (kinds[i] == Kind.Number || isSeparator || isSign)
            {
                kinds[i] = lastLetter == Kind.Left ? Kind.Left : Kind.Number;
            }
            else if (kinds[i] != Kind.Neutral)
            {
                lastLetter = kinds[i];
            }
        }
    }

    // Spaces and punctuation follow their neighbours where those agree, and otherwise the paragraph.
    private static void ResolveNeutrals(string text, Kind[] kinds, Kind paragraph)
    {
        Kind SideAt(int i) =>
            i < 0 || i >= kinds.Length || text[i] == '\n' ? paragraph : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;

        for (int i = 0; i < kinds.Length; i++)
        {
            int from = i;
            while (i < kinds.Length && kinds[i] == Kind.Neutral && text[i] != '\n')
            {
                i++;
            }

            Array.Fill(kinds, SideAt(from - 1) == SideAt(i) ? SideAt(i) : paragraph, from, i - from);
        }
    }
}
