using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Draws the stage: the one path for the window, for tests and for captures.</summary>
public static class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Color Letterbox = Color.Hex("#1d3557");
    private static readonly ScreenPainter Painter = new();

    /// <summary>The clip of each mask in this frame and in the last one.</summary>
    private static Dictionary<Mask, Backdrop.Clip> Clips = [], LastClips = [];

    /// <summary>
    /// Whether captures blend their colours in linear light. The screen always blends them as they are encoded, in
    /// gamma space, and so do captures unless this is set.
    /// </summary>
    public static bool CapturesInLinearLight { get; set; }

    /// <summary>Letters up to so many pixels tall are drawn from small pictures; larger ones as shapes.</summary>
    private const float LargestCutLetters = 128;
    private static Box _lastArea;

    /// <summary>
    /// Draws the logical screen as large as it fits into a surface of this size: all of it, or, on a canvas that
    /// still shows the last frame drawn here (<paramref name="overLastFrame"/>), only what changed since. Tells which
    /// pixels were drawn.
    /// </summary>
    /// <param name="live">A frame of a running window, which may show a sprite at the nearest size it has for a frame
    /// or two, while it is painted at its new size away from the frames.</param>
    public static IReadOnlyList<SKRectI> DrawScreen(
        SKCanvas canvas, int width, int height, bool overLastFrame = false, bool live = false)
    {
        var area = Screen.AreaIn(width, height);
        if (area != _lastArea)
        {
            _lastArea = area;
            RasterCache.Clear();
            Backdrop.Drop();
        }

        var camera = Camera.Main;
        var screenToDevice = Matrix3x2.CreateScale(area.Size / Screen.Size) * FlipY
            * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);
        Painter.Frame = new Frame(
            area, new Vector2(width, height), camera.Background, camera.LayerMask,
            camera.WorldToScreenMatrix * screenToDevice, screenToDevice, canvas.Context as GRContext,
            live || canvas.Context is not null);

        (Clips, LastClips) = (LastClips, Clips);
        Clips.Clear();
        var saved = canvas.Save();
        var drawn = Backdrop.Draw(
            canvas, width, height, camera.Background, DrawList.Entries, Painter, overLastFrame);
        canvas.RestoreToCount(saved);
        RasterCache.EndDraw();
        return drawn;
    }

    /// <summary>Lets go of what is kept from earlier frames, as before the surface they were drawn for goes.</summary>
    public static void Forget() => Backdrop.Drop();

    /// <summary>
    /// What a camera sees, without overlay canvases, as drawing commands for a picture of this size. Taking them is
    /// quick; turning them into pixels, by <see cref="Develop"/>, can be done away from the frames.
    /// </summary>
    public static SKPicture Record(Camera camera, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height));
        var worldToPixels = camera.WorldTo(new Box(Vector2.Zero, new Vector2(width, height)));
        var frame = new Frame(
            default, default, Color.Clear, camera.LayerMask,
            worldToPixels * FlipY * Matrix3x2.CreateTranslation(0, height), null, null, Live: false);
        DrawAll(canvas, DrawList.Entries, frame);
        return recorder.EndRecording();
    }

    /// <summary>
    /// The pixels of a recorded picture over a colour that may be clear; with <paramref name="floats"/>, in float
    /// pixels, and in a linear colour space with <paramref name="linear"/>. Safe on any thread.
    /// </summary>
    public static SKBitmap Develop(SKPicture drawing, SKSizeI size, Color background, bool floats, bool linear)
    {
        var bitmap = new SKBitmap(new SKImageInfo(
            size.Width,
            size.Height,
            floats ? SKColorType.RgbaF32 : SKImageInfo.PlatformColorType,
            SKAlphaType.Premul,
            linear ? SKColorSpace.CreateSrgbLinear() : null));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background.ToSkia());
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>Clears the canvas as every frame starts, and keeps it to the logical screen.</summary>
    private static void Begin(SKCanvas canvas, in Frame frame)
    {
        if (frame.Area.Size != frame.Surface)
        {
            canvas.Clear(Letterbox.ToSkia());
            ClipToArea(canvas, frame);
        }

        canvas.Clear(frame.Background.ToSkia());
    }

    private static void ClipToArea(SKCanvas canvas, in Frame frame)
    {
        if (frame.Area.Size != frame.Surface)
        {
            canvas.ClipRect(new SKRect(frame.Area.Min.X, frame.Area.Min.Y, frame.Area.Max.X, frame.Area.Max.Y));
        }
    }

    private static void DrawAll(SKCanvas canvas, List<DrawList.Entry> entries, in Frame frame)
    {
        foreach (var entry in entries)
        {
            try
            {
                DrawEntry(canvas, entry, frame);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>Draws one entry, leaving the canvas as it found it even when the visual fails.</summary>
    private static void DrawEntry(SKCanvas canvas, in DrawList.Entry entry, in Frame frame, SKRectI? patch = null)
    {
        var visual = entry.Visual;
        if (TintOf(entry, frame) is not { A: > 0 } tint || frame.SpaceOf(entry) is not { } toDevice)
        {
            return;
        }

        var saved = canvas.Save();
        try
        {
            // Within a patch, in the order of a whole frame: the screen, the masks, and only then the patch.
            if (patch is not null)
            {
                ClipToArea(canvas, frame);
            }

            for (var mask = entry.Mask; mask is not null; mask = mask.Outer)
            {
                Enter(canvas, mask.GameObject, toDevice);
                mask.Clip(canvas);
            }

            if (patch is { } within)
            {
                canvas.ResetMatrix();
                canvas.ClipRect(within);
            }

            if (Enter(canvas, visual.GameObject, toDevice) is { X: > 0, Y: > 0 } pixelsPerUnit)
            {
                visual.Draw(new DrawContext(canvas, tint, pixelsPerUnit, frame.Gpu, frame.Live));
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>The colour to draw an entry in, wholly clear when it is not to be drawn at all.</summary>
    private static Color TintOf(in DrawList.Entry entry, in Frame frame)
    {
        var visual = entry.Visual;
        var shown = (frame.LayerMask & (1 << visual.GameObject.Layer)) != 0;
        return shown ? visual.Color.WithAlpha(visual.Alpha * entry.Alpha) : default;
    }

    /// <summary>Null for a visual whose picture may depend on more than its own state, place and masks.</summary>
    private static Backdrop.Look? LookOf(DrawList.Entry entry, in Frame frame)
    {
        var visual = entry.Visual;
        if (!visual.PaintsOnlyItself() || frame.SpaceOf(entry) is not { } toDevice)
        {
            return null;
        }

        var node = visual.GameObject;
        return new Backdrop.Look(
            visual, visual.LookStamp, FlipY * node.LocalToWorld * toDevice, TintOf(entry, frame),
            node.HasRect ? node.Rect.Bounds : default, entry.Mask is { } mask ? ClipOf(mask, toDevice) : null);
    }

    /// <summary>Where a mask and those around it lie: the clip of the last frame if none of them has moved.</summary>
    private static Backdrop.Clip ClipOf(Mask mask, Matrix3x2 toDevice)
    {
        if (Clips.TryGetValue(mask, out var clip))
        {
            return clip;
        }

        var outer = mask.Outer is { } around ? ClipOf(around, toDevice) : null;
        var (place, rect) = (FlipY * mask.GameObject.LocalToWorld * toDevice, mask.GameObject.Rect.Bounds);
        clip = LastClips.TryGetValue(mask, out var last)
            && last.ToDevice == place && last.Rect == rect && ReferenceEquals(last.Outer, outer)
                ? last
                : new Backdrop.Clip(mask, place, rect, outer);
        Clips[mask] = clip;
        return clip;
    }

    /// <summary>
    /// The pixels that a sprite may paint, from its rectangle and those of its masks; null for other visuals, whose
    /// reach is found by drawing them. Neither drawing path paints a pixel that the rectangle does not touch, smooth
    /// rim, fractional place, turn or slicing alike; the pixel more on every side leaves room for their rounding of
    /// the rectangle to differ from ours.
    /// </summary>
    private static SKRectI? QuickReachOf(in DrawList.Entry entry, in Frame frame)
    {
        var visual = entry.Visual;
        var sprite = visual switch
        {
            Image image => image.FillAmount > 0 ? image.Sprite : null,
            SpriteView view => view.Sprite,
            _ => null,
        };

        if (visual is not (Image or SpriteView))
        {
            return null;
        }

        if (sprite is null || TintOf(entry, frame) is not { A: > 0 } || frame.SpaceOf(entry) is not { } toDevice)
        {
            return SKRectI.Empty;
        }

        var toPixels = visual.GameObject.LocalToWorld * toDevice;
        if (toPixels.GetDeterminant() == 0)
        {
            return SKRectI.Empty;
        }

        var within = frame.Area.Size == frame.Surface ? new Box(Vector2.Zero, frame.Surface) : frame.Area;
        var reach = Overlap(visual.LocalBounds.Transformed(toPixels), within);
        for (var mask = entry.Mask; mask is not null; mask = mask.Outer)
        {
            var node = mask.GameObject;
            reach = Overlap(reach, node.Rect.Bounds.Transformed(node.LocalToWorld * toDevice));
        }

        return reach.Width <= 0 || reach.Height <= 0
            ? SKRectI.Empty
            : SKRectI.Inflate(
                SKRectI.Ceiling(new SKRect(reach.Min.X, reach.Min.Y, reach.Max.X, reach.Max.Y), outwards: true), 1, 1);
    }

    private static Box Overlap(Box a, Box b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>Sets the canvas to an object's own units, and tells how many pixels one of them covers.</summary>
    private static Vector2 Enter(SKCanvas canvas, GameObject node, Matrix3x2 toDevice)
    {
        var m = FlipY * node.LocalToWorld * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
    }

    /// <summary>Draws the entries of one screen for the backdrop, and tells it what they look like and reach.</summary>
    private sealed class ScreenPainter : Backdrop.IPainter
    {
        private readonly SKPictureRecorder _recorder = new();

        public Frame Frame { get; set; }

        public Backdrop.Look? LookOf(in DrawList.Entry entry) => Renderer.LookOf(entry, Frame);

        public SKRectI ReachOf(in DrawList.Entry entry)
        {
            if (QuickReachOf(entry, Frame) is { } quick)
            {
                return quick;
            }

            var whole = new SKRectI(0, 0, (int)Frame.Surface.X, (int)Frame.Surface.Y);
            var canvas = _recorder.BeginRecording(whole, useRTree: true);
            var failed = false;
            try
            {
                ClipToArea(canvas, Frame);
                DrawEntry(canvas, entry, Frame);
            }
            catch (Exception)
            {
                // The failure is logged when the entry is drawn; meanwhile it may reach anywhere.
                failed = true;
            }

            using var picture = _recorder.EndRecording();
            if (failed)
            {
                return whole;
            }

            // The picture's bounds hold all it draws; the edges of what it smooths lie within a pixel of them.
            var bounds = picture.CullRect;
            return bounds.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 1, 1);
        }

        public bool CutsCleanly(in DrawList.Entry entry)
        {
            if (Frame.SpaceOf(entry) is not { } toDevice)
            {
                return false;
            }

            // Upright, a picture is drawn pixel by pixel; plain letters of moderate size come from small pictures.
            var m = FlipY * entry.Visual.GameObject.LocalToWorld * toDevice;
            return m.M12 == 0 && m.M21 == 0 && entry.Visual switch
            {
                SpriteView => true,
                Image image => image.FillAmount == 1 || image.FillMode != FillMode.Clockwise,
                TextMesh text => text.IsPlain && text.FontSize * Math.Abs(m.M22) < LargestCutLetters,
                _ => false,
            };
        }

        public void Begin(SKCanvas canvas) => Renderer.Begin(canvas, Frame);

        public void Draw(SKCanvas canvas, in DrawList.Entry entry, SKRectI? patch)
        {
            try
            {
                DrawEntry(canvas, entry, Frame, patch);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>How one picture lies on its surface, in device pixels, and the card that draws it if any.</summary>
    private readonly record struct Frame(
        Box Area,
        Vector2 Surface,
        Color Background,
        int LayerMask,
        Matrix3x2 WorldToDevice,
        Matrix3x2? OverlayToDevice,
        GRContext? Gpu,
        bool Live)
    {
        public Matrix3x2? SpaceOf(in DrawList.Entry entry) => entry.Place.Overlay ? OverlayToDevice : WorldToDevice;
    }
}
