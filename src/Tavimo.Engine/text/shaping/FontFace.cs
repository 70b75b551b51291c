using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tavimo.Engine;

/// <summary>One installed typeface, ready to shape and to draw. Faces are shared and last for the whole run.</summary>
internal sealed class FontFace
{
    /// <summary>Text is shaped once at this size and scaled from there, so it measures alike at every size.</summary>
    public const float Em = 100;

    private const int ShapingUnitsPerEm = 2048;
    private const float UsualCapHeight = 0.7f * Em;

    private static readonly ConcurrentDictionary<(string Family, bool Bold), FontFace?> ByName = new();
    private static readonly Lazy<FontFace> SystemDefault = new(() => new FontFace(SKTypeface.Default));

    // Without Latin ligatures every letter has a shape of its own to hide, tint or move.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private readonly SKTypeface _typeface;
    private readonly SKFont _metrics;
    private readonly HarfBuzzSharp.Font _shaper;

    private FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        _metrics = CreateFont(1);
        _metrics.MeasureText("H", out var capital);
        CapHeight = Has(new Rune('H')) ? -capital.Top : UsualCapHeight;

        using var blob = typeface.OpenStream(out int index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(ShapingUnitsPerEm, ShapingUnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    /// <summary>Stands in when no font has a character; on a machine without fonts it draws nothing.</summary>
    public static FontFace LastResort => SystemDefault.Value;

    public float CapHeight { get; }

    /// <summary>The family's face, or null when it is not installed.</summary>
    public static FontFace? Named(string family, bool bold) => ByName.GetOrAdd((family, bold), static key =>
    {
        var typeface = SKFontManager.Default.MatchFamily(key.Family, StyleOf(key.Bold));
        return typeface is null ? null : new FontFace(typeface);
    });

    /// <summary>Any installed face that has the character.</summary>
    public static FontFace? Offering(Rune character, bool bold)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, character.Value);
        return typeface is null ? null : ByName.GetOrAdd((typeface.FamilyName, bold), _ => new FontFace(typeface));
    }

    public bool Has(Rune character) => _metrics.ContainsGlyph(character.Value);

    public SKFont CreateFont(float scale) => new(_typeface, Em * scale)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    /// <summary>Shapes one run of a single script and direction. Glyphs come back from left to right.</summary>
    public Glyph[] Shape(string text, int start, int length, Script script, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Script = script;
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        _shaper.Shape(buffer, script == Script.Latin ? Features : []);

        var infos = buffer.GlyphInfos;
        var positions = buffer.GlyphPositions;
        var ids = Array.ConvertAll(infos, info => (ushort)info.Codepoint);
        var ink = new SKRect[ids.Length];
        _metrics.GetGlyphWidths(ids, new float[ids.Length], ink);

        const float unit = Em / ShapingUnitsPerEm;
        var glyphs = new Glyph[ids.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var offset = new SKPoint(positions[i].XOffset * unit, -positions[i].YOffset * unit);
            glyphs[i] = new Glyph(ids[i], (int)infos[i].Cluster, offset, positions[i].XAdvance * unit, ink[i]);
        }

        return glyphs;
    }

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
