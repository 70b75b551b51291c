namespace Tavimo.Engine;

/// <summary>
/// The mouse or the finger, in pixels of the logical screen from its lower left corner. Events are queued and played
/// back in order, at most one press or release a frame, with points filled in along a fast swipe.
/// </summary>
public static class Pointer
{
    /// <summary>The longest step between two samples of a held pointer, in pixels.</summary>
    private const float LongestStep = 12;

    private static readonly Queue<(Vector2 Position, bool Held)> Queue = [];
    private static Vector2 _wheel;

    public static Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>The move since the previous sample.</summary>
    public static Vector2 Delta { get; private set; }

    public static Vector2 WorldPosition => Camera.Main.ScreenToWorld(Position);

    /// <summary>True from the press up to, but not including, the release.</summary>
    public static bool Held { get; private set; }

    /// <summary>True for the sample of a press, which is the last of its frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Released { get; private set; }

    /// <summary>The topmost UI element that takes the pointer where it is now.</summary>
    public static GameObject? UiUnderneath => UiEvents.ElementAt(Position);

    /// <summary>For the host: the pointer is now here, with its button down or up.</summary>
    public static void Enqueue(Vector2 position, bool held) => Queue.Enqueue((position, held));

    /// <summary>For the host: the wheel has turned, positive to the right and away from the player.</summary>
    public static void EnqueueWheel(Vector2 notches) => _wheel += notches;

    internal static void Deliver()
    {
        (Pressed, Released, Delta) = (false, false, Vector2.Zero);
        if (Queue.Count == 0)
        {
            Sample(Position, Held);
        }

        while (!Pressed && !Released && Queue.TryDequeue(out var next))
        {
            var from = Position;
            var steps = Held ? (int)MathF.Ceiling(Vector2.Distance(from, next.Position) / LongestStep) : 0;
            for (var step = 1; step < steps; step++)
            {
                Sample(Vector2.Lerp(from, next.Position, (float)step / steps), held: true);
            }

            // A swipe still holds the place where it ends.
            if (steps > 0 && !next.Held)
            {
                Sample(next.Position, held: true);
            }

            Sample(next.Position, next.Held);
        }

        if (_wheel != Vector2.Zero)
        {
            Listeners.Tell<IWheelTarget>(
                Listeners.Nearest<IWheelTarget>(UiUnderneath), static view => view.OnWheel(_wheel));
            _wheel = Vector2.Zero;
        }
    }

    private static void Sample(Vector2 position, bool held)
    {
        (Pressed, Released) = (held && !Held, !held && Held);
        (Delta, Position, Held) = (position - Position, position, held);
        if (Pressed || Released || Delta != Vector2.Zero)
        {
            UiEvents.Dispatch();
            ColliderEvents.Dispatch();
        }

        LifeCycle.RunAll(Hook.Pointer, static component => component.RunPointer());
    }
}
