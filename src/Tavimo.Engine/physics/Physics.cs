namespace Tavimo.Engine;

/// <summary>Asks which enabled colliders lie at a place in the world.</summary>
public static class Physics
{
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The collider in front at a point: the one with the lowest z, and of those the one built last.</summary>
    public static Collider? TopAt(Vector2 worldPoint)
    {
        Collider? top = null;
        foreach (var collider in Colliders)
        {
            if (collider.Contains(worldPoint) && (top is null || Nearness(collider).CompareTo(Nearness(top)) > 0))
            {
                top = collider;
            }
        }

        return top;
    }

    public static List<Collider> Overlapping(Box worldArea) => Colliders.FindAll(collider => collider.Bounds.Overlaps(worldArea));

    private static (float, long) Nearness(Collider collider) => (-collider.GameObject.Depth, collider.BuildOrder);
}
