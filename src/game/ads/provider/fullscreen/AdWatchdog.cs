using System.Threading;
using Craterfall.Frame;
using OrvelEngine;

namespace varnolite;

/// <summary>
/// Gives up on an ad network that does not answer. It counts real seconds, since the game clock stands still behind an ad,
/// and its object outlives every scene, so no change of scene forgets a request in flight.
/// </summary>
public sealed class AdWatchdog : Behaviour
{
    /// <summary>Longer than any load or any start of a showing takes.</summary>
    public const float AnswerSeconds = 8;

    /// <summary>Longer than any ad runs.</summary>
    public const float ShowingSeconds = 90;

    private static AdWatchdog? instance;

    private readonly List<Deadline> deadlines = [];
    private readonly List<Action> _due = [];

    /// <summary>The deadlines that still wait, answered or not: a request answered in time is let go within a frame.</summary>
    internal static int Waiting => instance.Exists() ? instance.deadlines.Count : 0;

    /// <summary>
    /// From the main thread: runs <paramref name="giveUp"/> on it once that many real seconds have passed, unless the returned
    /// deadline is met first.
    /// </summary>
    public static Deadline After(float seconds, Action giveUp)
    {
        if (!instance.Exists())
        {
            instance = KeptObject.Create<AdWatchdog>(nameof(AdWatchdog));
        }

        var deadline = new Deadline(Time.realtimeSinceStartup + seconds, giveUp);
        instance.deadlines.Add(deadline);
        return deadline;
    }

    protected override void Update()
    {
        if (deadlines.Count == 0)
        {
            return;
        }

        // Taken out first: giving up on a load may start another, with a deadline of its own.
        float now = Time.realtimeSinceStartup;
        for (int i = deadlines.Count - 1; i >= 0; i--)
        {
            if (deadlines[i].IsMet)
            {
                deadlines.RemoveAt(i);
            }
            else if (deadlines[i].Due <= now)
            {
                if (deadlines[i].Take() is { } giveUp)
                {
                    _due.Add(giveUp);
                }

                deadlines.RemoveAt(i);
            }
        }

        foreach (Action giveUp in _due)
        {
            Guard.Run(giveUp);
        }

        _due.Clear();
    }

    /// <summary>
    /// One request's time to answer. Meeting it drops what giving up would have run at once, and with it everything that reaches:
    /// a showing's callbacks hold the window or scene that asked, which would otherwise live on for the whole wait.
    /// </summary>
    public sealed class Deadline
    {
        private Action? _giveUp;

        internal Deadline(float due, Action giveUp) => (Due, _giveUp) = (due, giveUp);

        internal float Due { get; }

        internal bool IsMet => Volatile.Read(ref _giveUp) is null;

        /// <summary>On any thread, as often as wanted: the answer came, so the watchdog has nothing left to do.</summary>
        public void Meet() => Take();

        internal Action? Take() => Interlocked.Exchange(ref _giveUp, null);
    }
}
