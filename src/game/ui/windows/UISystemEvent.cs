/*
 * Window events go out through two tables of combined delegates, one keyed by event alone and one
 * by window name and then event. Dispatch looks up both, calling the callbacks for all windows
 * before those for the window's own name. The tables are static and take no lock, and a callback
 * stays in them until it is removed with the same arguments.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Lets any code watch the lives of windows: of all of them, or of those with one name.</summary>
public static class UISystemEvent
{
    private static readonly Dictionary<UIEvent, UICallBack?> s_allUIEvents = [];
    private static readonly Dictionary<string, Dictionary<UIEvent, UICallBack?>> s_singleUIEvents = [];

    public static void RegisterAllUIEvent(UIEvent UIEvent, UICallBack CallBack) => Add(s_allUIEvents, UIEvent, CallBack);

    public static void RemoveAllUIEvent(UIEvent UIEvent, UICallBack l_CallBack)
    {
        if (!TryRemove(s_allUIEvents, UIEvent, l_CallBack))
        {
            Debug.LogError("RemoveAllUIEvent don't exits: " + UIEvent);
        }
    }

    public static void RegisterEvent(string UIName, UIEvent UIEvent, UICallBack CallBack)
    {
        // The inner table must exist before Add indexes it; TryAdd leaves one that is already
        // there untouched.
        s_singleUIEvents.TryAdd(UIName, []);
        Add(s_singleUIEvents[UIName], UIEvent, CallBack);
    }

    public static void RemoveEvent(string UIName, UIEvent UIEvent, UICallBack CallBack)
    {
        if (!s_singleUIEvents.TryGetValue(UIName, out var events) || !TryRemove(events, UIEvent, CallBack))
        {
            Debug.LogError($"RemoveEvent 不存在的事件！ UIName {UIName} UIEvent {UIEvent}");
        }
    }

    public static void Dispatch(UIWindowBase? UI, UIEvent UIEvent, params object[] objs)
    {
        if (!UI.Exists())
        {
            Debug.LogError("Dispatch UI is null!");
            return;
        }

        Call(s_allUIEvents.GetValueOrDefault(UIEvent), UI, objs);
        // A name or event that nobody registered gives null here, and Call then does nothing.
        Call(s_singleUIEvents.GetValueOrDefault(UI.name)?.GetValueOrDefault(UIEvent), UI, objs);
    }

    /// <summary>
    /// A missing entry counts as null, and null plus a callback is that callback. Adding the same
    /// one twice makes it run twice.
    /// </summary>
    private static void Add(Dictionary<UIEvent, UICallBack?> events, UIEvent key, UICallBack callBack) =>
        events[key] = events.GetValueOrDefault(key) + callBack;

    private static bool TryRemove(Dictionary<UIEvent, UICallBack?> events, UIEvent key, UICallBack callBack)
    {
        if (!events.ContainsKey(key))
        {
            return false;
        }

        // Taking away the last callback leaves the key with a null value, so the delegate must be
        // tested before it is invoked.
        events[key] -= callBack;
        return true;
    }

    /// <summary>
    /// The whole combined delegate runs in one guarded call: a callback that throws keeps the later
    /// ones in the same delegate from running.
    /// </summary>
    private static void Call(UICallBack? callBack, UIWindowBase window, object[] objs) =>
        Guard.RunText(() => callBack?.Invoke(window, objs), "UISystemEvent Dispatch error:");
}
