namespace Craterfall.Frame;

/// <summary>
/// The bus through which gameplay, screens and services talk, keyed by enumeration value, text or message type.
/// Handlers run inside the dispatch; their errors are logged and never reach the sender.
/// </summary>
public static class GlobalEvent
{
    private static readonly Dictionary<Enum, EventHandle?> mEventDic = [];
    private static readonly HandlerLists<Enum> mUseOnceEventDic = new();
    private static readonly HandlerLists<string> m_stringEventDic = new();
    private static readonly HandlerLists<string> m_stringOnceEventDic = new();
    private static readonly Dictionary<Type, EventDispatcher> mTypeEventDic = [];
    private static readonly Dictionary<Type, EventDispatcher> mTypeUseOnceEventDic = [];

    public static void AddEvent(Enum type, EventHandle handle, bool isUseOnce = false)
    {
        if (isUseOnce)
        {
            mUseOnceEventDic.Add(type, handle);
        }
        else
        {
            mEventDic[type] = mEventDic.GetValueOrDefault(type) + handle;
        }
    }

    public static void RemoveEvent(Enum type, EventHandle handle)
    {
        mUseOnceEventDic.Remove(type, handle);
        if (mEventDic.ContainsKey(type))
        {
            mEventDic[type] -= handle;
        }
    }

    public static void RemoveEvent(Enum type)
    {
        mUseOnceEventDic.Remove(type);
        mEventDic.Remove(type);
    }

    /// <summary>The persistent handlers share one guard, so one that fails ends their turn; the one-shot handlers follow.</summary>
    public static void DispatchEvent(Enum type, params object[]? args)
    {
        Guard.Run((handlers: mEventDic.GetValueOrDefault(type), args), static call => call.handlers?.Invoke(call.args!));
        mUseOnceEventDic.DispatchOnce(type, args);
    }

    /// <summary>The same without boxing the key each time: some keys are sent every frame.</summary>
    public static void DispatchEvent<TKey>(TKey type, params object[]? args) where TKey : struct, Enum =>
        DispatchEvent(BoxedKeys<TKey>.Of(type), args);

    public static void AddEvent(string eventKey, EventHandle handle, bool isUseOnce = false) =>
        (isUseOnce ? m_stringOnceEventDic : m_stringEventDic).Add(eventKey, handle);

    public static void RemoveEvent(string eventKey, EventHandle handle)
    {
        m_stringOnceEventDic.Remove(eventKey, handle);
        m_stringEventDic.Remove(eventKey, handle);
    }

    public static void RemoveEvent(string eventKey)
    {
        m_stringOnceEventDic.Remove(eventKey);
        m_stringEventDic.Remove(eventKey);
    }

    public static void DispatchEvent(string eventKey, params object[]? args)
    {
        m_stringEventDic.Dispatch(eventKey, args);
        m_stringOnceEventDic.DispatchOnce(eventKey, args);
    }

    /// <summary>Drops the handlers of all enumeration and text keys; those of message types stay.</summary>
    public static void RemoveAllEvent()
    {
        mEventDic.Clear();
        mUseOnceEventDic.Clear();
        m_stringEventDic.Clear();
        m_stringOnceEventDic.Clear();
    }

    public static EventDispatcher<T> GetEventDispatcher<T>(bool isOnce)
    {
        Dictionary<Type, EventDispatcher> dispatchers = isOnce ? mTypeUseOnceEventDic : mTypeEventDic;
        if (!dispatchers.TryGetValue(typeof(T), out EventDispatcher? dispatcher))
        {
            dispatchers[typeof(T)] = dispatcher = new EventDispatcher<T>();
        }

        return (EventDispatcher<T>)dispatcher;
    }

    public static void AddTypeEvent<T>(EventHandle<T> handle, bool isUseOnce = false) =>
        GetEventDispatcher<T>(isUseOnce).m_CallBack += handle;

    public static void RemoveTypeEvent<T>(EventHandle<T> handle, bool isUseOnce = false) =>
        GetEventDispatcher<T>(isUseOnce).m_CallBack -= handle;

    public static void RemoveTypeEvent<T>(bool isUseOnce = false) => GetEventDispatcher<T>(isUseOnce).m_CallBack = null;

    public static void DispatchTypeEvent<T>(T e, params object[]? args)
    {
        GetEventDispatcher<T>(isOnce: false).Call(e, args);
        GetEventDispatcher<T>(isOnce: true).CallOnce(e, args);
    }

    private static class BoxedKeys<TKey> where TKey : struct, Enum
    {
        private static readonly Dictionary<TKey, Enum> boxes = [];

        public static Enum Of(TKey key) => boxes.TryGetValue(key, out Enum? box) ? box : boxes[key] = key;
    }
}
