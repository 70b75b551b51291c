/*
 * Paints a sprite into an area given in the canvas's current units, multiplied by the context's
 * tint. DrawSliced passes borderless sprites to Draw; both take a raster from RasterCache sized in
 * device pixels, but Draw fills Sprite.Solid as a rectangle. Paint and Tints are shared without
 * locks, so calls must not overlap.
 */
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Draws tinted sprites, whole or sliced.</summary>
public static class SpritePainter
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];
    private static readonly SKPaint Paint = new();

    public static void Draw(in DrawContext context, Sprite sprite, Box area)
    {
        if (area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        if (sprite == Sprite.Solid)
        {
            Paint.Color = context.Tint.ToSkia();
            // Paint is shared, so a filter left by an earlier tinted draw would colour this
            // rectangle too.
            Paint.ColorFilter = null;
            context.Canvas.DrawRect(area.ToSkia(), Paint);
            return;
        }

        var image = RasterCache.Get(sprite, area.Size * context.PixelsPerUnit, context.Gpu, context.Live);
        context.Canvas.DrawImage(image, area.ToSkia(), Smooth, Tinted(context.Tint));
    }

    /// <summary>Stretches only the middle; one pixel of the rim covers <paramref name="unitsPerPixel"/>.</summary>
    public static void DrawSliced(in DrawContext context, Sprite sprite, Box area, float unitsPerPixel)
    {
        if (sprite.Border == default || area.Width <= 0 || area.Height <= 0)
        {
            Draw(context, sprite, area);
            return;
        }

        // In an area too small for the rim, the whole rim shrinks, so that round corners stay round.
        var room = area.Size / sprite.Border.Total;
        // A Border.Total 40 wide in an area 0.2 units wide gives room.X 0.005, which halves a
        // unitsPerPixel of 0.01.
        var natural = sprite.Size * Math.Min(unitsPerPixel, Math.Min(room.X, room.Y));
        var image = RasterCache.Get(sprite, natural * context.PixelsPerUnit, context.Gpu, context.Live);
        var pixels = new Vector2(image.Width, image.Height);
        var (scale, border) = (pixels / sprite.Size, sprite.Border);
        // Measured on the raster returned, whose size may differ from the one asked for.
        var middle = new SKRectI(
            (int)(border.Left * scale.X),
            (int)(border.Top * scale.Y),
            image.Width - (int)(border.Right * scale.X),
            image.Height - (int)(border.Bottom * scale.Y));

        // Nine-patch corners take one canvas unit per image pixel, so the canvas is scaled to
        // image pixels and the area divided to match; the caller restores the canvas.
        var step = natural / pixels;
        context.Canvas.Scale(step.X, step.Y);
        var target = new Box(area.Min / step, area.Max / step).ToSkia();
        context.Canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Tinted(context.Tint));
    }

    private static SKPaint Tinted(Color tint)
    {
        var color = tint.ToSkia();
        // Alpha stays in the paint and only the opaque colour keys the filter, so a fade reuses
        // one filter.
        Paint.Color = SKColors.White.WithAlpha(color.Alpha);
        Paint.ColorFilter = FilterFor(color.WithAlpha(255));
        return Paint;
    }

    private static SKColorFilter? FilterFor(SKColor color)
    {
        if (color == SKColors.White)
        {
            return null;
        }

        if (!Tints.TryGetValue(color, out var filter))
        {
            // A full table is emptied whole before the 257th colour, and filters are made again on
            // demand.
            if (Tints.Count == MostTints)
            {
                Tints.Clear();
            }

            Tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }
}
