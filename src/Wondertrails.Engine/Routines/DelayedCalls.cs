/*
 * Holds one-off and repeating calls in a single list, which Runtime steps after the components'
 * own steps. Cancelling a call, or destroying its owner, just marks it as over; Step alone takes
 * entries out, after its walk, so a called method may add or cancel calls meanwhile.
 */
namespace Wondertrails.Engine.Routines;

/// <summary>The calls that components have asked for after a delay. They go on while an object is inactive.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> calls = [];

    public static void Add(Component owner, Action method, float delay, float? period) =>
        calls.Add(new Call(owner, method, period, Clock.Step) { Due = Clock.Now + delay });

    /// <summary>When the earliest call is due, in game time.</summary>
    public static double NextDue
    {
        get
        {
            var due = double.PositiveInfinity;
            foreach (var call in calls)
            {
                due = call.IsOver ? due : Math.Min(due, call.Due);
            }

            return due;
        }
    }

    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
        {
            call.IsOver |= call.Owner == owner && (method is null || call.Method == method);
        }
    }

    public static void Step()
    {
        for (var i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner.IsDestroyed;
            // A call added during this step waits for the next one, even with a delay of 0.
            if (!call.IsOver && call.AskedInStep < Clock.Step && Clock.HasReached(call.Due))
            {
                call.IsOver = call.Period is null;
                // Counted from the due time, not from now, so lateness does not add up: due at 2.0
                // with period 0.5 and run at 2.03, it is next due at 2.5.
                call.Due += call.Period ?? 0;
                Log.Guard(call.Method);
            }
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    private sealed record Call(Component Owner, Action Method, float? Period, long AskedInStep)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
