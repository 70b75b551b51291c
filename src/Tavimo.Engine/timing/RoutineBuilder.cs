/*
 * Lets an async method return a Routine: it runs at once up to its first unfinished wait,
 * continues when that wait calls back, and finishes the routine at its end.
 */
using System.Runtime.CompilerServices;

namespace Tavimo.Engine;

/// <summary>What the compiler needs to make <c>async Routine</c> methods. They never leave the main thread.</summary>
public readonly struct RoutineBuilder(Routine routine)
{
    public Routine Task => routine;

    public static RoutineBuilder Create() => new(new Routine());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => routine.Finish();

    public void SetException(Exception exception) => Log.Error(exception);

    /// <summary>
    /// The delegate is made at the first pending await and then reused, because the cast boxes a
    /// struct machine and later steps must go on in that same box.
    /// </summary>
    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(routine.Resume ??= ((IAsyncStateMachine)machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A task would resume on another thread; use Wait.Until(() => task.IsCompleted).");
}
