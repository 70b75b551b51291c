/*
 * Paints laid-out clusters in up to three passes, shadow, outline and fill, each over the whole
 * text. Draw picks a cached list of pieces, which Cut builds on first use from the clusters and
 * their pen positions, then sets the shared brush for each piece and hands it to DrawPiece.
 * Positions are baked into the blobs, so later changes to the pens don't show in a list already
 * cut. Dispose frees both lists.
 */
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// Draws placed clusters from cached blobs: one for each stretch of a colour, or one for each cluster while
/// characters have looks of their own.
/// </summary>
internal sealed class TextPainter(List<Cluster> clusters, SKPoint[] pens) : IDisposable
{
    /// <summary>
    /// Each thread gets its own brush, created in the Brush property because an initialiser here
    /// would run on one thread only. Its settings carry over between draws, so Draw sets colour,
    /// style and stroke width before painting pieces.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? _sharedBrush;

    private List<Piece>? _stretches;
    private List<Piece>? _singles;

    /// <summary>
    /// Draw counts through these values, so their order is the painting order, back to front.
    /// </summary>
    private enum Pass
    {
        Shadow,
        Outline,
        Fill,
    }

    private static SKPaint Brush =>
        _sharedBrush ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public void Draw(SKCanvas canvas, float unit, in TextPaint paint, ReadOnlySpan<CharacterLook> looks)
    {
        var pieces = looks.IsEmpty ? _stretches ??= Cut(singly: false) : _singles ??= Cut(singly: true);
        bool hasShadow = paint.Shadow.Color.A > 0;
        bool hasOutline = paint.Outline.Color.A > 0 && paint.Outline.Width > 0;
        float opacity = paint.Color.Alpha / 255f;
        // A stroke is centred on the letter's edge and half of it falls inside, hence the
        // doubling: a width of 0.06 gives 12 at Em, of which 6 show outside.
        float stroke = hasOutline ? 2 * paint.Outline.Width * FontFace.Em : 0;
        int saved = canvas.Save();
        canvas.Scale(unit);
        if (opacity < 1 && (hasShadow || hasOutline))
        {
            // Faded as one picture, or the outline and shadow would show through the letters.
            var area = Bounds(pieces);
            float reach = stroke + (paint.Shadow.Offset.Length() * FontFace.Em);
            area.Inflate(reach, reach);
            Brush.Color = paint.Color;
            // Looks can move or enlarge letters beyond the measured area, so the layer then covers
            // the whole clip.
            canvas.SaveLayer(looks.IsEmpty ? area : canvas.LocalClipBounds, Brush);
            // The layer already applies the fade, and the pieces must not apply it again.
            opacity = 1;
        }

        // Finishing one pass before the next keeps a letter's outline from covering its
        // neighbour's fill.
        for (var pass = Pass.Shadow; pass <= Pass.Fill; pass++)
        {
            if ((pass == Pass.Shadow && !hasShadow) || (pass == Pass.Outline && !hasOutline))
            {
                continue;
            }

            // With an outline the shadow is stroked too, so it matches the outlined letters in
            // size.
            Brush.Style = pass != Pass.Fill && hasOutline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            Brush.StrokeWidth = stroke;
            var shift = pass == Pass.Shadow ? paint.Shadow.Offset * FontFace.Em : Vector2.Zero;
            foreach (var piece in pieces)
            {
                // Looks are indexed by character, and a cluster takes that of its first: with
                // First 4 and Count 2, only looks[4] is read.
                var look = looks.IsEmpty ? CharacterLook.Plain : looks[piece.Lead.First];
                var color = ColorOf(pass, paint, piece, look);
                Brush.Color = color.WithAlpha((byte)(color.Alpha * opacity * Math.Clamp(look.Alpha, 0, 1)));
                // The canvas is already scaled by unit, so dividing the look's offset by it keeps
                // that offset in the caller's lengths.
                DrawPiece(canvas, piece, shift + (look.Offset / unit), look.Scale);
            }
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _stretches?.ForEach(piece => piece.Blob.Dispose());
        _singles?.ForEach(piece => piece.Blob.Dispose());
        _stretches = _singles = null;
    }

    /// <summary>
    /// A look's colour wins over a colour tag, and the tag over the paint. The paint's alpha is
    /// taken out here because Draw applies it through the opacity.
    /// </summary>
    private static SKColor ColorOf(Pass pass, in TextPaint paint, Piece piece, CharacterLook look) => pass switch
    {
        Pass.Shadow => paint.Shadow.Color.ToSkia(),
        Pass.Outline => paint.Outline.Color.ToSkia(),
        _ => look.Color ?? (paint.OverrideColorTags ? null : piece.Lead.Style.Color) ?? paint.Color.WithAlpha(255),
    };

    private static SKRect Bounds(List<Piece> pieces)
    {
        var bounds = pieces.Count > 0 ? pieces[0].Blob.Bounds : SKRect.Empty;
        foreach (var piece in pieces)
        {
            bounds.Union(piece.Blob.Bounds);
        }

        return bounds;
    }

    private static void DrawPiece(SKCanvas canvas, Piece piece, Vector2 shift, float scale)
    {
        canvas.Save();
        // Shifts have y up and the canvas y down. Moving before scaling keeps the shift itself
        // unscaled.
        canvas.Translate(shift.X, -shift.Y);
        canvas.Scale(scale, scale, piece.Center.X, piece.Center.Y);
        canvas.DrawText(piece.Blob, 0, 0, Brush);
        canvas.Restore();
    }

    private List<Piece> Cut(bool singly)
    {
        var pieces = new List<Piece>();
        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end; start < clusters.Count; start = end)
        {
            var lead = clusters[start];
            end = start + 1;
            while (!singly && end < clusters.Count && clusters[end].Style.Color == lead.Style.Color)
            {
                end++;
            }

            var inked = Enumerable.Range(start, end - start).Where(i => !clusters[i].Ink.IsEmpty);
            // A positioned run takes a single font, so a stretch that mixes faces or sizes becomes
            // several runs in one blob.
            foreach (var run in inked.GroupBy(i => (clusters[i].Face, clusters[i].Style.Scale)))
            {
                using var font = run.Key.Face.CreateFont(run.Key.Scale);
                builder.AddPositionedRun(
                    [.. run.SelectMany(i => clusters[i].Glyphs)],
                    font,
                    [.. run.SelectMany(i => clusters[i].Offsets.Select(offset => pens[i] + offset))]);
            }

            // Nothing is built when no cluster has ink, so spaces on their own yield no piece.
            if (builder.Build() is { } blob)
            {
                pieces.Add(new Piece(blob, lead, pens[start] + new SKPoint(lead.Ink.MidX, lead.Ink.MidY)));
            }
        }

        return pieces;
    }

    private readonly record struct Piece(SKTextBlob Blob, Cluster Lead, SKPoint Center);
}
