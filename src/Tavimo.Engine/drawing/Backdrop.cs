using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// The back of the picture, kept as one image: every visual but those at the front that keep changing. A frame copies
/// it, paints again only the patches where the back now differs from it, and draws the front over it. In a patch it
/// clears the ground and draws, in order, every visual of the back that reaches into it; elsewhere every pixel is as
/// it was, because every visual there looks as it did and lies where it did. Once the patches grow, or hold visuals
/// that have stopped changing, the image takes them in, so that a small thing that keeps moving in the middle of the
/// order costs only its own patch. A frame in which much changes is drawn afresh.
/// </summary>
internal static class Backdrop
{
    /// <summary>With fewer visuals than this at the back, drawing afresh is as quick.</summary>
    private const int FewestKept = 4;

    /// <summary>More patches than this are joined into one.</summary>
    private const int MostPatches = 8;

    /// <summary>Patches up to this share of the screen are painted over the copy, on the screen itself.</summary>
    private const float PatchedOnScreen = 0.3f;

    /// <summary>Beyond this share, patches are not worth it: the image is painted again whole, or the frame afresh.
    /// </summary>
    private const float LargestShare = 0.5f;

    /// <summary>A visual that changed within so many frames is still changing, and is left at the front.</summary>
    private const int FramesToSettle = 3;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How each visual looked in the last frame, so that where it reaches is worked out once per look.
    /// </summary>
    private static readonly Dictionary<Visual, Seen> Latest = [];

    /// <summary>How each visual in the image looked when it was painted there.</summary>
    private static readonly Dictionary<Visual, Seen> Kept = [];

    private static readonly List<Visual> Gone = [];
    private static readonly List<SKRectI> Patches = [];
    private static readonly List<(Visual Visual, Seen Seen)> Now = [];

    /// <summary>For each entry, how much of the screen it changed since the last frame.</summary>
    private static readonly List<float> Changed = [];
    private static SKSurface? _surface;
    private static SKImage? _image;
    private static (int Width, int Height, GRRecordingContext? Gpu, Color Ground) _keptFor;
    private static float _goneArea;
    private static long _frame;

    /// <summary>Whether a patch of this frame comes of a visual that has stopped changing, or of one that went.</summary>
    private static bool _settledPatch;

    /// <summary>Draws <paramref name="entries"/> over the whole canvas, the first of them at the back.</summary>
    public static void Draw(
        SKCanvas canvas, int width, int height, Color ground, List<DrawList.Entry> entries, IPainter painter)
    {
        _frame++;
        var area = (float)width * height;
        See(entries, painter);
        var settled = Settled();
        var usable = _image is not null && _keptFor == (width, height, canvas.Context, ground) && Kept.Count > 0;
        var (back, patched) = usable ? FindPatches() : (0, float.PositiveInfinity);
        var calm = patched <= LargestShare * area;
        usable &= back <= settled;
        int front;
        var asItIs = usable && patched <= PatchedOnScreen * area && settled - back < FewestKept && !_settledPatch;
        if (asItIs)
        {
            front = back;
        }
        else if (settled >= FewestKept && ((usable && calm) || Churn(settled) <= LargestShare * area))
        {
            var whole = !(usable && calm);
            front = Keep(canvas.Context, width, height, ground, whole, whole ? 0 : back, settled, entries, painter);
        }
        else
        {
            front = 0;
        }

        if (front == 0)
        {
            painter.Begin(canvas);
        }
        else
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, Copy);
            canvas.Restore();
            if (asItIs)
            {
                DrawPatches(canvas, back, entries, painter, keeping: false);
            }
        }

        for (var i = front; i < entries.Count; i++)
        {
            painter.Draw(canvas, entries[i], null);
        }
    }

    /// <summary>Lets go of the image and forgets what it held, as when the window changes size.</summary>
    public static void Drop()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _keptFor) = (null, null, default);
        Kept.Clear();
        Latest.Clear();
    }

    /// <summary>
    /// Notes how each entry looks and where it reaches, and tells how much of the screen changed since the last
    /// frame. Where a visual reaches is worked out by drawing it once more, so only for a look not seen before.
    /// </summary>
    private static void See(List<DrawList.Entry> entries, IPainter painter)
    {
        Now.Clear();
        Changed.Clear();
        _goneArea = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var look = painter.LookOf(entry);
            var known = Latest.TryGetValue(entry.Visual, out var last);
            var same = known && look is not null && last.Look == look;
            var reach = same ? last.Reach : painter.ReachOf(entry);
            same &= last.Reach == reach;
            Changed.Add(same ? 0 : Area(reach) + (known ? Area(last.Reach) : 0));

            var seen = new Seen(look, reach, i, same ? last.Changed : _frame, painter.CutsCleanly(entry));
            Latest[entry.Visual] = seen;
            Now.Add((entry.Visual, seen));
        }

        foreach (var (visual, seen) in Latest)
        {
            if (seen.Order >= Now.Count || Now[seen.Order].Visual != visual)
            {
                Gone.Add(visual);
                _goneArea += Area(seen.Reach);
            }
        }

        foreach (var visual in Gone)
        {
            Latest.Remove(visual);
        }

        Gone.Clear();
    }

    /// <summary>How much of the screen the first <paramref name="count"/> entries changed since the last frame.
    /// </summary>
    private static float Churn(int count)
    {
        var churn = _goneArea;
        for (var i = 0; i < count; i++)
        {
            churn += Changed[i];
        }

        return churn;
    }

    /// <summary>
    /// Finds the back of this frame, which ends with the last visual in the image, and the patches where it differs
    /// from the image; tells how many entries the back holds and how much of the screen the patches cover.
    /// </summary>
    private static (int Back, float Patched) FindPatches()
    {
        Patches.Clear();
        _settledPatch = false;
        var back = 0;
        for (var i = 0; i < Now.Count; i++)
        {
            back = Kept.ContainsKey(Now[i].Visual) ? i + 1 : back;
        }

        // Whatever looks otherwise than it was kept, or has moved in the order, is painted where it was and where it
        // is; so is whatever has come or gone.
        var lastOrder = -1;
        for (var i = 0; i < back; i++)
        {
            var (visual, seen) = Now[i];
            var known = Kept.TryGetValue(visual, out var kept);
            if (known && seen.Look is not null && kept.Look == seen.Look && !kept.StoodIn && kept.Order > lastOrder)
            {
                lastOrder = kept.Order;
                continue;
            }

            Add(seen.Reach);
            Add(known ? kept.Reach : default);
            _settledPatch |= seen.Changed <= _frame - FramesToSettle;
        }

        foreach (var (visual, kept) in Kept)
        {
            if (!Latest.ContainsKey(visual))
            {
                Add(kept.Reach);
                _settledPatch = true;
            }
        }

        // A visual that a clip would not cut cleanly is drawn whole, so its patch grows to hold all of it.
        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = 0; i < back; i++)
            {
                if (!Now[i].Seen.Cut && Spills(Now[i].Seen.Reach))
                {
                    Add(Now[i].Seen.Reach);
                    grown = true;
                }
            }
        }

        var area = 0f;
        foreach (var patch in Patches)
        {
            area += Area(patch);
        }

        return (back, area);
    }

    /// <summary>How many entries come before the run at the front whose visuals are still changing.</summary>
    private static int Settled()
    {
        var settled = Now.Count;
        while (settled > 0 && Now[settled - 1].Seen.Changed > _frame - FramesToSettle)
        {
            settled--;
        }

        return settled;
    }

    /// <summary>
    /// Makes the image show the first <paramref name="count"/> entries: painted whole, or in the patches of the
    /// first <paramref name="back"/> and then the rest over them. Tells how many it holds.
    /// </summary>
    private static int Keep(
        GRRecordingContext? gpu,
        int width,
        int height,
        Color ground,
        bool whole,
        int back,
        int count,
        List<DrawList.Entry> entries,
        IPainter painter)
    {
        if (_surface is null || (_keptFor.Width, _keptFor.Height, _keptFor.Gpu) != (width, height, gpu))
        {
            _image?.Dispose();
            _surface?.Dispose();
            _surface = gpu is null
                ? SKSurface.Create(new SKImageInfo(width, height))
                : SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888));
            (_image, whole, back) = (null, true, 0);
        }

        // Let go first, or the surface would copy the old picture before drawing over it.
        _image?.Dispose();
        (_image, _keptFor) = (null, default);
        Kept.Clear();
        if (_surface is null)
        {
            return 0;
        }

        for (var i = 0; i < count; i++)
        {
            Kept[Now[i].Visual] = Now[i].Seen;
        }

        var canvas = _surface.Canvas;
        if (whole)
        {
            painter.Begin(canvas);
        }
        else
        {
            DrawPatches(canvas, back, entries, painter, keeping: true);
        }

        for (var i = whole ? 0 : back; i < count; i++)
        {
            DrawNoting(canvas, entries[i], null, painter, keeping: true);
        }

        _image = _surface.Snapshot();
        _keptFor = (width, height, gpu, ground);
        return count;
    }

    private static void DrawPatches(
        SKCanvas canvas, int back, List<DrawList.Entry> entries, IPainter painter, bool keeping)
    {
        foreach (var patch in Patches)
        {
            canvas.Save();
            canvas.ClipRect(patch);
            painter.Begin(canvas);
            canvas.Restore();
            for (var i = 0; i < back; i++)
            {
                if (Now[i].Seen.Reach.IntersectsWith(patch))
                {
                    DrawNoting(canvas, entries[i], Now[i].Seen.Cut ? patch : null, painter, keeping);
                }
            }
        }
    }

    /// <summary>Draws an entry, and has the image take it again if a raster only stood in for its own.</summary>
    private static void DrawNoting(
        SKCanvas canvas, DrawList.Entry entry, SKRectI? patch, IPainter painter, bool keeping)
    {
        var standIns = RasterCache.StandInsShown;
        painter.Draw(canvas, entry, patch);
        if (keeping && RasterCache.StandInsShown != standIns)
        {
            CollectionsMarshal.GetValueRefOrNullRef(Kept, entry.Visual).StoodIn = true;
        }
    }

    /// <summary>Adds a patch, joined with those it overlaps, so that no pixel is painted twice.</summary>
    private static void Add(SKRectI patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        for (var i = Patches.Count - 1; i >= 0; i--)
        {
            if (Patches[i].IntersectsWith(patch) || Patches.Count >= MostPatches)
            {
                patch = SKRectI.Union(patch, Patches[i]);
                Patches.RemoveAt(i);
                i = Patches.Count;
            }
        }

        Patches.Add(patch);
    }

    /// <summary>Whether something reaches into a patch and beyond it.</summary>
    private static bool Spills(SKRectI reach)
    {
        foreach (var patch in Patches)
        {
            if (patch.IntersectsWith(reach) && !patch.Contains(reach))
            {
                return true;
            }
        }

        return false;
    }

    private static float Area(SKRectI rect) => rect.IsEmpty ? 0 : (float)rect.Width * rect.Height;

    /// <summary>What the backdrop needs of the renderer.</summary>
    internal interface IPainter
    {
        /// <summary>All that decides what an entry paints, or null when that is not known.</summary>
        Look? LookOf(in DrawList.Entry entry);

        /// <summary>The pixels an entry may paint, or more.</summary>
        SKRectI ReachOf(in DrawList.Entry entry);

        /// <summary>
        /// Whether an entry comes out the same, pixel for pixel, where a patch's clip cuts through it: true for
        /// upright pictures, rectangles and plain letters. Smooth shapes are drawn whole instead.
        /// </summary>
        bool CutsCleanly(in DrawList.Entry entry);

        /// <summary>Starts a frame: the letterbox and the ground.</summary>
        void Begin(SKCanvas canvas);

        /// <summary>
        /// Draws an entry, within a patch if one is given. The patch is the last clip, so that a mask's smooth edge
        /// comes out as it does without it.
        /// </summary>
        void Draw(SKCanvas canvas, in DrawList.Entry entry, SKRectI? patch);
    }

    /// <summary>All that decides what an entry paints.</summary>
    internal readonly record struct Look(
        Visual Visual, long Stamp, Matrix3x2 ToDevice, Color Tint, Box Rect, Clip Clip);

    /// <summary>The mask that an entry is drawn within, if any, and where it lies.</summary>
    internal readonly record struct Clip(Mask? Mask, Matrix3x2 ToDevice, Box Rect);

    /// <summary>
    /// How a visual was drawn: its look (null when that is not known), the pixels it reached, its place in the
    /// order, the frame in which it last changed, whether a clip cuts it cleanly, and whether a raster stood in for
    /// its own.
    /// </summary>
    private record struct Seen(Look? Look, SKRectI Reach, int Order, long Changed, bool Cut, bool StoodIn = false);
}
