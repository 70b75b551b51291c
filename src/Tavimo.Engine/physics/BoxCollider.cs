/*
 * Hit-tests a rectangle centred on Offset; Size and Offset are in local units.
 */
namespace Tavimo.Engine;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override Vector2 Extent => Size;

    protected override bool Covers(Vector2 fromCenter) => Box.Around(Vector2.Zero, Size).Contains(fromCenter);
}
