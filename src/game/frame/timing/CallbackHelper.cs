using System.Collections.Concurrent;
using Craterfall.Frame;
using OrvelEngine;

namespace varnolite;

/// <summary>Takes actions from any thread and runs them on the main thread, oldest first and one a frame.</summary>
public class CallbackHelper : Behaviour
{
    private static readonly ConcurrentQueue<Action?> actionQueue = new();

    public static void Init() => KeptObject.Create<CallbackHelper>(nameof(CallbackHelper));

    public static void Enqueue(Action? callback) => actionQueue.Enqueue(callback);

    protected override void Update()
    {
        if (actionQueue.TryDequeue(out Action? action))
        {
            action?.Invoke();
        }
    }
}
