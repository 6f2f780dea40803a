namespace OrvelEngine;

/// <summary>Keeps the running behaviours, starts the new ones, and lists each in the phases it overrides.</summary>
internal static class Scheduler
{
    private static readonly List<Behaviour> s_running = [];
    private static readonly Queue<Behaviour> s_arrivals = [];
    private static bool s_hasDepartures;

    public static Phase FixedUpdate { get; } = new(nameof(FixedUpdate), Behaviour.Hooks.FixedUpdate);
    public static Phase Update { get; } = new(nameof(Update), Behaviour.Hooks.Update);
    public static Phase LateUpdate { get; } = new(nameof(LateUpdate), Behaviour.Hooks.LateUpdate);
    public static Phase Gui { get; } = new("OnGUI", Behaviour.Hooks.OnGUI);

    private static readonly Phase[] s_phases = [FixedUpdate, Update, LateUpdate, Gui];

    public static void NoteChange(Behaviour behaviour)
    {
        if (behaviour.isActiveAndEnabled)
        {
            s_arrivals.Enqueue(behaviour);
        }
        else
        {
            s_hasDepartures = true;
        }
    }

    /// <summary>Brings the lists up to date. They change only here, between phases, never under a walk.</summary>
    public static void Admit()
    {
        while (s_arrivals.TryDequeue(out var behaviour))
        {
            StartOnce(behaviour);
            Enlist(behaviour);
        }

        if (s_hasDepartures)
        {
            s_hasDepartures = false;
            s_running.RemoveAll(static behaviour => !(behaviour.isScheduled = behaviour.isActiveAndEnabled));
            foreach (var phase in s_phases)
            {
                phase.DropUnscheduled();
            }
        }
    }

    /// <summary>Sends an application event to every running behaviour.</summary>
    public static void Broadcast(Action<Behaviour, bool> hook, bool value)
    {
        foreach (var behaviour in s_running.Union(s_arrivals).ToArray().Where(behaviour => behaviour.isActiveAndEnabled))
        {
            Shielded.Run(behaviour, value, hook);
        }
    }

    private static void StartOnce(Behaviour behaviour)
    {
        if (behaviour is { isActiveAndEnabled: true, hasStarted: false })
        {
            behaviour.hasStarted = true;
            Shielded.Run(behaviour, false, Behaviour.Hooks.Pause);
            Shielded.Run(behaviour, Behaviour.Hooks.Start);
        }
    }

    private static void Enlist(Behaviour behaviour)
    {
        if (behaviour is not { isActiveAndEnabled: true, isScheduled: false })
        {
            return;
        }

        behaviour.isScheduled = true;
        s_running.Add(behaviour);
        foreach (var phase in s_phases)
        {
            phase.Offer(behaviour);
        }
    }
}
