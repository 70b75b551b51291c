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

    private GameObject[] _points = [];

    /// <summary>The share of the first element's height that the line covers.</summary>
    public float Thickness { get; init; } = 1;

    /// <summary>Pale within a rim, so that a suggestion is not taken for a word that has been found.</summary>
    public bool Hollow { get; set => SetVisible(ref field, value); }

    public IReadOnlyList<GameObject> Points => _points;

    public void Connect(IEnumerable<GameObject> elements) => SetVisible(ref _points, [.. elements]);

    protected override void Draw(in DrawContext context)
    {
        if (_points.Length == 0)
        {
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(PlaceOf(_points[0]));
        foreach (var point in _points)
        {
            builder.LineTo(PlaceOf(point));
        }

        using var path = builder.Detach();
        (Stroke.Color, Stroke.StrokeWidth) = (context.Tint.ToSkia(), _points[0].Rect.Size.Y * Thickness);
        context.Canvas.DrawPath(path, Stroke);
        if (Hollow)
        {
            Stroke.Color = Color.White.WithAlpha(0.7f * context.Tint.A).ToSkia();
            Stroke.StrokeWidth *= 1 - RimShare;
            context.Canvas.DrawPath(path, Stroke);
        }
    }

    private SKPoint PlaceOf(GameObject element)
    {
        var local = GameObject.ToLocal(element.Position.XY());
        return new SKPoint(local.X, -local.Y);
    }
}
