using System.Collections;

namespace OrvelEngine;

/// <summary>A component that takes part in the frame. It is only called for the hooks that it overrides.</summary>
public abstract class Behaviour : Component
{
    private bool _hasRoutines;

    /// <summary>Lower runs earlier in each phase of the frame; equals run in the order they were enabled.</summary>
    protected virtual int ExecutionOrder => 0;

    /// <summary>Whether the frame hooks go on while <see cref="Engine.Suspend"/> holds the rest of the world.</summary>
    protected virtual bool RunsWhileSuspended => false;

    internal bool hasStarted { get; set; }
    internal bool isScheduled { get; set; }
    internal int order => ExecutionOrder;
    internal bool isDue => isActiveAndEnabled && (!Engine.isSuspended || RunsWhileSuspended);

    /// <summary>Runs the first step before returning. The routine ends when its object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!IsInPlay)
        {
            Debug.LogError($"A routine cannot start on \"{name}\", which is inactive.");
            routine.Stop();
            return routine;
        }

        _hasRoutines = true;
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps)
    {
        if (steps is not null)
        {
            Routines.Stop(this, steps);
        }
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
        {
            _hasRoutines = false;
            Routines.Stop(this, null);
        }
    }

    /// <summary>Calls after a scaled delay. Unlike a routine, the call survives deactivation; it ends with the behaviour.</summary>
    public void Invoke(Action action, float delay) => TimedCalls.Add(this, action, delay, null);

    public void InvokeRepeating(Action action, float delay, float interval) => TimedCalls.Add(this, action, delay, interval);

    /// <summary>Cancels the calls of one method, or all of this behaviour's.</summary>
    public void CancelInvoke(Action? action = null) => TimedCalls.Cancel(this, action);

    /// <summary>Once, before the first frame hook, and never inside the call that created the behaviour.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnGUI() { }

    /// <summary>For an editor's overlays; no host of ours calls it.</summary>
    protected virtual void OnDrawGizmos() { }

    /// <summary>Also sent once with false, just before <see cref="Start"/>.</summary>
    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>The pointer was pressed on this object's collider.</summary>
    protected virtual void OnMouseDown() { }

    protected virtual void OnMouseUp() { }

    private protected sealed override void OnRunningChanged() => Scheduler.NoteChange(this);

    private protected sealed override void OnLeftPlay() => StopAllRoutines();

    /// <summary>The engine's way in to the protected hooks.</summary>
    internal static class Hooks
    {
        public static readonly Action<Behaviour> Start = static b => b.Start();
        public static readonly Action<Behaviour> FixedUpdate = static b => b.FixedUpdate();
        public static readonly Action<Behaviour> Update = static b => b.Update();
        public static readonly Action<Behaviour> LateUpdate = static b => b.LateUpdate();
        public static readonly Action<Behaviour> OnGUI = static b => b.OnGUI();
        public static readonly Action<Behaviour, bool> Pause = static (b, paused) => b.OnApplicationPause(paused);
        public static readonly Action<Behaviour, bool> Focus = static (b, focused) => b.OnApplicationFocus(focused);
        public static readonly Action<Behaviour, bool> Quit = static (b, _) => b.OnApplicationQuit();
        public static readonly Action<Behaviour, Collision> Collision = static (b, collision) => b.OnCollisionEnter(collision);
        public static readonly Action<Behaviour, Collider> Trigger = static (b, other) => b.OnTriggerEnter(other);
        public static readonly Action<Behaviour, Collider2D> Trigger2D = static (b, other) => b.OnTriggerEnter2D(other);
        public static readonly Action<Behaviour, bool> Press = static (b, down) => (down ? b.OnMouseDown : (Action)b.OnMouseUp)();

        /// <summary>Calls a hook on each behaviour of an object, for as long as the object stays active.</summary>
        public static void Send<T>(GameObject target, Action<Behaviour, T> hook, T argument)
        {
            for (var i = 0; target.activeInHierarchy && i < target.components.Count; i++)
            {
                if (target.components[i] is Behaviour behaviour)
                {
                    Shielded.Run(behaviour, argument, hook);
                }
            }
        }
    }
}
