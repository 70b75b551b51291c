using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>Draws the stage: the one path for the window, for tests and for captures.</summary>
public static class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Color Letterbox = Color.Hex("#1d3557");
    private static Box _lastArea;

    /// <summary>Draws the logical screen as large as it fits into a surface of this size.</summary>
    public static void DrawScreen(SKCanvas canvas, int width, int height)
    {
        var area = Screen.AreaIn(width, height);
        if (area != _lastArea)
        {
            _lastArea = area;
            RasterCache.Clear();
        }

        var camera = Camera.Main;
        var screenToDevice = Matrix3x2.CreateScale(area.Size / Screen.Size) * FlipY
            * Matrix3x2.CreateTranslation(area.Min.X, area.Max.Y);
        var saved = canvas.Save();
        if (area.Size != new Vector2(width, height))
        {
            canvas.Clear(Letterbox.ToSkia());
            canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        }

        canvas.Clear(camera.Background.ToSkia());
        DrawAll(canvas, camera.LayerMask, camera.WorldToScreenMatrix * screenToDevice, screenToDevice, canvas.Context as GRContext);
        canvas.RestoreToCount(saved);
        RasterCache.EndDraw();
    }

    /// <summary>What a camera sees, without overlay canvases, over a colour that may be clear.</summary>
    public static SKBitmap Capture(Camera camera, int width, int height, Color background)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background.ToSkia());
        var worldToPixels = camera.WorldTo(new Box(Vector2.Zero, new Vector2(width, height)));
        DrawAll(canvas, camera.LayerMask, worldToPixels * FlipY * Matrix3x2.CreateTranslation(0, height), null, null);
        return bitmap;
    }

    private static void DrawAll(
        SKCanvas canvas, int layerMask, Matrix3x2 worldToDevice, Matrix3x2? overlayToDevice, GRContext? gpu)
    {
        foreach (var entry in DrawList.Entries)
        {
            var visual = entry.Visual;
            var tint = visual.Color.WithAlpha(visual.Alpha * entry.Alpha);
            var space = entry.Place.Overlay ? overlayToDevice : worldToDevice;
            if (tint.A <= 0 || space is not { } toDevice || (layerMask & (1 << visual.GameObject.Layer)) == 0)
            {
                continue;
            }

            var saved = canvas.Save();
            try
            {
                for (var mask = entry.Mask; mask is not null; mask = mask.Outer)
                {
                    Enter(canvas, mask.GameObject, toDevice);
                    mask.Clip(canvas);
                }

                if (Enter(canvas, visual.GameObject, toDevice) is { X: > 0, Y: > 0 } pixelsPerUnit)
                {
                    visual.Draw(new DrawContext(canvas, tint, pixelsPerUnit, gpu));
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            canvas.RestoreToCount(saved);
        }
    }

    /// <summary>Sets the canvas to an object's own units, and tells how many pixels one of them covers.</summary>
    private static Vector2 Enter(SKCanvas canvas, GameObject node, Matrix3x2 toDevice)
    {
        var m = FlipY * node.LocalToWorld * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
    }
}
