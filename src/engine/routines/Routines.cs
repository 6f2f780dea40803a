using System.Collections;

namespace OrvelEngine;

/// <summary>Steps the living routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> s_living = [];
    private static readonly List<Routine> s_dueAtEndOfFrame = [];

    public static void Start(Routine routine)
    {
        // Listed first: its very first step may deactivate its host.
        s_living.Add(routine);
        routine.Resume();
    }

    public static void Stop(Behaviour host, IEnumerator? steps)
    {
        foreach (var routine in s_living)
        {
            if (routine.Host == host && (steps is null || routine.Steps == steps))
            {
                routine.Stop();
            }
        }
    }

    public static void Step()
    {
        for (var i = 0; i < s_living.Count; i++)
        {
            s_living[i].Poll();
        }
    }

    /// <summary>Picks its routines before resuming any, so a wait begun here ends in the next frame.</summary>
    public static void StepEndOfFrame()
    {
        foreach (var routine in s_living)
        {
            if (routine.AwaitsEndOfFrame)
            {
                s_dueAtEndOfFrame.Add(routine);
            }
        }

        foreach (var routine in s_dueAtEndOfFrame)
        {
            routine.Resume();
        }

        s_dueAtEndOfFrame.Clear();
        s_living.RemoveAll(static routine => routine.isDone);
    }
}
