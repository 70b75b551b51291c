namespace Tavimo;

/// <summary>
/// The little physics of a loose letter: held in place while kinematic, then falling, spinning and pushed about.
/// Letters never collide with anything, so this needs no simulation.
/// </summary>
public sealed class LetterBody : Component
{
    private const float Gravity = -9.81f;

    public bool IsKinematic { get; set; } = true;

    public float Mass { get; init; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Spins the letter. Of a turn in three dimensions only the part about the screen's axis shows.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += float.RadiansToDegrees(Scaled(torque.Z, mode));

    /// <summary>Pushes the letter away from a point, less the further it is, and a little upwards.</summary>
    public void AddExplosionForce(float force, Vector2 centre, float radius, float upwards, ForceMode mode)
    {
        var away = GameObject.Position.XY() - centre;
        var distance = away.Length();
        if (IsKinematic || distance > radius)
        {
            return;
        }

        var direction = distance > 0 ? away / distance : Vector2.UnitY;
        direction = Vector2.Normalize(direction + new Vector2(0, upwards));
        Velocity += direction * Scaled(force * (1 - distance / radius), mode);
    }

    protected override void OnFrame()
    {
        if (IsKinematic)
        {
            return;
        }

        Velocity += new Vector2(0, Gravity * Clock.Delta);
        GameObject.Position += (Velocity * Clock.Delta).WithZ();
        GameObject.Angle += AngularVelocity * Clock.Delta;
    }

    private float Scaled(float amount, ForceMode mode) => mode switch
    {
        ForceMode.Force => amount * Clock.Delta / Mass,
        ForceMode.Impulse => amount / Mass,
        ForceMode.Acceleration => amount * Clock.Delta,
        _ => amount,
    };
}
