namespace OrvelEngine;

/// <summary>Scratch lists for walks that may nest, so that they allocate nothing. Main thread only.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> s_free = [];

    public static List<T> Rent() => s_free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        s_free.Push(list);
    }
}
