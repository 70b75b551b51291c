using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// Sprites as bitmaps, at about the sizes they were last shown in. Those for the graphics card live only there, so
/// that no copy of them stays in memory beside the texture.
/// </summary>
internal static class RasterCache
{
    private const int SmallestSide = 24;
    private const int LargestSide = 4096;

    // Counted in steps of play rather than in frames drawn, which come seldom on a still screen and often in a swipe.
    private const int StepsToKeepUnused = 10 * Clock.FramesPerSecond;
    private const int DrawsBetweenSweeps = 60;

    /// <summary>A sprite whose size is changing is painted this much too large, to serve the next frames too.</summary>
    private const float Headroom = 1.4f;

    private static readonly Dictionary<Sprite, List<Raster>> Rasters = [];
    private static long _draws;

    public static SKImage Get(Sprite sprite, Vector2 pixels, GRContext? gpu)
    {
        if (!Rasters.TryGetValue(sprite, out var rasters))
        {
            Rasters[sprite] = rasters = [];
        }

        var needed = Limit(pixels);
        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (raster.Gpu == gpu && raster.Serves(needed) && (best is null || raster.Size.X < best.Size.X))
            {
                best = raster;
            }
        }

        if (best is null)
        {
            best = new Raster(sprite, rasters.Count == 0 ? needed : Limit(needed * Headroom), gpu);
            rasters.Add(best);
        }

        best.LastUse = Clock.Frame;
        return best.Image;
    }

    public static void EndDraw()
    {
        // Whatever this frame showed has just been used, so a sweep after a long still spell keeps it all.
        if (++_draws % DrawsBetweenSweeps == 0)
        {
            DropUnusedSince(Clock.Frame - StepsToKeepUnused);
        }
    }

    public static void Clear() => DropUnusedSince(long.MaxValue);

    private static void DropUnusedSince(long step)
    {
        foreach (var (sprite, rasters) in Rasters)
        {
            for (var i = rasters.Count - 1; i >= 0; i--)
            {
                if (rasters[i].LastUse < step)
                {
                    rasters[i].Image.Dispose();
                    rasters.RemoveAt(i);
                }
            }

            if (rasters.Count == 0)
            {
                Rasters.Remove(sprite);
            }
        }
    }

    private static Vector2 Limit(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), new Vector2(SmallestSide), new Vector2(LargestSide));

    private sealed class Raster
    {
        public Raster(Sprite sprite, Vector2 size, GRContext? gpu)
        {
            Size = size;
            using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
            surface.Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
            sprite.Paint(surface.Canvas);
            Image = surface.Snapshot();
            Gpu = gpu;

            // Painted in memory all the same, so that it looks alike on every surface. Kept out of the card's own
            // budget, its texture goes as soon as the cache drops it.
            if (gpu is not null && Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
            {
                Image.Dispose();
                Image = texture;
            }
        }

        public Vector2 Size { get; }

        /// <summary>The card whose canvases it serves, or null for canvases in memory.</summary>
        public GRContext? Gpu { get; }

        public SKImage Image { get; }

        /// <summary>The step in which it was last drawn.</summary>
        public long LastUse { get; set; }

        // Stretched, it would blur; shrunk to less than half, it would shimmer.
        public bool Serves(Vector2 needed) => Size / needed is { X: > 0.97f and <= 2, Y: > 0.97f and <= 2 };
    }
}
