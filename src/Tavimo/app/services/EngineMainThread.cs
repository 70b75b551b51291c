using System.Collections.Concurrent;

namespace Tavimo;

/// <summary>Runs callbacks from any thread on the main thread, in order, at the next frame.</summary>
public sealed class EngineMainThread : Component
{
    /// <summary>The instance that woke last.</summary>
    public static EngineMainThread? wkr;

    private readonly ConcurrentQueue<Action> jobs = new();

    /// <summary>The jobs waiting for the next frame.</summary>
    public int PendingJobs => jobs.Count;

    public void AddJob(Action job) => jobs.Enqueue(job);

    protected override void OnWake() => wkr = this;

    // A job that throws ends this frame's turn; the rest wait for the next.
    protected override void OnFrame()
    {
        while (jobs.TryDequeue(out var job))
        {
            job();
        }
    }
}
