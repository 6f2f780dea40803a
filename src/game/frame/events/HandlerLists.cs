using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A list of distinct handlers for each key. Every handler runs under its own guard, also one added during the dispatch.</summary>
internal sealed class HandlerLists<TKey> where TKey : notnull
{
    private readonly Dictionary<TKey, HandlerList> _lists = [];

    public void Add(TKey key, EventHandle handle)
    {
        if (!_lists.TryGetValue(key, out HandlerList? list))
        {
            _lists[key] = list = [];
        }

        if (list.Contains(handle))
        {
            Debug.LogWarning($"already existing EventType: {key} handle: {nameof(EventHandle)}");
            return;
        }

        list.Add(handle);
    }

    public void Remove(TKey key, EventHandle handle) => _lists.GetValueOrDefault(key)?.Remove(handle);

    public void Remove(TKey key)
    {
        // Emptying the list also ends a dispatch that is walking it.
        if (_lists.Remove(key, out HandlerList? list))
        {
            list.Clear();
        }
    }

    public void Clear() => Array.ForEach(_lists.Keys.ToArray(), Remove);

    public void Dispatch(TKey key, object[]? args)
    {
        if (!_lists.TryGetValue(key, out HandlerList? list))
        {
            return;
        }

        for (int i = 0; i < list.Count; i++)
        {
            Run(list[i], args);
        }
    }

    /// <summary>
    /// Runs the key's handlers and drops them. Each is marked before it runs, so it may dispatch its own key: a walk from the
    /// start would run it again inside itself until the stack overflows.
    /// </summary>
    public void DispatchOnce(TKey key, object[]? args)
    {
        if (!_lists.TryGetValue(key, out HandlerList? list))
        {
            return;
        }

        while (list.TakeUnspent() is { } handle)
        {
            Run(handle, args);
        }

        if (_lists.GetValueOrDefault(key) == list)
        {
            Remove(key);
        }
    }

    private static void Run(EventHandle handle, object[]? args)
    {
        foreach (EventHandle single in Delegate.EnumerateInvocationList(handle))
        {
            Guard.Run((single, args), static call => call.single(call.args!));
        }
    }

    private sealed class HandlerList : List<EventHandle>
    {
        private readonly HashSet<EventHandle> _spent = [];

        public EventHandle? TakeUnspent() => Find(_spent.Add);
    }
}
