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
/// On a canvas that still shows the last frame, only the pixels that differ from it are drawn: the reach, then and
/// now, of every visual that changed, moved in the order, came or went.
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

    /// <summary>Where this frame differs from the last one drawn.</summary>
    private static readonly List<SKRectI> Damage = [];
    private static readonly List<SKRectI> WholeScreen = [default];
    private static readonly List<(Visual Visual, Seen Seen)> Now = [];

    /// <summary>For each entry, how much of the screen it changed since the last frame.</summary>
    private static readonly List<float> Changed = [];
    private static SKSurface? _surface;
    private static SKImage? _image;
    private static (int Width, int Height, GRRecordingContext? Gpu, Color Ground) _keptFor;

    /// <summary>What the last frame was drawn for; a frame for anything else is drawn whole.</summary>
    private static (int Width, int Height, GRRecordingContext? Gpu, Color Ground)? _lastFrameFor;
    private static float _goneArea;
    private static long _frame;

    /// <summary>Whether a patch of this frame comes of a visual that has stopped changing, or of one that went.</summary>
    private static bool _settledPatch;

    /// <summary>
    /// Draws <paramref name="entries"/>, the first of them at the back, over the whole canvas or, when it still shows
    /// the last frame (<paramref name="overLastFrame"/>), where they differ from it. Tells which pixels were drawn.
    /// </summary>
    public static IReadOnlyList<SKRectI> Draw(
        SKCanvas canvas,
        int width,
        int height,
        Color ground,
        List<DrawList.Entry> entries,
        IPainter painter,
        bool overLastFrame)
    {
        _frame++;
        var area = (float)width * height;
        See(entries, painter);
        var drawnFor = (width, height, canvas.Context, ground);
        WholeScreen[0] = new SKRectI(0, 0, width, height);
        var damaged = overLastFrame && _lastFrameFor == drawnFor;
        var (front, patched) = Prepare(canvas.Context, width, height, ground, entries, painter, area, !damaged);
        var drawn = WholeScreen;
        if (damaged)
        {
            // What the image shows is copied, not drawn, unless patches over it are.
            GrowToWholeShapes(Damage, patched ? 0 : front, Now.Count);
            drawn = Damage;
        }

        foreach (var rect in drawn)
        {
            Paint(canvas, rect == WholeScreen[0] ? null : rect, front, patched, entries, painter);
        }

        _lastFrameFor = drawnFor;
        return drawn;
    }

    /// <summary>
    /// Brings the image up to date if it is worth it. Tells how many entries at the back the image shows, and whether
    /// they have to be painted again in the patches over it.
    /// </summary>
    private static (int Front, bool Patched) Prepare(
        GRRecordingContext? gpu,
        int width,
        int height,
        Color ground,
        List<DrawList.Entry> entries,
        IPainter painter,
        float area,
        bool whole)
    {
        var settled = Settled(whole);
        var usable = _image is not null && _keptFor == (width, height, gpu, ground) && Kept.Count > 0;
        var (back, patched) = usable ? FindPatches() : (0, float.PositiveInfinity);
        var calm = patched <= LargestShare * area;
        usable &= back <= settled;
        if (usable && patched <= PatchedOnScreen * area && settled - back < FewestKept && !_settledPatch)
        {
            return (back, Patches.Count > 0);
        }

        if (settled >= FewestKept && ((usable && calm) || Churn(settled) <= LargestShare * area))
        {
            var afresh = !(usable && calm);
            return (Keep(gpu, width, height, ground, afresh, afresh ? 0 : back, settled, entries, painter), false);
        }

        return (0, false);
    }

    /// <summary>
    /// Paints the frame, or only what lies within <paramref name="within"/>: the image, the patches over it if need be,
    /// and the entries in front of it; or, with no image, every entry. Like a patch, the rectangle is the last clip
    /// that an entry is drawn in, and a visual that a clip would not cut cleanly lies wholly within it.
    /// </summary>
    private static void Paint(
        SKCanvas canvas, SKRectI? within, int front, bool patched, List<DrawList.Entry> entries, IPainter painter)
    {
        canvas.Save();
        if (within is { } clip)
        {
            canvas.ClipRect(clip);
        }

        if (front == 0)
        {
            painter.Begin(canvas);
        }
        else
        {
            canvas.ResetMatrix();
            canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, Copy);
        }

        canvas.Restore();
        if (patched)
        {
            DrawPatches(canvas, within, front, entries, painter, keeping: false);
        }

        for (var i = front; i < entries.Count; i++)
        {
            var seen = Now[i].Seen;
            if (within is not { } rect)
            {
                DrawNoting(canvas, entries[i], null, painter, keeping: false);
            }
            else if (seen.Reach.IntersectsWith(rect))
            {
                DrawNoting(canvas, entries[i], seen.Cut ? rect : null, painter, keeping: false);
            }
        }
    }

    /// <summary>Lets go of the image and forgets what it held, as when the window changes size.</summary>
    public static void Drop()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _keptFor, _lastFrameFor) = (null, null, default, null);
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
        Damage.Clear();
        _goneArea = 0;
        var lastOrder = -1;
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            var look = painter.LookOf(entry);
            var known = Latest.TryGetValue(entry.Visual, out var last);
            var same = known && look is not null && last.Look == look && !last.StoodIn;
            var reach = same ? last.Reach : painter.ReachOf(entry);
            same &= last.Reach == reach;
            Changed.Add(same ? 0 : Area(reach) + (known ? Area(last.Reach) : 0));
            if (!same)
            {
                Add(Damage, reach);
                Add(Damage, known ? last.Reach : default);
            }
            else if (last.Order < lastOrder)
            {
                // It now lies over or under something else than it did.
                Add(Damage, reach);
            }
            else
            {
                lastOrder = last.Order;
            }

            var cut = same ? last.Cut : painter.CutsCleanly(entry);
            var seen = new Seen(look, reach, i, same ? last.Changed : _frame, cut);
            Latest[entry.Visual] = seen;
            Now.Add((entry.Visual, seen));
        }

        foreach (var (visual, seen) in Latest)
        {
            if (seen.Order >= Now.Count || Now[seen.Order].Visual != visual)
            {
                Gone.Add(visual);
                _goneArea += Area(seen.Reach);
                Add(Damage, seen.Reach);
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

            Add(Patches, seen.Reach);
            Add(Patches, known ? kept.Reach : default);
            _settledPatch |= seen.Changed <= _frame - FramesToSettle;
        }

        foreach (var (visual, kept) in Kept)
        {
            if (!Latest.ContainsKey(visual))
            {
                Add(Patches, kept.Reach);
                _settledPatch = true;
            }
        }

        GrowToWholeShapes(Patches, 0, back);

        var area = 0f;
        foreach (var patch in Patches)
        {
            area += Area(patch);
        }

        return (back, area);
    }

    /// <summary>
    /// How many entries the image should hold. For a whole frame, all that come before the run at the front whose
    /// visuals are still changing, so that the patches over the image take care of a change in the middle. For a
    /// frame drawn where it changed, only those before the first visual that is still changing: drawing what lies
    /// over it within those few pixels costs less than painting the back there again.
    /// </summary>
    private static int Settled(bool whole)
    {
        var settled = 0;
        if (whole)
        {
            for (settled = Now.Count; settled > 0 && IsChanging(settled - 1); settled--)
            {
            }
        }
        else
        {
            for (; settled < Now.Count && !IsChanging(settled); settled++)
            {
            }
        }

        return settled;
    }

    private static bool IsChanging(int entry) => Now[entry].Seen.Changed > _frame - FramesToSettle;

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
            DrawPatches(canvas, null, back, entries, painter, keeping: true);
        }

        for (var i = whole ? 0 : back; i < count; i++)
        {
            DrawNoting(canvas, entries[i], null, painter, keeping: true);
        }

        _image = _surface.Snapshot();
        _keptFor = (width, height, gpu, ground);
        return count;
    }

    /// <summary>Paints the patches, or their parts within <paramref name="within"/>, over the first entries.</summary>
    private static void DrawPatches(
        SKCanvas canvas, SKRectI? within, int back, List<DrawList.Entry> entries, IPainter painter, bool keeping)
    {
        foreach (var whole in Patches)
        {
            var patch = within is { } rect ? SKRectI.Intersect(whole, rect) : whole;
            if (patch.IsEmpty)
            {
                continue;
            }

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

    /// <summary>
    /// Draws an entry, and has the next frame and the image draw it again if a raster only stood in for its own.
    /// </summary>
    private static void DrawNoting(
        SKCanvas canvas, DrawList.Entry entry, SKRectI? patch, IPainter painter, bool keeping)
    {
        var standIns = RasterCache.StandInsShown;
        painter.Draw(canvas, entry, patch);
        if (RasterCache.StandInsShown != standIns)
        {
            CollectionsMarshal.GetValueRefOrNullRef(Latest, entry.Visual).StoodIn = true;
            if (keeping)
            {
                CollectionsMarshal.GetValueRefOrNullRef(Kept, entry.Visual).StoodIn = true;
            }
        }
    }

    /// <summary>Adds a patch, joined with those it overlaps, so that no pixel is painted twice.</summary>
    private static void Add(List<SKRectI> patches, SKRectI patch)
    {
        if (patch.IsEmpty)
        {
            return;
        }

        for (var i = patches.Count - 1; i >= 0; i--)
        {
            if (patches[i].IntersectsWith(patch) || patches.Count >= MostPatches)
            {
                patch = SKRectI.Union(patch, patches[i]);
                patches.RemoveAt(i);
                i = patches.Count;
            }
        }

        patches.Add(patch);
    }

    /// <summary>
    /// A visual from <paramref name="first"/> up to <paramref name="end"/> that a clip would not cut cleanly is drawn
    /// whole, so the patches that it reaches into grow to hold all of it.
    /// </summary>
    private static void GrowToWholeShapes(List<SKRectI> patches, int first, int end)
    {
        for (var grown = true; grown;)
        {
            grown = false;
            for (var i = first; i < end; i++)
            {
                if (!Now[i].Seen.Cut && Spills(patches, Now[i].Seen.Reach))
                {
                    Add(patches, Now[i].Seen.Reach);
                    grown = true;
                }
            }
        }
    }

    /// <summary>Whether something reaches into a patch and beyond it.</summary>
    private static bool Spills(List<SKRectI> patches, SKRectI reach)
    {
        foreach (var patch in patches)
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
        Visual Visual, long Stamp, Matrix3x2 ToDevice, Color Tint, Box Rect, Clip? Clip);

    /// <summary>
    /// A mask that an entry is drawn within and where it lies, then the masks around it. One that has not changed is
    /// the same object from frame to frame, so that looks compare quickly.
    /// </summary>
    internal sealed record Clip(Mask Mask, Matrix3x2 ToDevice, Box Rect, Clip? Outer);

    /// <summary>
    /// How a visual was drawn: its look (null when that is not known), the pixels it reached, its place in the
    /// order, the frame in which it last changed, whether a clip cuts it cleanly, and whether a raster stood in for
    /// its own.
    /// </summary>
    private record struct Seen(Look? Look, SKRectI Reach, int Order, long Changed, bool Cut, bool StoodIn = false);
}
