using SkiaSharp;

namespace Tavimo;

/// <summary>A line with round ends through UI elements. Through a single one it is a dot.</summary>
public sealed class LineConnector : Graphic
{
    private const float RimShare = 0.14f;

    private static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static readonly SKPaint Fill = new() { IsAntialias = true };

    private GameObject[] _points = [];

    /// <summary>Where the points lay when the line was last drawn.</summary>
    private Vector2[] _drawnAt = [];

    /// <summary>The share of the first element's height that the line covers.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>Pale within a rim, so that a suggestion is not taken for a word that has been found.</summary>
    public bool Hollow { get; set => SetVisible(ref field, value); }

    public IReadOnlyList<GameObject> Points => _points;

    public void Connect(IEnumerable<GameObject> elements) => SetVisible(ref _points, [.. elements]);

    protected override bool PaintsOnlyItself()
    {
        if (_drawnAt.Length != _points.Length)
        {
            _drawnAt = new Vector2[_points.Length];
        }

        for (var i = 0; i < _points.Length; i++)
        {
            SetVisible(ref _drawnAt[i], _points[i].Position.XY());
        }

        return true;
    }

    protected override void Draw(in DrawContext context)
    {
        if (_points.Length == 0)
        {
            return;
        }

        var width = _points[0].Rect.Size.Y * Thickness;
        DrawLine(context.Canvas, context.Tint, width);
        if (Hollow)
        {
            DrawLine(context.Canvas, Color.White.WithAlpha(0.7f * context.Tint.A), width * (1 - RimShare));
        }
    }

    private void DrawLine(SKCanvas canvas, Color color, float width)
    {
        if (color.A >= 1)
        {
            // Solid, the line looks the same drawn one straight stretch at a time, which the card does far faster.
            Fill.Color = color.ToSkia();
            for (int start = 0, end = 1; end <= _points.Length; end++)
            {
                if (end == _points.Length || (end - 1 > start && !Straight(start, end - 1, end)))
                {
                    Capsule.Draw(canvas, PlaceOf(_points[start]), PlaceOf(_points[end - 1]), width, Fill);
                    start = end - 1;
                }
            }

            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(PlaceOf(_points[0]));
        foreach (var point in _points)
        {
            builder.LineTo(PlaceOf(point));
        }

        using var path = builder.Detach();
        (Stroke.Color, Stroke.StrokeWidth) = (color.ToSkia(), width);
        canvas.DrawPath(path, Stroke);
    }

    private bool Straight(int first, int middle, int last)
    {
        var (start, bend, end) = (PlaceOf(_points[first]), PlaceOf(_points[middle]), PlaceOf(_points[last]));
        var (into, onward) = (bend - start, end - bend);
        var cross = (into.X * onward.Y) - (into.Y * onward.X);
        var dot = (into.X * onward.X) + (into.Y * onward.Y);
        return dot > 0 && Math.Abs(cross) <= 1e-3f * into.Length * onward.Length;
    }

    private SKPoint PlaceOf(GameObject element)
    {
        var local = GameObject.ToLocal(element.Position.XY());
        return new SKPoint(local.X, -local.Y);
    }
}
