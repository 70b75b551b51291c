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

    /// <summary>Sprites being painted at a new size away from the frames, each to join its rasters when done.</summary>
    private static readonly Dictionary<Sprite, Task<(Vector2 Size, SKImage Image)>> Painting = [];

    private static long _draws;

    /// <summary>Counts the times that a raster stood in for the one its sprite needed.</summary>
    public static long StandInsShown { get; private set; }
    private static int _paintedAway;

    /// <param name="live">For a frame of a running window, which may show a stand-in while a raster is painted.</param>
    public static SKImage Get(Sprite sprite, Vector2 pixels, GRContext? gpu, bool live)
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

        // In a window, a sprite that grows or shrinks would stall its frame each time it is painted again, for as
        // long as a full screen takes at the end of a burst of rays; meanwhile the nearest size stands in for a frame
        // or two. Where pictures are taken, it is painted at once, so that each picture comes out the same.
        if (best is null && live && Closest(rasters, needed, gpu) is { } standIn)
        {
            best = Adopt(sprite, rasters, needed, gpu);
            if (best is null)
            {
                best = standIn;
                StandInsShown++;
            }
        }

        if (best is null)
        {
            var size = rasters.Count == 0 ? needed : Limit(needed * Headroom);
            best = new Raster(Paint(sprite, size), size, gpu).AddTo(rasters);
        }

        best.LastUse = Clock.Frame;
        return best.Image;
    }

    /// <summary>True once after a sprite painted away from the frames is ready, to draw the screen again.</summary>
    public static bool TakePaintedAway() => Interlocked.Exchange(ref _paintedAway, 0) != 0;

    public static void EndDraw()
    {
        // Whatever this frame showed has just been used, so a sweep after a long still spell keeps it all.
        if (++_draws % DrawsBetweenSweeps == 0)
        {
            DropUnusedSince(Clock.Frame - StepsToKeepUnused);
        }
    }

    public static void Clear()
    {
        DropUnusedSince(long.MaxValue);
        foreach (var painting in Painting.Values)
        {
            painting.ContinueWith(
                static done => done.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        Painting.Clear();
    }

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

    /// <summary>The raster painted away from the frames, once ready, if it serves; else starts painting one.</summary>
    private static Raster? Adopt(Sprite sprite, List<Raster> rasters, Vector2 needed, GRContext? gpu)
    {
        if (!Painting.TryGetValue(sprite, out var painting))
        {
            var size = Limit(needed * Headroom);
            var task = Painting[sprite] = Task.Run(() => (size, Paint(sprite, size)));

            // Told only once the task counts as done, so that the frame it brings about finds the raster.
            task.ContinueWith(static _ => Interlocked.Exchange(ref _paintedAway, 1), TaskScheduler.Default);
            return null;
        }

        if (!painting.IsCompleted)
        {
            return null;
        }

        Painting.Remove(sprite);
        if (!painting.IsCompletedSuccessfully)
        {
            return new Raster(Paint(sprite, needed), needed, gpu).AddTo(rasters);
        }

        var (painted, image) = painting.Result;
        var raster = new Raster(image, painted, gpu).AddTo(rasters);
        return raster.Serves(needed) ? raster : null;
    }

    private static Raster? Closest(List<Raster> rasters, Vector2 needed, GRContext? gpu)
    {
        Raster? closest = null;
        foreach (var raster in rasters)
        {
            if (raster.Gpu == gpu
                && (closest is null || Math.Abs(raster.Size.X - needed.X) < Math.Abs(closest.Size.X - needed.X)))
            {
                closest = raster;
            }
        }

        return closest;
    }

    private static SKImage Paint(Sprite sprite, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static Vector2 Limit(Vector2 pixels) =>
        Vector2.Clamp(Vector2.Round(pixels), new Vector2(SmallestSide), new Vector2(LargestSide));

    private sealed class Raster
    {
        /// <param name="image">Painted in memory; it is the raster's own from now on.</param>
        public Raster(SKImage image, Vector2 size, GRContext? gpu)
        {
            Size = size;
            Image = image;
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

        public Raster AddTo(List<Raster> rasters)
        {
            rasters.Add(this);
            return this;
        }

        // Stretched, it would blur; shrunk to less than half, it would shimmer.
        public bool Serves(Vector2 needed) => Size / needed is { X: > 0.97f and <= 2, Y: > 0.97f and <= 2 };
    }
}
