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

    private readonly List<(float Due, Action GiveUp)> deadlines = [];
    private readonly List<Action> due = [];

    /// <summary>From the main thread: runs <paramref name="giveUp"/> on it once that many real seconds have passed.</summary>
    public static void After(float seconds, Action giveUp)
    {
        if (!instance.Exists())
        {
            instance = KeptObject.Create<AdWatchdog>(nameof(AdWatchdog));
        }

        instance.deadlines.Add((Time.realtimeSinceStartup + seconds, giveUp));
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
            if (deadlines[i].Due <= now)
            {
                due.Add(deadlines[i].GiveUp);
                deadlines.RemoveAt(i);
            }
        }

        foreach (Action giveUp in due)
        {
            Guard.Run(giveUp);
        }

        due.Clear();
    }
}
