namespace Tavimo.Engine;

/// <summary>A distance from each side of a rectangle: a padding, or the fixed rim of a sliced sprite.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
