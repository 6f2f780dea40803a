/*
 * Guards a plain queue with one lock per operation, so a batch leaves as an unbroken run. Nothing
 * here waits for an item: taking from an empty queue returns false at once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Pellisar;

/// <summary>A first-in-first-out queue that any thread may use.</summary>
public class SafeQueue<T>
{
    private readonly Queue<T> queue = [];

    public int Count
    {
        get
        {
            lock (queue)
            {
                return queue.Count;
            }
        }
    }

    public void Enqueue(T item)
    {
        lock (queue)
        {
            queue.Enqueue(item);
        }
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T item)
    {
        lock (queue)
        {
            return queue.TryDequeue(out item);
        }
    }

    public bool TryDequeueAll(out T[] items) => TryDequeueNum(out items, int.MaxValue);

    public bool TryDequeueNum(out T[] items, int maximum)
    {
        lock (queue)
        {
            // The size is fixed under the lock, so Dequeue cannot run dry. With 120 queued and a
            // maximum of 50, successive calls take 50, 50 and 20, then return false.
            items = queue.Count == 0 ? [] : new T[Math.Min(maximum, queue.Count)];
            for (int i = 0; i < items.Length; i++)
            {
                items[i] = queue.Dequeue();
            }

            return items.Length > 0;
        }
    }

    public void Clear()
    {
        lock (queue)
        {
            queue.Clear();
        }
    }
}
