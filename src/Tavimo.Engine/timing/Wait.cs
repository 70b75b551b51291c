namespace Tavimo.Engine;

/// <summary>
/// A pause in a routine. It ends with its scene, unless <see cref="WhileAlive"/> or <see cref="WhileActive"/>
/// ties it to a component instead.
/// </summary>
public sealed class Wait : Routine
{
    private static readonly List<Wait> Pending = [];

    private readonly Func<bool> _isOver;
    private readonly long _frame = Clock.Frame;
    private Component? _owner;
    private bool _needsActiveOwner;
    private bool _dropped;

    private Wait(Func<bool> isOver, bool alreadyOver = false)
    {
        _isOver = isOver;
        if (alreadyOver)
        {
            Finish();
        }
        else
        {
            Pending.Add(this);
        }
    }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds)
    {
        var due = Clock.Time + seconds - Clock.Tolerance;
        return new Wait(() => Clock.Time >= due);
    }

    /// <summary>Ignores <see cref="Clock.Scale"/>. A wait of 0 ms completes within the call.</summary>
    public static Wait Milliseconds(int milliseconds)
    {
        var due = Clock.UnscaledTime + milliseconds / 1000.0 - Clock.Tolerance;
        return new Wait(() => Clock.UnscaledTime >= due, alreadyOver: milliseconds <= 0);
    }

    public static Wait NextFrame() => new(static () => true);

    public static Wait Until(Func<bool> condition) => new(condition, alreadyOver: condition());

    /// <summary>Lasts until the owner is destroyed, even across scenes.</summary>
    public Wait WhileAlive(Component owner)
    {
        _owner = owner;
        return this;
    }

    /// <summary>Ends the routine if the owner's object is switched off or destroyed meanwhile.</summary>
    public Wait WhileActive(Component owner)
    {
        _needsActiveOwner = true;
        _dropped = !owner.IsOnActiveObject;
        return WhileAlive(owner);
    }

    internal static void Drop(Component owner, bool onlyWhileActive)
    {
        foreach (var wait in Pending)
        {
            wait._dropped |= wait._owner == owner && (wait._needsActiveOwner || !onlyWhileActive);
        }
    }

    internal static void EndScene() => Pending.RemoveAll(static wait => wait._owner is null);

    internal static void ResumeDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            Log.Guard(Pending[i], static wait => wait.ResumeIfDue());
        }

        Pending.RemoveAll(static wait => wait._dropped || wait.IsCompleted);
    }

    private void ResumeIfDue()
    {
        _dropped |= _owner is { IsDestroyed: true };
        if (_dropped || _frame == Clock.Frame)
        {
            return;
        }

        // Dropped while it is asked, so that a condition that throws is logged once and not on every frame.
        _dropped = true;
        var over = _isOver();
        _dropped = false;
        if (over)
        {
            Finish();
        }
    }
}
