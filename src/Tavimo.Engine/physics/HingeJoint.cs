using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tavimo.Engine;

/// <summary>Pins its object's body to another, free to swing, until either of them is destroyed.</summary>
public sealed class HingeJoint : Component
{
    /// <summary>The pin, in this object's units.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>The pin, in the other body's units.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Moves this object so that the two anchors meet, in line with the other, and joins them.</summary>
    public void Connect(RigidBody other)
    {
        var own = GameObject.Get<RigidBody>();
        GameObject.Angle = other.GameObject.Angle;
        GameObject.Position += (other.GameObject.ToWorld(ConnectedAnchor) - GameObject.ToWorld(Anchor)).WithZ();
        own.Body.SetTransform(new(GameObject.Position.X, GameObject.Position.Y), other.Body.Rotation);
        own.Body.World.Add(new RevoluteJoint(
            own.Body, other.Body, new(Anchor.X, Anchor.Y), new(ConnectedAnchor.X, ConnectedAnchor.Y), false));
    }
}
