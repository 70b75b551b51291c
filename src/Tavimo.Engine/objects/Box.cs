using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The point at a fraction of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => Overlaps(new Box(point, point));

    public bool Overlaps(Box other) =>
        other.Max.X >= Min.X && other.Min.X <= Max.X && other.Max.Y >= Min.Y && other.Min.Y <= Max.Y;

    public Box Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    /// <summary>The smallest box around this one after it has been moved, turned and scaled.</summary>
    public Box Transformed(Matrix3x2 matrix)
    {
        var corner = Vector2.Transform(Min, matrix);
        return new Box(corner, corner)
            .Including(Vector2.Transform(Max, matrix))
            .Including(Vector2.Transform(new Vector2(Min.X, Max.Y), matrix))
            .Including(Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
    }

    /// <summary>The same rectangle for drawing, where y runs down.</summary>
    public SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
