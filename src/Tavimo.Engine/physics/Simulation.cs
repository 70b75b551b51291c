using nkast.Aether.Physics2D.Dynamics;

namespace Tavimo.Engine;

/// <summary>Moves every <see cref="RigidBody"/> under its object by gravity, joints and contacts.</summary>
public sealed class Simulation : Component
{
    /// <summary>A chain with a load on it stretches unless it is solved in small steps.</summary>
    private const int StepsPerFrame = 8;

    public float Gravity { get; init; } = 9.81f;

    internal World World => field ??= new World { Gravity = new(0, -Gravity) };

    protected override void OnFrame()
    {
        for (var step = 0; step < StepsPerFrame; step++)
        {
            World.Step(Clock.Delta / StepsPerFrame);
        }

        foreach (var body in World.BodyList)
        {
            ((RigidBody)body.Tag).MoveObject();
        }
    }
}
