using OrvelEngine;

namespace varnolite;

public delegate void CommonEvent(params object[] objs);

/// <summary>The ad layer's own events, by text tag or enumeration value. Handlers run unguarded, in the order they were added.</summary>
public static class EventManager
{
    private static readonly Dictionary<string, CommonEvent?> events = [];

    public static void AddEvent(string tag, CommonEvent handler) => events[tag] = events.GetValueOrDefault(tag) + handler;

    public static void RemoveEvent(string tag, CommonEvent handler)
    {
        if (events.ContainsKey(tag))
        {
            events[tag] -= handler;
        }
    }

    public static void RemoveEvents(string tag) => events.Remove(tag);

    public static void SendEvent(string tag, params object[] objs) => events.GetValueOrDefault(tag)?.Invoke(objs);

    public static void AddEvent(Enum tag, CommonEvent handler) => AddEvent(TextOf(tag), handler);

    public static void RemoveEvent(Enum tag, CommonEvent handler) => RemoveEvent(TextOf(tag), handler);

    public static void RemoveEvents(Enum tag) => RemoveEvents(TextOf(tag));

    public static void SendEvent(Enum tag, params object[] objs) => SendEvent(TextOf(tag), objs);

    private static string TextOf(Enum tag) => $"{TypeNames.FullName(tag.GetType())}_{tag}";
}
