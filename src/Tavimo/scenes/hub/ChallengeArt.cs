/*
 * Draws three small pictures in code, each a Sprite built from a size and a drawing callback and
 * kept in a static property. Calendar paints all of its own layers. Tick and Timer supply just
 * their white mark to Badge, which paints the coloured disc first and then leaves the paint set to
 * a thick round stroke for them. Later shapes cover earlier ones, so the order of the drawing
 * calls matters.
 */
using SkiaSharp;

namespace Tavimo.Scenes;

/// <summary>The daily challenge's small pictures: a calendar page, a done day's tick and a waiting day's clock.</summary>
public static class ChallengeArt
{
    /// <summary>
    /// The coordinates below are plain numbers chosen within this square, so they do not follow
    /// when it changes.
    /// </summary>
    private const float Side = 160;

    public static Sprite Calendar { get; } = new("Calendar", new Vector2(Side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(18, 30, 124, 112, 22, 22, paint);
        paint.Color = Theme.Coral.ToSkia();
        canvas.DrawRoundRect(18, 30, 124, 38, 22, 22, paint);
        // The header's rounded shape runs from y 30 to 68. This plain rectangle covers its lower
        // part, from 50 down, so the top corners stay round while the edge against the white page
        // is straight.
        canvas.DrawRect(18, 50, 124, 18, paint);
        paint.Color = Theme.Navy.ToSkia();
        // The two binder rings are centred 28 to either side of the middle, x 80; subtracting 7
        // turns a centre into the left edge of a bar 14 wide.
        foreach (var x in (float[])[52, 108])
        {
            canvas.DrawRoundRect(x - 7, 16, 14, 32, 7, 7, paint);
        }

        paint.Color = Theme.Amber.ToSkia();
        using var star = Star(80, 106, 28, 12);
        canvas.DrawPath(star, paint);
    });

    public static Sprite Tick { get; } = Badge("Tick", Theme.Teal, (canvas, paint) =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(48, 84);
        builder.LineTo(70, 106);
        builder.LineTo(114, 58);
        // Detach takes the finished path out of the builder, and the two are disposed separately.
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    });

    public static Sprite Timer { get; } = Badge("Timer", Theme.Blue, (canvas, paint) =>
    {
        canvas.DrawCircle(80, 82, 38, paint);
        canvas.DrawLine(80, 82, 80, 58, paint);
        canvas.DrawLine(80, 82, 98, 92, paint);
    });

    private static Sprite Badge(string name, Color color, Action<SKCanvas, SKPaint> mark) =>
        new(name, new Vector2(Side), canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Theme.LipOf(color).ToSkia() };
            // The darker disc has the same radius but its centre is 8 lower, at 86 against 78, so
            // a crescent of it shows below the face as a lip.
            canvas.DrawCircle(80, 86, 72, paint);
            paint.Color = color.ToSkia();
            canvas.DrawCircle(80, 78, 72, paint);
            paint.Color = SKColors.White;
            paint.IsStroke = true;
            paint.StrokeWidth = 14;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            mark(canvas, paint);
        });

    private static SKPath Star(float x, float y, float outer, float inner)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten points, 36 degrees apart, alternate between the outer and the inner radius. The
            // quarter turn taken off makes the first one point up, as y grows downwards: for the
            // calendar's star it is (80, 106 - 28), or (80, 78). The caller owns the returned path
            // and disposes it.
            var angle = MathF.PI * i / 5 - MathF.PI / 2;
            var r = i % 2 == 0 ? outer : inner;
            var point = new SKPoint(x + r * MathF.Cos(angle), y + r * MathF.Sin(angle));
            if (i == 0)
            {
                builder.MoveTo(point);
            }
            else
            {
                builder.LineTo(point);
            }
        }

        builder.Close();
        return builder.Detach();
    }
}
