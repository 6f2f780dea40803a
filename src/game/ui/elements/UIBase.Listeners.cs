/*
 * Keeps a record of each listener it registers, so that RemoveAllListener, which Dispose calls
 * too, can undo them without the caller's help. Input listeners come from InputUIEventProxy, built
 * on a component and an event key, and go through Keep; global events are added directly and
 * recorded in m_EventListeners. Removing a single click or long press builds the key again, finds
 * the record by key and callback, and passes it to Drop. The key starts from UIEventKey, so Init
 * has to run before listeners are added, and the element's name and number must not change while
 * they are registered.
 */
using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.UI;

// Listeners on the input bus and on global events. Closing a window drops them all, so windows add theirs in OnOpen.
public partial class UIBase
{
    protected readonly List<Enum> m_EventNames = [];
    protected readonly List<EventHandRegisterInfo> m_EventListeners = [];
    protected readonly List<InputEventRegisterInfo> m_OnClickEvents = [];
    protected readonly List<InputEventRegisterInfo> m_LongPressEvents = [];
    protected readonly List<InputEventRegisterInfo> m_DragEvents = [];
    protected readonly List<InputEventRegisterInfo> m_BeginDragEvents = [];
    protected readonly List<InputEventRegisterInfo> m_EndDragEvents = [];

    /// <summary>True when the event key is still free in the list.</summary>
    public static bool GetRegister(List<InputEventRegisterInfo> list, string eventKey) => !list.Exists(info => info.eventKey == eventKey);

    public void AddOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        AddOnClickListenerByCreate(GetButton(buttonName), buttonName, callback, parm);

    /// <summary>Binds a button that is not among the listed children.</summary>
    public void AddOnClickListenerByCreate(
        Button button, string compName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        Keep(m_OnClickEvents, InputUIEventProxy.GetOnClickListener(button, UIEventKey, compName, parm, callback));

    public void AddLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm = null) =>
        Keep(m_LongPressEvents, InputUIEventProxy.GetLongPressListener(GetLongPressComp(compName), UIEventKey, compName, parm, callback));

    /// <summary>
    /// Beginning, moving and ending a drag are three separate registrations, each in its own list;
    /// code that follows a whole drag adds all three.
    /// </summary>
    public void AddBeginDragListener(string compName, InputEventHandle<InputUIOnBeginDragEvent> callback, string? parm = null) =>
        Keep(m_BeginDragEvents, InputUIEventProxy.GetOnBeginDragListener(GetDragComp(compName), UIEventKey, compName, parm, callback));

    public void AddOnDragListener(string compName, InputEventHandle<InputUIOnDragEvent> callback, string? parm = null) =>
        Keep(m_DragEvents, InputUIEventProxy.GetOnDragListener(GetDragComp(compName), UIEventKey, compName, parm, callback));

    public void AddEndDragListener(string compName, InputEventHandle<InputUIOnEndDragEvent> callback, string? parm = null) =>
        Keep(m_EndDragEvents, InputUIEventProxy.GetOnEndDragListener(GetDragComp(compName), UIEventKey, compName, parm, callback));

    public void AddEventListener(Enum EventEnum, EventHandle handle)
    {
        GlobalEvent.AddEvent(EventEnum, handle);
        // The record holds the same enum value and delegate that were registered, which is what
        // RemoveAllListener has to go by.
        m_EventListeners.Add(new EventHandRegisterInfo { m_EventKey = EventEnum, m_hande = handle });
    }

    /// <summary>
    /// Needs the name, parm and callback used when adding. Delegates are equal when they have the
    /// same method and target, so a lambda written out a second time does not match, and the lookup
    /// throws.
    /// </summary>
    public void RemoveOnClickListener(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm = null) =>
        Drop(m_OnClickEvents, GetClickRegisterInfo(buttonName, callback, parm));

    public void RemoveLongPressListener(string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm = null) =>
        Drop(m_LongPressEvents, GetLongPressRegisterInfo(compName, callback, parm));

    /// <summary>
    /// Clicks are compared in their click-sound wrapping, long presses as given. A match therefore
    /// depends on WithClickSound returning equal delegates for equal callbacks.
    /// </summary>
    public InputEventRegisterInfo GetClickRegisterInfo(string buttonName, InputEventHandle<InputUIOnClickEvent> callback, string? parm) =>
        FindRegistration(m_OnClickEvents, InputUIOnClickEvent.GetEventKey(UIEventKey, buttonName, parm),
            InputUIEventProxy.WithClickSound(callback))
        ?? throw new InvalidOperationException($"GetClickRegisterInfo Exception not find RegisterInfo by {buttonName} parm {parm}");

    public InputEventRegisterInfo GetLongPressRegisterInfo(string compName, InputEventHandle<InputUILongPressEvent> callback, string? parm) =>
        FindRegistration(m_LongPressEvents, InputUILongPressEvent.GetEventKey(UIEventKey, compName, parm), callback)
        ?? throw new InvalidOperationException($"GetLongPressRegisterInfo Exception not find RegisterInfo by {compName} parm {parm}");

    /// <summary>
    /// Leaves the lists empty, so a second call, as when a closed window is disposed later, has
    /// nothing to remove twice. An override has to call this one, or the records stay registered.
    /// </summary>
    public virtual void RemoveAllListener()
    {
        m_EventListeners.ForEach(info => info.RemoveListener());
        m_EventListeners.Clear();
        DropAll(m_OnClickEvents);
        DropAll(m_LongPressEvents);
        DropAll(m_DragEvents);
        DropAll(m_BeginDragEvents);
        DropAll(m_EndDragEvents);
    }

    /// <summary>
    /// The key alone does not settle it, as one button may have several callbacks under the same
    /// key. Of two equal registrations the earlier is returned, so each removal takes away one.
    /// </summary>
    private static InputEventRegisterInfo? FindRegistration<T>(
        List<InputEventRegisterInfo> list, string eventKey, InputEventHandle<T> callBack) where T : IInputEventBase =>
        list.Find(info => info.eventKey == eventKey && info is InputEventRegisterInfo<T> typed && typed.callBack == callBack);

    private static void Keep(List<InputEventRegisterInfo> list, InputEventRegisterInfo info)
    {
        // Recorded only after it is registered: if AddListener throws, no record is left of a
        // listener that was not added.
        info.AddListener();
        list.Add(info);
    }

    private static void Drop(List<InputEventRegisterInfo> list, InputEventRegisterInfo info)
    {
        list.Remove(info);
        info.RemoveListener();
    }

    private static void DropAll(List<InputEventRegisterInfo> list)
    {
        // RemoveListener must not add to or remove from this list, since List.ForEach throws when
        // the list changes under it.
        list.ForEach(info => info.RemoveListener());
        list.Clear();
    }
}
