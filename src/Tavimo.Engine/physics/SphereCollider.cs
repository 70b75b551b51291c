namespace Tavimo.Engine;

/// <summary>A ball. The camera's rays are parallel, so one hits it if it passes within the radius.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override Vector2 Extent => new(2 * Radius);

    protected override bool Covers(Vector2 fromCenter) => fromCenter.Length() <= Radius;
}
