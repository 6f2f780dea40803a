/*
 * Keeps delayed calls in one list, which Step walks to run those due. Cancel only marks calls as
 * spent and Step removes them after its loop, so an action may add or cancel calls meanwhile.
 */
namespace OrvelEngine;

/// <summary>The delayed and repeating calls of behaviours, on scaled time.</summary>
internal static class TimedCalls
{
    private static readonly List<Call> s_calls = [];

    public static void Add(Behaviour owner, Action action, float delay, float? interval) =>
        s_calls.Add(new Call(owner, action, interval) { DueAt = Time.exactTime + delay });

    public static void Cancel(Behaviour owner, Action? action)
    {
        foreach (var call in s_calls)
        {
            call.IsSpent |= call.Owner == owner && (action is null || call.Action == action);
        }
    }

    public static void Step()
    {
        // The count is taken first, so a call added by an action waits for the next Step.
        for (int i = 0, count = s_calls.Count; i < count; i++)
        {
            var call = s_calls[i];
            if (call.IsAlive && Time.HasReached(call.DueAt))
            {
                // Set before the action runs, so that a cancel from within it holds.
                call.IsSpent = call.Interval is null;
                call.DueAt += call.Interval ?? 0f;
                Shielded.Run(call.Action);
            }
        }

        s_calls.RemoveAll(static call => !call.IsAlive);
    }

    private sealed record Call(Behaviour Owner, Action Action, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsSpent { get; set; }
        public bool IsAlive => !IsSpent && Owner.Exists();
    }
}
