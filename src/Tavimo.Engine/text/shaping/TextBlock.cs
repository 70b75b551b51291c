namespace Tavimo.Engine;

/// <summary>
/// Shaped text broken into lines for one width, with lengths at <see cref="FontFace.Em"/>. The margin above the
/// first line's capitals equals the one below the last baseline, so centring the block centres the capitals.
/// </summary>
internal sealed class TextBlock
{
    // A box made exactly as wide as its text must not wrap it through rounding.
    private const float Tolerance = 0.01f;
    private const float UsualMargin = 0.25f * FontFace.Em;
    private const float UsualPitch = 1.25f * FontFace.Em;

    private readonly List<Cluster> _clusters;
    private readonly float _spacing;

    public TextBlock(ShapedText text, TextFormat format, float maxWidth, bool splitWords)
    {
        _clusters = text.Clusters;
        _spacing = format.LetterSpacing * FontFace.Em;

        // Arabic and Indic letters reach further up and down than Latin ones, and get the room that they need.
        float above = text.CapHeight;
        float below = 0;
        foreach (var cluster in _clusters)
        {
            above = Math.Max(above, -cluster.Ink.Top / cluster.Style.Scale);
            below = Math.Max(below, cluster.Ink.Bottom / cluster.Style.Scale);
        }

        float margin = Math.Max(UsualMargin, Math.Max(above - text.CapHeight, below));
        float gap = (Math.Max(UsualPitch, above + below) * format.LineSpacing) - text.CapHeight;
        float baseline = 0;
        for (int start = 0; start < _clusters.Count; start = Lines[^1].End)
        {
            int end = EndOfLine(start, maxWidth + Tolerance, splitWords);
            int inkEnd = Math.Max(start, _clusters.FindLastIndex(end - 1, end - start, c => !c.IsSpace) + 1);
            float width = inkEnd > start ? _clusters[inkEnd - 1].Overhang : 0;
            float scale = 0;
            for (int i = start; i < end; i++)
            {
                width += i < inkEnd ? _clusters[i].Advance + (i > start ? SpacingBefore(_clusters[i]) : 0) : 0;
                scale = Math.Max(scale, _clusters[i].Style.Scale);
            }

            baseline += (start == 0 ? margin * scale : gap) + (text.CapHeight * scale);
            Lines.Add(new TextLine(start, inkEnd, end, width, baseline));
            Width = Math.Max(Width, width);
            Height = baseline + (margin * scale);
        }
    }

    public List<TextLine> Lines { get; } = [];

    public float Width { get; }

    public float Height { get; }

    public Vector2 Size => new(Width, Height);

    public bool Fits(Vector2 room) => Width <= room.X + Tolerance && Height <= room.Y + Tolerance;

    /// <summary>Letter spacing would tear joined scripts (Arabic to Sinhala) apart, so they get none.</summary>
    public float SpacingBefore(Cluster cluster) => cluster.Lead is >= '\u0600' and <= '\u0dff' ? 0 : _spacing;

    private int EndOfLine(int start, float maxWidth, bool splitWords)
    {
        float width = 0;
        int lastBreak = -1;
        bool hasInk = false;
        for (int i = start; i < _clusters.Count; i++)
        {
            var cluster = _clusters[i];
            if (cluster.Lead == '\n')
            {
                return i + 1;
            }

            width += cluster.Advance + (i > start ? SpacingBefore(cluster) : 0);
            if (width + cluster.Overhang > maxWidth && hasInk && !cluster.IsSpace && (lastBreak >= 0 || splitWords))
            {
                return lastBreak >= 0 ? lastBreak : i;
            }

            if (hasInk && cluster.AllowsBreakAfter)
            {
                lastBreak = i + 1;
            }

            hasInk |= !cluster.IsSpace;
        }

        return _clusters.Count;
    }
}
