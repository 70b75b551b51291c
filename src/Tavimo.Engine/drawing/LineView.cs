/*
 * Draws each pair of neighbouring points as a capsule, whose round ends overlap to fill the
 * joints. Points are stored as given and turned into local units only for bounds and drawing, so a
 * world-space line stays put when its object moves.
 */
using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A line with round ends through a list of points.</summary>
public sealed class LineView : Visual
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };

    private readonly List<Vector2> _points = [];

    /// <summary>Whether points and width are in world units, ignoring the object's own placement.</summary>
    public bool InWorldSpace { get; init; } = true;

    public float Width { get; set => SetVisible(ref field, value); } = 0.1f;

    public int PointCount
    {
        get => _points.Count;
        set
        {
            if (value != _points.Count)
            {
                // Pads with zeros, then cuts to length: going from 2 points to 4 makes 2 + 4 and
                // keeps 4. The new array is complete before SetPoints clears the list it was read
                // from.
                SetPoints([.. _points.Concat(Enumerable.Repeat(Vector2.Zero, value)).Take(value)]);
            }
        }
    }

    public override Box LocalBounds =>
        _points.Count == 0
            ? default
            : _points.Aggregate(new Box(Local(0), Local(0)), (box, point) => box.Including(ToLocal(point)));

    public Vector2 this[int index]
    {
        get => _points[index];
        set
        {
            if (_points[index] != value)
            {
                _points[index] = value;
                Redraw();
            }
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        Redraw();
    }

    protected internal override void Draw(in DrawContext context)
    {
        Fill.Color = context.Tint.ToSkia();
        // The canvas scales by the object, so dividing cancels that: 0.1 at scale 2 becomes 0.05.
        var width = InWorldSpace ? Width / Math.Abs(GameObject.WorldScale.X) : Width;
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (Local(i - 1), Local(i));
            Capsule.Draw(context.Canvas, new SKPoint(from.X, -from.Y), new SKPoint(to.X, -to.Y), width, Fill);
        }
    }

    private Vector2 Local(int index) => ToLocal(_points[index]);

    private Vector2 ToLocal(Vector2 point) => InWorldSpace ? GameObject.ToLocal(point) : point;
}
