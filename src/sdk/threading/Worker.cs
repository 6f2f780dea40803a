using System.Threading;

namespace Craterfall.Sdk;

/// <summary>A background thread that stops on request and reports its errors instead of ending the process.</summary>
public sealed class Worker
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(2);
    private static int runningCount;

    private readonly ManualResetEventSlim cancelled = new(initialState: false, spinCount: 0);
    private readonly Action<Exception> onError;
    private readonly Thread thread;

    private Worker(string name, Action<Worker> body, Action<Exception> onError)
    {
        this.onError = onError;
        thread = new Thread(() => RunToEnd(body)) { Name = name, IsBackground = true };
        thread.Start();
    }

    /// <summary>How many workers have begun and not yet ended.</summary>
    public static int RunningCount => Volatile.Read(ref runningCount);

    public bool IsAlive => thread.IsAlive;

    /// <summary>Runs the body once. Whoever stops the worker must also unblock the body, usually by closing its socket.</summary>
    public static Worker Run(string name, Action body, Action<Exception> onError) => new(name, _ => body(), onError);

    /// <summary>Ticks, pauses and ticks again until stopped. A tick that fails is reported and the next one follows.</summary>
    public static Worker Repeat(string name, int pauseMilliseconds, Action tick, Action<Exception> onError) =>
        new(name, worker => worker.Loop(pauseMilliseconds, tick), onError);

    /// <summary>Asks the thread to end after its current tick, without waiting for that.</summary>
    public void Cancel() => cancelled.Set();

    /// <summary>Cancels, then waits for the thread to end. Safe to call from the thread itself.</summary>
    public void Stop()
    {
        Cancel();
        if (thread != Thread.CurrentThread)
        {
            thread.Join(StopPatience);
        }
    }

    private void RunToEnd(Action<Worker> body)
    {
        Interlocked.Increment(ref runningCount);
        Guard(() => body(this));
        Interlocked.Decrement(ref runningCount);
    }

    private void Loop(int pauseMilliseconds, Action tick)
    {
        while (!cancelled.IsSet)
        {
            Guard(tick);
            cancelled.Wait(pauseMilliseconds);
        }
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            onError(error);
        }
    }
}
