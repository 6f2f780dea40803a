/*
 * Starts routines and timed callbacks for code that has no behaviour of its own. WaitTime builds a
 * waiting routine with Coroutine and starts it through StartCoroutine on one shared host, which
 * the first call creates. The Routine it returns is what CancelWait needs to stop the wait early.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Runs routines and delayed callbacks on a hidden host, so that they outlive the object that asked for them.</summary>
public static class MonoBehaviourHelper
{
    private static TaskBehaviour? mTask;

    private static TaskBehaviour Host => mTask ??= KeptObject.Create<TaskBehaviour>("#MonoBehaviourHelper#");

    public static Routine StartCoroutine(IEnumerator routine) => Host.StartRoutine(routine);

    /// <summary>
    /// Takes the enumerator that was started; a handle from WaitTime goes to CancelWait instead.
    /// </summary>
    public static void StopCoroutine(IEnumerator routine) => Host.StopRoutine(routine);

    public static Routine WaitTime(float time, Action? callback) => StartCoroutine(Coroutine(time, callback));

    public static Routine WaitTime<T>(float time, Action<T>? callback, T value) => StartCoroutine(Coroutine(time, callback, value));

    public static Routine WaitTime<T0, T1>(float time, Action<T0, T1>? callback, T0 value0, T1 value1) =>
        StartCoroutine(Coroutine(time, callback, value0, value1));

    public static Routine WaitTime<T0, T1, T2>(float time, Action<T0, T1, T2>? callback, T0 value0, T1 value1, T2 value2) =>
        StartCoroutine(Coroutine(time, callback, value0, value1, value2));

    /// <summary>
    /// Takes the caller's variable by reference and clears it, so a second cancel does nothing. A
    /// wait that runs out by itself doesn't clear the variable.
    /// </summary>
    public static void CancelWait(ref Routine? routine)
    {
        if (routine == null)
        {
            return;
        }

        Host.StopRoutine(routine);
        routine = null;
    }

    /// <summary>A routine, not yet started, that waits in scaled time and then calls back.</summary>
    public static IEnumerator Coroutine(float time, Action? callback)
    {
        // As an iterator, the method runs nothing when called; the wait begins only once the
        // routine is started and advanced.
        yield return new WaitForSeconds(time);
        callback?.Invoke();
    }

    /// <summary>
    /// Wraps callback and value in a closure, so the values are those given at the call, not those
    /// at the end of the wait. A null callback still waits, then does nothing.
    /// </summary>
    public static IEnumerator Coroutine<T>(float time, Action<T>? callback, T value) => Coroutine(time, () => callback?.Invoke(value));

    public static IEnumerator Coroutine<T0, T1>(float time, Action<T0, T1>? callback, T0 value0, T1 value1) =>
        Coroutine(time, () => callback?.Invoke(value0, value1));

    public static IEnumerator Coroutine<T0, T1, T2>(float time, Action<T0, T1, T2>? callback, T0 value0, T1 value1, T2 value2) =>
        Coroutine(time, () => callback?.Invoke(value0, value1, value2));

    /// <summary>
    /// Adds nothing to Behaviour; it exists to give the host object a component that routines can
    /// run on.
    /// </summary>
    private sealed class TaskBehaviour : Behaviour;
}
