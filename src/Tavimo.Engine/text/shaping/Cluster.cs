using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// The smallest piece of text that stands alone: a letter with its accents, or an Indic syllable. Lengths are at
/// <see cref="FontFace.Em"/>, measured from the pen on the baseline, y down.
/// </summary>
internal sealed class Cluster
{
    public Cluster(FontFace face, ReadOnlySpan<Glyph> glyphs, TextRunStyle style)
    {
        Face = face;
        Style = style;
        Glyphs = new ushort[glyphs.Length];
        Offsets = new SKPoint[glyphs.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var glyph = glyphs[i];
            var at = new SKPoint(Advance + (glyph.Offset.X * style.Scale), glyph.Offset.Y * style.Scale);
            var ink = SKMatrix.CreateScaleTranslation(style.Scale, style.Scale, at.X, at.Y).MapRect(glyph.Ink);
            if (!glyph.Ink.IsEmpty)
            {
                Ink = Ink.IsEmpty ? ink : SKRect.Union(Ink, ink);
            }

            Glyphs[i] = glyph.Id;
            Offsets[i] = at;
            Advance += glyph.Advance * style.Scale;
        }
    }

    public required int First { get; init; }

    public required int Count { get; init; }

    /// <summary>The cluster's first character.</summary>
    public required char Lead { get; init; }

    /// <summary>Its depth of direction changes: odd levels read from right to left.</summary>
    public required byte Level { get; init; }

    public FontFace Face { get; }

    public TextRunStyle Style { get; }

    public ushort[] Glyphs { get; }

    public SKPoint[] Offsets { get; }

    public float Advance { get; }

    public SKRect Ink { get; }

    /// <summary>How far its ink sticks out when it ends a left-to-right line, as Telugu subscripts do.</summary>
    public float Overhang => Level == 0 ? Math.Max(0, Ink.Right - Advance) : 0;

    public bool IsSpace => char.IsWhiteSpace(Lead);

    /// <summary>Whether a line may end here: after a space or hyphen, or after a Chinese or Japanese sign.</summary>
    public bool AllowsBreakAfter => Lead is '-' or (>= '\u3001' and <= '\u9fff') || (IsSpace && Lead != '\u00a0');
}
