using System.Collections;

namespace OrvelEngine;

/// <summary>
/// A running iterator. It may yield null (the next frame), a <see cref="Wait"/>, another routine,
/// or an iterator, whose first step then runs at once.
/// </summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> _stack = [];
    private Wait? _wait;
    private double _waitToken;
    private int _yieldedInFrame;

    internal Routine(Behaviour host, IEnumerator steps)
    {
        (Host, Steps) = (host, steps);
        _stack.Push(steps);
    }

    /// <summary>It has run to its end, thrown, or been stopped.</summary>
    public bool isDone { get; private set; }

    internal Behaviour Host { get; }
    internal IEnumerator Steps { get; }
    internal bool AwaitsEndOfFrame => !isDone && _wait is WaitForEndOfFrame;

    protected internal override bool IsOver(double token) => isDone;

    internal void Stop() => isDone = true;

    /// <summary>Every wait but the end of the frame lasts at least until the next frame.</summary>
    internal void Poll()
    {
        if (!isDone && _yieldedInFrame < Time.frameCount)
        {
            Resume(onlyIfReady: true);
        }
    }

    internal void Resume(bool onlyIfReady = false)
    {
        try
        {
            if (!onlyIfReady || (_wait?.IsOver(_waitToken) ?? true))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Debug.LogException(exception);
        }
    }

    private void RunToNextWait()
    {
        while (!isDone)
        {
            var steps = _stack.Peek();
            if (!steps.MoveNext())
            {
                _stack.Pop();
                isDone |= _stack.Count == 0;
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else if (steps.Current is not Routine { isDone: true })
            {
                _wait = steps.Current as Wait;
                _waitToken = _wait?.Begin() ?? 0;
                _yieldedInFrame = Time.frameCount;
                return;
            }
        }
    }
}
