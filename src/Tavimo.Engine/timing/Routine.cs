using System.Runtime.CompilerServices;

namespace Tavimo.Engine;

/// <summary>
/// Something that takes game time and can be awaited: an <c>async Routine</c> method, a wait or a tween.
/// One that is cut short, by an exception (which is logged) or because its owner is gone, never completes,
/// so whatever awaits it ends there too.
/// </summary>
[AsyncMethodBuilder(typeof(RoutineBuilder))]
public class Routine : INotifyCompletion
{
    private Action? _continuations;

    public bool IsCompleted { get; private set; }

    /// <summary>Runs the async method on from where it waited.</summary>
    internal Action? Resume { get; set; }

    public static async Routine All(params IEnumerable<Routine> routines)
    {
        foreach (var routine in routines.ToArray())
        {
            await routine;
        }
    }

    public Routine GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation)
    {
        if (IsCompleted)
        {
            Log.Guard(continuation);
        }
        else
        {
            _continuations += continuation;
        }
    }

    /// <summary>Calls back on completion, for callers that take an optional callback.</summary>
    public void Then(Action? callback)
    {
        if (callback is not null)
        {
            OnCompleted(callback);
        }
    }

    internal void Finish()
    {
        IsCompleted = true;
        foreach (var continuation in Delegate.EnumerateInvocationList(_continuations))
        {
            Log.Guard(continuation);
        }

        _continuations = null;
    }
}
