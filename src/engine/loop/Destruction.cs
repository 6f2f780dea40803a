namespace OrvelEngine;

/// <summary>Objects waiting for the end of the frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly PriorityQueue<EngineObject, (double DueAt, long Turn)> s_doomed = new();
    private static long s_turn;

    public static void Schedule(EngineObject target, float delay) => s_doomed.Enqueue(target, (Time.exactTime + delay, s_turn++));

    public static void Step()
    {
        while (s_doomed.TryPeek(out var target, out var slot) && Time.HasReached(slot.DueAt))
        {
            s_doomed.Dequeue();
            Shielded.Run(target, EngineObject.DestroyImmediate);
        }
    }
}
