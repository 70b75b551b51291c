namespace Tavimo;

/// <summary>A position and a rotation (Euler angles in degrees) in the world, with a local scale.</summary>
public sealed record CustomTransformClass
{
    public Vector3 Position { get; init; }

    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;
}
