using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// A text fitted into a box: where every character goes, and how to draw it. Positions are in the box's units with
/// y up. A side of the box that is zero sets no limit, which aligns the text on a line or a point.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const int FittingSteps = 12;

    private readonly ShapedText shaped;
    private readonly TextFormat format;
    private readonly Vector2 room;
    private readonly TextPainter painter;
    private readonly TextCharacter[] characters;
    private Vector2? preferredSize;

    public TextLayout(string text, TextFormat format, Vector2 boxSize, Vector2 boxCenter = default)
        : this(new ShapedText(text, format.Font, format.RightToLeft), format, boxSize, boxCenter)
    {
    }

    private TextLayout(ShapedText shaped, TextFormat format, Vector2 boxSize, Vector2 boxCenter)
    {
        this.shaped = shaped;
        this.format = format;
        room = new Vector2(Limit(boxSize.X), Limit(boxSize.Y));
        (FontSize, bool splitWords) = format.AutoSize ? Fit() : (format.FontSize, true);

        var block = BreakLines(FontSize, splitWords);
        LineCount = block.Lines.Count;
        Size = new Vector2(block.Width, block.Height) * Unit;
        characters = new TextCharacter[shaped.Rich.Plain.Length];
        painter = new TextPainter(shaped.Clusters, Place(block, Vector2.Max(boxSize, Vector2.Zero), boxCenter));
        Words = FindWords(shaped.Rich.Plain);
    }

    /// <summary>The size in use, after auto-size.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>The room that the lines take up.</summary>
    public Vector2 Size { get; }

    /// <summary>At the full font size: the width without wrapping, and the height when wrapped to the box.</summary>
    public Vector2 PreferredSize => preferredSize ??= format.FontSize / FontFace.Em * new Vector2(
        new TextBlock(shaped, format, float.PositiveInfinity, false).Width,
        BreakLines(format.FontSize, splitWords: !format.AutoSize).Height);

    public IReadOnlyList<TextCharacter> Characters => characters;

    public IReadOnlyList<TextWord> Words { get; }

    private float Unit => FontSize / FontFace.Em;

    /// <summary>The same text in another box, without shaping it again.</summary>
    public TextLayout InBox(Vector2 boxSize, Vector2 boxCenter = default) => new(shaped, format, boxSize, boxCenter);

    /// <summary>
    /// Draws on a canvas whose y points up. <paramref name="looks"/> is empty or has an entry for each character.
    /// Drawing again allocates nothing.
    /// </summary>
    public void Draw(SKCanvas canvas, in TextPaint paint, ReadOnlySpan<CharacterLook> looks = default)
    {
        if (Unit > 0)
        {
            painter.Draw(canvas, Unit, paint, looks);
        }
    }

    public void Dispose() => painter.Dispose();

    private static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;

    private static List<TextWord> FindWords(string text)
    {
        var words = new List<TextWord>();
        for (int i = 0; i < text.Length; i++)
        {
            int first = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]))
            {
                i++;
            }

            if (i > first)
            {
                words.Add(new TextWord(first, i - first));
            }
        }

        return words;
    }

    private TextBlock BreakLines(float size, bool splitWords) =>
        new(shaped, format, format.Wrap ? room.X * FontFace.Em / size : float.PositiveInfinity, splitWords);

    private bool Fits(float size, bool splitWords) => BreakLines(size, splitWords).Fits(room * FontFace.Em / size);

    private (float Size, bool SplitWords) Fit()
    {
        if (Fits(format.FontSize, splitWords: false))
        {
            return (format.FontSize, false);
        }

        // The size at which the unwrapped text fits is always safe; wrapping may allow a larger one.
        var unwrapped = new TextBlock(shaped, format, float.PositiveInfinity, false);
        float fitting = FontFace.Em * Math.Min(room.X / unwrapped.Width, room.Y / unwrapped.Height);
        float tooLarge = format.FontSize;
        for (int step = 0; format.Wrap && step < FittingSteps; step++)
        {
            float size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size, splitWords: false) ? (size, tooLarge) : (fitting, size);
        }

        float least = Math.Min(format.MinFontSize, format.FontSize);
        return fitting < least && Fits(least, splitWords: true) ? (least, true) : (fitting, false);
    }

    /// <summary>Fills in the characters and returns each cluster's pen, in ems of the painter (y down).</summary>
    private SKPoint[] Place(TextBlock block, Vector2 boxSize, Vector2 boxCenter)
    {
        var clusters = shaped.Clusters;
        var pens = new SKPoint[clusters.Count];
        float unit = Unit > 0 ? Unit : 1;
        var box = boxSize / unit;
        float left = (boxCenter.X / unit) - (box.X / 2);
        float top = (-boxCenter.Y / unit) - (box.Y / 2) + ((box.Y - block.Height) * ((int)format.Alignment / 3) / 2);
        for (int number = 0; number < block.Lines.Count; number++)
        {
            var line = block.Lines[number];
            float x = left + ((box.X - line.Width) * ((int)format.Alignment % 3) / 2);
            float y = top + line.Baseline;
            if (clusters is [var only] && char.IsLetter(only.Lead) && !HasCase(only.Lead))
            {
                // A lone letter of a script without capitals, as on a tile, is centred by its own shape.
                y = top + (block.Height / 2) - only.Ink.MidY;
            }

            int[] order = Bidi.VisualOrder(clusters, line.Start, line.InkEnd);
            foreach (int i in order.Concat(Enumerable.Range(line.InkEnd, line.End - line.InkEnd)))
            {
                x += order.Length > 0 && i != order[0] ? block.SpacingBefore(clusters[i]) : 0;
                pens[i] = new SKPoint(x, y);
                Record(clusters[i], pens[i], number);
                x += clusters[i].Advance;
            }
        }

        return pens;

        static bool HasCase(char letter) => char.IsUpper(letter) || char.IsLower(letter);
    }

    private void Record(Cluster cluster, SKPoint pen, int line)
    {
        var area = cluster.Ink.IsEmpty ? new SKRect(0, -shaped.CapHeight, cluster.Advance, 0) : cluster.Ink;
        area.Offset(pen);
        for (int i = cluster.First; i < cluster.First + cluster.Count; i++)
        {
            characters[i] = new TextCharacter(
                shaped.Rich.Plain[i],
                shaped.Rich.SourceIndices[i],
                line,
                new Vector2(area.Left, -area.Bottom) * Unit,
                new Vector2(area.Right, -area.Top) * Unit);
        }
    }
}
