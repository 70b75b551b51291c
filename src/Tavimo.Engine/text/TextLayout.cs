using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// A text fitted into a box: where every character goes, and how to draw it. Positions are in the box's units with
/// y up. A side of the box that is zero sets no limit, which aligns the text on a line or a point.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const int FittingSteps = 12;

    private readonly ShapedText _shaped;
    private readonly TextFormat _format;
    private readonly Vector2 _room;
    private readonly TextPainter _painter;
    private readonly TextCharacter[] _characters;

    public TextLayout(string text, TextFormat format, Vector2 boxSize, Vector2 boxCenter = default)
        : this(new ShapedText(text, format.Font, format.RightToLeft), format, boxSize, boxCenter)
    {
    }

    private TextLayout(ShapedText shaped, TextFormat format, Vector2 boxSize, Vector2 boxCenter)
    {
        _shaped = shaped;
        _format = format;
        _room = new Vector2(Limit(boxSize.X), Limit(boxSize.Y));
        (FontSize, bool splitWords) = _format.AutoSize ? Fit() : (_format.FontSize, true);

        var block = BreakLines(FontSize, splitWords);
        LineCount = block.Lines.Count;
        Size = block.Size * Unit;
        _characters = new TextCharacter[_shaped.Rich.Plain.Length];
        _painter = new TextPainter(_shaped.Clusters, Place(block, Vector2.Max(boxSize, Vector2.Zero), boxCenter));
        Words = FindWords(_shaped.Rich.Plain);
    }

    /// <summary>The size in use, after auto-size.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>The room that the lines take up.</summary>
    public Vector2 Size { get; }

    /// <summary>The smallest box in which the text neither wraps nor shrinks.</summary>
    public Vector2 PreferredSize => Unwrapped.Size * _format.FontSize / FontFace.Em;

    /// <summary>The height of the text at its full size when wrapped to the box's width.</summary>
    public float PreferredHeight =>
        BreakLines(_format.FontSize, splitWords: !_format.AutoSize).Height * _format.FontSize / FontFace.Em;

    public IReadOnlyList<TextCharacter> Characters => _characters;

    public IReadOnlyList<TextWord> Words { get; }

    private TextBlock Unwrapped => field ??= new(_shaped, _format, float.PositiveInfinity, splitWords: false);

    private float Unit => FontSize / FontFace.Em;

    /// <summary>The same text in another box, without shaping it again.</summary>
    public TextLayout InBox(Vector2 boxSize, Vector2 boxCenter = default) => new(_shaped, _format, boxSize, boxCenter);

    /// <summary>
    /// Draws the point (x, y) at (x, -y), as a canvas runs downwards. <paramref name="looks"/> is empty or has an
    /// entry for each character. Drawing again allocates nothing.
    /// </summary>
    public void Draw(SKCanvas canvas, in TextPaint paint, ReadOnlySpan<CharacterLook> looks = default)
    {
        if (Unit > 0)
        {
            _painter.Draw(canvas, Unit, paint, looks);
        }
    }

    public void Dispose() => _painter.Dispose();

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
        new(_shaped, _format, _format.Wrap ? _room.X * FontFace.Em / size : float.PositiveInfinity, splitWords);

    private bool Fits(float size, bool splitWords) => BreakLines(size, splitWords).Fits(_room * FontFace.Em / size);

    private (float Size, bool SplitWords) Fit()
    {
        if (Fits(_format.FontSize, splitWords: false))
        {
            return (_format.FontSize, false);
        }

        // The size at which the unwrapped text fits is always safe; wrapping may allow a larger one.
        float fitting = FontFace.Em * Math.Min(_room.X / Unwrapped.Width, _room.Y / Unwrapped.Height);
        float tooLarge = _format.FontSize;
        for (int step = 0; _format.Wrap && step < FittingSteps; step++)
        {
            float size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(size, splitWords: false) ? (size, tooLarge) : (fitting, size);
        }

        float least = Math.Min(_format.MinFontSize, _format.FontSize);
        return fitting < least && Fits(least, splitWords: true) ? (least, true) : (fitting, false);
    }

    /// <summary>Fills in the characters and returns each cluster's pen, at the shaping size with y down.</summary>
    private SKPoint[] Place(TextBlock block, Vector2 boxSize, Vector2 boxCenter)
    {
        var clusters = _shaped.Clusters;
        var pens = new SKPoint[clusters.Count];
        float unit = Unit > 0 ? Unit : 1;
        var box = boxSize / unit;
        float left = (boxCenter.X / unit) - (box.X / 2);
        float top = (-boxCenter.Y / unit) - (box.Y / 2) + ((box.Y - block.Height) * ((int)_format.Alignment / 3) / 2);
        for (int number = 0; number < block.Lines.Count; number++)
        {
            var line = block.Lines[number];
            float x = left + ((box.X - line.Width) * ((int)_format.Alignment % 3) / 2);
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
        var area = cluster.Ink.IsEmpty ? new SKRect(0, -_shaped.CapHeight, cluster.Advance, 0) : cluster.Ink;
        area.Offset(pen);
        for (int i = cluster.First; i < cluster.First + cluster.Count; i++)
        {
            _characters[i] = new TextCharacter(
                _shaped.Rich.Plain[i],
                _shaped.Rich.SourceIndices[i],
                line,
                new Vector2(area.Left, -area.Bottom) * Unit,
                new Vector2(area.Right, -area.Top) * Unit);
        }
    }
}
