namespace Tavimo.Desktop;

/// <summary>Turns real time into fixed steps of 1/60 s, whatever the monitor's rate.</summary>
public sealed class StepPacer(TimeSpan start)
{
    /// <summary>After a longer stall the game resumes where it was in place of racing ahead.</summary>
    public const int MostStepsAtOnce = 6;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    private TimeSpan _nextStep = start;

    /// <summary>The number of steps to run now. They are counted as done.</summary>
    public int TakeDueSteps(TimeSpan now)
    {
        var due = now < _nextStep ? 0 : 1 + (now - _nextStep).Ticks / Step.Ticks;
        _nextStep += TimeSpan.FromTicks(due * Step.Ticks);
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    public TimeSpan UntilNextStep(TimeSpan now) => now < _nextStep ? _nextStep - now : TimeSpan.Zero;
}
