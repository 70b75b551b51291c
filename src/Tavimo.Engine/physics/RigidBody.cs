using nkast.Aether.Physics2D.Dynamics;

namespace Tavimo.Engine;

/// <summary>
/// Hands its object to the <see cref="Simulation"/> above it. It starts where the object is when it wakes, and has
/// the shape of the object's collider. Fixed bodies stop moving ones; moving ones pass through each other.
/// </summary>
public sealed class RigidBody : Component
{
    private const short MovingGroup = -1;

    public bool IsFixed { get; init; }

    /// <summary>Mass for a unit of area.</summary>
    public float Density { get; init; } = 1;

    public float Drag { get; init; }

    internal Body Body => field ??= Create();

    internal void MoveObject()
    {
        if (!IsFixed && Body.Awake)
        {
            GameObject.Position = new Vector3(Body.Position.X, Body.Position.Y, GameObject.Position.Z);
            GameObject.Angle = float.RadiansToDegrees(Body.Rotation);
        }
    }

    protected override void OnEnable() => Body.Enabled = true;

    protected override void OnDestroy() => Body.World.Remove(Body);

    private Body Create()
    {
        var simulation = GameObject.FindInParents<Simulation>()
            ?? throw new InvalidOperationException($"{GameObject} is not under a simulation.");
        var body = simulation.World.CreateBody(
            new(GameObject.Position.X, GameObject.Position.Y),
            float.DegreesToRadians(GameObject.Angle),
            IsFixed ? BodyType.Static : BodyType.Dynamic);
        (body.Tag, body.LinearDamping, body.AngularDamping) = (this, Drag, 10 * Drag);
        var shape = GameObject.Find<Collider>() switch
        {
            BoxCollider box => body.CreateRectangle(box.Size.X, box.Size.Y, Density, new(box.Offset.X, box.Offset.Y)),
            SphereCollider ball => body.CreateCircle(ball.Radius, Density, new(ball.Offset.X, ball.Offset.Y)),
            _ => null,
        };
        shape?.CollisionGroup = IsFixed ? default : MovingGroup;
        return body;
    }
}
