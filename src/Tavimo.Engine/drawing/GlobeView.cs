using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A lit sphere with coloured regions, as wide as its UI element.</summary>
public sealed class GlobeView : Graphic
{
    /// <summary>The far side of an outline is laid on a ring of this radius, out of sight beyond the rim.</summary>
    private const float HiddenRing = 1.08f;
    private const float RingStep = 0.25f;

    private static readonly SKRoundRect Disc = new(new SKRect(-1, -1, 1, 1), 1);
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Shore = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = 0.036f,
        StrokeJoin = SKStrokeJoin.Round,
        Color = new SKColor(255, 255, 255, 56),
    };

    private static readonly SKPaint Light = new()
    {
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(-0.35f, -0.4f),
            1.55f,
            [new(0x50ffffff), new(0x00ffffff), new(0x00172f66), new(0x30172f66), new(0x90172f66)],
            [0, 0.42f, 0.5f, 0.76f, 1],
            SKShaderTileMode.Clamp),
    };

    private readonly List<(GameObject Marker, Vector3 Point)> _pins = [];
    private readonly List<Vector2> _flat = [];

    public Color Ocean { get; init; }

    /// <summary>Later ones are painted over earlier ones.</summary>
    public IReadOnlyList<GlobeRegion> Regions { get; init; } = [];

    public float Radius => GameObject.Rect.Size.X / 2;

    /// <summary>
    /// Degrees about the poles' axis (y), then about the screen's horizontal (x) and the line of sight (z).
    /// A place faces the eye at x = minus its latitude and y = its longitude.
    /// </summary>
    public Vector3 Angles
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                PlacePins();
            }
        }
    }

    private Matrix4x4 Turn =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(Angles.Y))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(Angles.X))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(Angles.Z));

    /// <summary>A new child that stays on a longitude and latitude. Its z is negative on the near side.</summary>
    public GameObject Pin(string name, Vector2 place)
    {
        GameObject.Child(new GameObject(name), out var marker);
        _pins.Add((marker, PointAt(place)));
        PlacePins();
        return marker;
    }

    internal static Vector3 PointAt(Vector2 place)
    {
        var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(place));
        return new Vector3(cos.Y * sin.X, sin.Y, -cos.Y * cos.X);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var (canvas, turn) = (context.Canvas, Turn);
        canvas.Scale(Radius);
        canvas.ClipRoundRect(Disc, antialias: true);
        Fill.Color = (Ocean * context.Tint).ToSkia();
        canvas.DrawPaint(Fill);
        foreach (var region in Regions)
        {
            using var path = Project(region, turn);
            if (region.HasShore)
            {
                canvas.DrawPath(path, Shore);
            }

            Fill.Color = (region.Color * context.Tint).ToSkia();
            canvas.DrawPath(path, Fill);
        }

        canvas.DrawPaint(Light);
    }

    private SKPath Project(GlobeRegion region, Matrix4x4 turn)
    {
        Flatten(region.Outline, turn);
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        var (previous, area) = (_flat[^1], 0f);
        path.MoveTo(previous.X, -previous.Y);
        foreach (var point in _flat)
        {
            path.LineTo(point.X, -point.Y);
            area += (previous.X * point.Y - previous.Y * point.X) / 2;
            previous = point;
        }

        path.Close();

        // A region over the point opposite the eye comes out inside out, and runs backwards round the whole ring.
        if (area < -0.5f)
        {
            path.AddCircle(0, 0, 2);
        }

        return path.Detach();
    }

    private void Flatten(Vector3[] outline, Matrix4x4 turn)
    {
        _flat.Clear();
        var previous = Vector3.Transform(outline[^1], turn);
        foreach (var corner in outline)
        {
            var point = Vector3.Transform(corner, turn);
            if (point.Z <= 0)
            {
                _flat.Add(point.XY());
            }
            else
            {
                FollowRing(MathF.Atan2(previous.Y, previous.X), MathF.Atan2(point.Y, point.X));
            }

            previous = point;
        }
    }

    private void FollowRing(float from, float to)
    {
        var sweep = MathF.IEEERemainder(to - from, MathF.Tau);
        var steps = 1 + (int)(Math.Abs(sweep) / RingStep);
        for (var step = 1; step <= steps; step++)
        {
            var (sin, cos) = MathF.SinCos(from + sweep * step / steps);
            _flat.Add(new Vector2(cos, sin) * HiddenRing);
        }
    }

    private void PlacePins()
    {
        var turn = Turn;
        foreach (var (marker, point) in _pins)
        {
            marker.LocalPosition = Vector3.Transform(point, turn) * Radius;
        }
    }
}
