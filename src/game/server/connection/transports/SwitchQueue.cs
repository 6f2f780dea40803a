using System.Threading;

namespace Craterfall.Server;

/// <summary>A queue from one producing thread to one consuming thread, which reads its own half without a lock.</summary>
public sealed class SwitchQueue<T>(int capcity = 16)
{
    private readonly Lock _switchLock = new();
    private Queue<T> mConsumeQueue = new(capcity);
    private Queue<T> mProduceQueue = new(capcity);

    public void Push(T obj)
    {
        lock (_switchLock)
        {
            mProduceQueue.Enqueue(obj);
        }
    }

    /// <summary>Hands the consumer all that has been pushed since the last switch.</summary>
    public void Switch()
    {
        lock (_switchLock)
        {
            Utility.Swap(ref mConsumeQueue, ref mProduceQueue);
        }
    }

    public T Pop() => mConsumeQueue.Dequeue();

    public bool Empty() => mConsumeQueue.Count == 0;

    public void Clear()
    {
        lock (_switchLock)
        {
            mConsumeQueue.Clear();
            mProduceQueue.Clear();
        }
    }
}

/// <summary>The exchange that a <see cref="SwitchQueue{T}"/> is built on.</summary>
public static class Utility
{
    public static void Swap<QT>(ref QT t1, ref QT t2) => (t1, t2) = (t2, t1);
}
