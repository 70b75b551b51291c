/*
 * Keeps calls until game time reaches their due time. Cancel only marks a call as over, so a
 * callback can cancel while RunDue is indexing the list; RunDue sweeps out marked calls last.
 */
namespace Tavimo.Engine;

/// <summary>The single and repeating calls that components have asked for.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, float seconds, float? period, Action callback) =>
        Calls.Add(new Call(owner, period, callback) { Due = Clock.Time + seconds });

    public static void Cancel(Component owner, Action? callback)
    {
        foreach (var call in Calls)
        {
            call.Over |= call.Owner == owner && (callback is null || callback == call.Callback);
        }
    }

    public static void RunDue()
    {
        // With the count fixed beforehand, calls added by a callback wait for the next RunDue.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            call.Over |= call.Owner.IsDestroyed;
            if (!call.Over && Clock.Time >= call.Due - Clock.Tolerance)
            {
                call.Over = call.Period is null;
                // Counts from the old due time, so late frames don't make repeats drift.
                call.Due += call.Period ?? 0;
                Log.Guard(call.Callback);
            }
        }

        Calls.RemoveAll(static call => call.Over);
    }

    private sealed record Call(Component Owner, float? Period, Action Callback)
    {
        public double Due { get; set; }

        public bool Over { get; set; }
    }
}
