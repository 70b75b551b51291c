using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// The back of the picture, kept as one image while it stays as it was: a frame in which only the front moves, as in
/// a swipe over a puzzle, then draws the location and the room beneath it in one go. Only visuals whose picture
/// follows from their own state, rectangle, place, tint and mask are kept.
/// </summary>
internal static class Backdrop
{
    /// <summary>So many visuals at the back, unchanged since the last frame, are worth keeping as an image.</summary>
    private const int FewestKept = 4;

    /// <summary>The image is painted again to take in more once a longer back has held for so many frames.</summary>
    private const int FramesBeforeWidening = 3;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private static List<Look> _now = [];
    private static List<Look> _last = [];
    private static List<Look> _kept = [];
    private static SKSurface? _surface;
    private static SKImage? _image;
    private static (int Width, int Height, GRRecordingContext? Gpu) _surfaceFor;
    private static int _widerFor;

    /// <summary>
    /// Draws the kept back of <paramref name="entries"/> over the whole canvas, painting it anew first if that is
    /// worth it, and tells how many entries it covers. <paramref name="paint"/> paints a canvas from scratch up to
    /// an entry, leaving it out; <paramref name="lookOf"/> is null for an entry that cannot be kept.
    /// </summary>
    public static int Draw(
        SKCanvas canvas,
        int width,
        int height,
        List<DrawList.Entry> entries,
        Func<DrawList.Entry, Look?> lookOf,
        Action<SKCanvas, int> paint)
    {
        (_now, _last) = (_last, _now);
        _now.Clear();
        foreach (var entry in entries)
        {
            if (lookOf(entry) is not { } look)
            {
                break;
            }

            _now.Add(look);
        }

        var unchanged = CommonStart(_now, _last);
        var kept = _image is not null && _surfaceFor == (width, height, canvas.Context) && _kept.Count <= _now.Count
            && CommonStart(_kept, _now) == _kept.Count ? _kept.Count : 0;
        _widerFor = unchanged > kept ? _widerFor + 1 : 0;
        if (unchanged >= FewestKept && (kept == 0 || _widerFor >= FramesBeforeWidening))
        {
            kept = Repaint(canvas, width, height, unchanged, paint);
        }

        if (kept == 0)
        {
            return 0;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, 0, 0, SKSamplingOptions.Default, Copy);
        canvas.Restore();
        return kept;
    }

    /// <summary>Lets go of the image and forgets the last frame, as when the window changes size.</summary>
    public static void Drop()
    {
        LetGo();
        _last.Clear();
        _now.Clear();
    }

    private static void LetGo()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _surfaceFor) = (null, null, default);
        _kept.Clear();
    }

    private static int Repaint(SKCanvas canvas, int width, int height, int count, Action<SKCanvas, int> paint)
    {
        if (_surfaceFor != (width, height, canvas.Context))
        {
            LetGo();
            var gpu = canvas.Context;
            _surface = gpu is null
                ? SKSurface.Create(new SKImageInfo(width, height))
                : SKSurface.Create(gpu, false, new SKImageInfo(width, height, SKColorType.Rgba8888));
            _surfaceFor = (width, height, gpu);
        }

        // Let go first, or the surface would copy the old picture before drawing over it.
        _image?.Dispose();
        _image = null;
        _kept.Clear();
        if (_surface is null)
        {
            return 0;
        }

        paint(_surface.Canvas, count);
        _image = _surface.Snapshot();
        for (var i = 0; i < count; i++)
        {
            _kept.Add(_now[i]);
        }

        _widerFor = 0;
        return count;
    }

    private static int CommonStart(List<Look> a, List<Look> b)
    {
        var count = Math.Min(a.Count, b.Count);
        for (var i = 0; i < count; i++)
        {
            if (a[i] != b[i])
            {
                return i;
            }
        }

        return count;
    }

    /// <summary>All that decides what an entry paints.</summary>
    internal readonly record struct Look(
        Visual Visual, long Stamp, Matrix3x2 ToDevice, Color Tint, Box Rect, Clip Clip);

    /// <summary>The mask that an entry is drawn within, if any, and where it lies.</summary>
    internal readonly record struct Clip(Mask? Mask, Matrix3x2 ToDevice, Box Rect);
}
