using SkiaSharp;

namespace Tavimo.Engine;

/// <summary>A picture of any resolution. It is painted once at the size it is shown in, then drawn from that.</summary>
/// <param name="size">The natural size in pixels.</param>
/// <param name="paint">Paints the picture at its natural size, from (0, 0) at the top left.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas> paint)
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>Plain white, for areas of one colour.</summary>
    public static readonly Sprite Solid = new("Solid", new Vector2(100), canvas => canvas.Clear(SKColors.White));

    public string Name => name;

    public Vector2 Size => size;

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The rim, in pixels, that keeps its size when the sprite is stretched.</summary>
    public Edges Border { get; init; }

    /// <summary>The size in world units at scale 1.</summary>
    public Vector2 WorldSize => size / PixelsPerUnit;

    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => name;
}
