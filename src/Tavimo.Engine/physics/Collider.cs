namespace Tavimo.Engine;

/// <summary>An area, in its object's own units, that <see cref="Physics"/> queries can find.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    public Box Bounds => Box.Around(Offset, Extent).Transformed(GameObject.LocalToWorld);

    protected abstract Vector2 Extent { get; }

    public bool Contains(Vector2 worldPoint) => GameObject.TryToLocal(worldPoint, out var local) && Covers(local - Offset);

    protected abstract bool Covers(Vector2 fromCenter);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
