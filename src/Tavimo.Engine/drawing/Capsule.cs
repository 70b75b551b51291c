using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>
/// A thick line with round ends, filled as a rounded rectangle. It looks like a stroke with round caps, but the
/// graphics card draws it as it is, where a stroke would first be painted into a mask and uploaded in each frame.
/// </summary>
public static class Capsule
{
    /// <param name="fill">Filled as it is; a width of zero or less is left out.</param>
    public static void Draw(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKPaint fill)
    {
        if (width <= 0)
        {
            return;
        }

        var (along, radius) = (to - from, width / 2);
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(new SKRect(-radius, -radius, along.Length + radius, radius), radius, radius, fill);
        canvas.Restore();
    }
}
