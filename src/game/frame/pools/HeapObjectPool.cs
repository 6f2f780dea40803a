/*
 * Keeps one stack of returned instances per type T; callers take with GetObject and give back with
 * PutObject, and the optional IHeapObjectInterface hooks run along the way.
 */
namespace Craterfall.Frame;

/// <summary>A pool of plain objects of one type.</summary>
public static class HeapObjectPool<T> where T : new()
{
    private static readonly Stack<T> s_pool = new();

    public static T GetObject()
    {
        if (!s_pool.TryPop(out T? obj))
        {
            // Only a new instance gets OnInit; OnPop follows on each take, new or reused.
            obj = new T();
            (obj as IHeapObjectInterface)?.OnInit();
        }

        (obj as IHeapObjectInterface)?.OnPop();
        return obj;
    }

    public static void PutObject(T obj)
    {
        (obj as IHeapObjectInterface)?.OnPush();
        s_pool.Push(obj);
    }

    public static int GetCount() => s_pool.Count;
}

/// <summary>Pooled maps from text to object.</summary>
public static class HeapObjectPool
{
    public static Dictionary<string, object> GetSODict() => HeapObjectPool<Dictionary<string, object>>.GetObject();

    public static void PutSODict(Dictionary<string, object> dict)
    {
        // Emptied before pushing, so GetSODict hands out no old entries.
        dict.Clear();
        HeapObjectPool<Dictionary<string, object>>.PutObject(dict);
    }
}
