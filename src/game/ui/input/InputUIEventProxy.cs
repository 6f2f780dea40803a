/*
 * Ties a UI control to a callback through a string key built from the window name, the component
 * name and, for some, a parameter or direction. A builder takes a registration record from a pool
 * and fills in key and callback; those given a button or an acceptor also store a handler that
 * reports to a Dispatch method here. That method does nothing while IsActive is false; otherwise
 * it fills an event and passes it to InputManager, whose dispatcher for that class calls the
 * listeners under the event's key. Registration and event must therefore agree on class and key.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Connects UI controls to the input bus: builds listener registrations, and turns what controls report into events.</summary>
public sealed class InputUIEventProxy : IInputProxyBase
{
    private const string ClickSound = "Button";

    /// <summary>
    /// The sound is a listener that runs after the callback, so a callback that throws leaves the
    /// click silent. Keeping it in one field makes combinations built from equal handlers equal, so
    /// one built again later can remove the first.
    /// </summary>
    private static readonly InputEventHandle<InputUIOnClickEvent> s_playClickSound = _ => AudioPlayManager.PlaySFX2D(ClickSound);

    // These builders hook a control, so their records take effect when the caller calls AddListener.
    public static InputButtonClickRegisterInfo GetOnClickListener(
        Button button, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnClickEvent> callback)
    {
        string key = InputUIOnClickEvent.GetEventKey(UIName, ComponentName, parm);
        var info = Take<InputButtonClickRegisterInfo, InputUIOnClickEvent>(key, WithClickSound(callback));
        info.m_button = button;
        // The handler reports the same three values that the key was made from; changing one side
        // alone could send the click past its listener.
        info.m_OnClick = () => DispatchOnClickEvent(UIName, ComponentName, parm);
        return info;
    }

    public static InputlongPressRegisterInfo GetLongPressListener(
        LongPressAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUILongPressEvent> callback)
    {
        // The key holds no press type, so one callback hears the different types and tells them
        // apart by m_type.
        string key = InputUILongPressEvent.GetEventKey(UIName, ComponentName, parm);
        var info = Take<InputlongPressRegisterInfo, InputUILongPressEvent>(key, callback);
        info.m_acceptor = acceptor;
        info.m_OnLongPress = type => DispatchLongPressEvent(UIName, ComponentName, parm, type);
        return info;
    }

    public static InputBeginDragRegisterInfo GetOnBeginDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnBeginDragEvent> callback)
    {
        // Begin, drag and end share an acceptor type but have separate event classes, so a control
        // that needs the whole gesture registers for all three.
        string key = InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName, parm);
        var info = Take<InputBeginDragRegisterInfo, InputUIOnBeginDragEvent>(key, callback);
        info.m_acceptor = acceptor;
        info.m_OnBeginDrag = data => DispatchBeginDragEvent(UIName, ComponentName, parm, data);
        return info;
    }

    public static InputDragRegisterInfo GetOnDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnDragEvent> callback)
    {
        string key = InputUIOnDragEvent.GetEventKey(UIName, ComponentName, parm);
        var info = Take<InputDragRegisterInfo, InputUIOnDragEvent>(key, callback);
        info.m_acceptor = acceptor;
        info.m_OnDrag = data => DispatchDragEvent(UIName, ComponentName, parm, data);
        return info;
    }

    public static InputEndDragRegisterInfo GetOnEndDragListener(
        DragAcceptor acceptor, string UIName, string ComponentName, string? parm, InputEventHandle<InputUIOnEndDragEvent> callback)
    {
        string key = InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName, parm);
        var info = Take<InputEndDragRegisterInfo, InputUIOnEndDragEvent>(key, callback);
        info.m_acceptor = acceptor;
        info.m_OnEndDrag = data => DispatchEndDragEvent(UIName, ComponentName, parm, data);
        return info;
    }

    // These serve components that dispatch for themselves; their records listen at once.
    public static InputEventRegisterInfo<InputUIOnBeginDragEvent> GetOnBeginDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnBeginDragEvent> callback) =>
        Listen(InputUIOnBeginDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnDragEvent> GetOnDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnDragEvent> callback) =>
        Listen(InputUIOnDragEvent.GetEventKey(UIName, ComponentName), callback);

    public static InputEventRegisterInfo<InputUIOnEndDragEvent> GetOnEndDragListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnEndDragEvent> callback) =>
        Listen(InputUIOnEndDragEvent.GetEventKey(UIName, ComponentName), callback);

    /// <summary>
    /// The direction is part of the key, so press and release are registered separately.
    /// </summary>
    public static InputEventRegisterInfo<InputUIOnMouseEvent> GetOnMouseListener(
        string UIName, string ComponentName, bool isDown, InputEventHandle<InputUIOnMouseEvent> callback) =>
        Listen(InputUIOnMouseEvent.GetEventKey(UIName, ComponentName, isDown), callback);

    public static InputEventRegisterInfo<InputUIOnScrollEvent> GetOnScrollListener(
        string UIName, string ComponentName, InputEventHandle<InputUIOnScrollEvent> callback) =>
        Listen(InputUIOnScrollEvent.GetEventKey(UIName, ComponentName), callback);

    public static void DispatchOnClickEvent(string UIName, string ComponentName, string? parm)
    {
        // The test comes first, so refused input takes no event from the pool.
        if (IsActive)
        {
            Send(GetUIEvent<InputUIOnClickEvent>(UIName, ComponentName, parm));
        }
    }

    public static void DispatchLongPressEvent(string UIName, string ComponentName, string? parm, InputUIEventType type)
    {
        if (!IsActive)
        {
            return;
        }

        var e = GetUIEvent<InputUILongPressEvent>(UIName, ComponentName, parm);
        e.m_type = type;
        Send(e);
    }

    public static void DispatchScrollEvent(string UIName, string ComponentName, string? parm, Vector2 position)
    {
        if (IsActive)
        {
            Send(GetOnScrollEvent(UIName, ComponentName, parm, position));
        }
    }

    public static void DispatchBeginDragEvent(string UIName, string ComponentName, string? parm, PointerEventData data) =>
        SendDrag<InputUIOnBeginDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchDragEvent(string UIName, string ComponentName, string? parm, PointerEventData data) =>
        SendDrag<InputUIOnDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchEndDragEvent(string UIName, string ComponentName, string? parm, PointerEventData data) =>
        SendDrag<InputUIOnEndDragEvent>(UIName, ComponentName, parm, data);

    public static void DispatchMouseEvent(string UIName, string ComponentName, bool isDown, string? parm = null)
    {
        if (!IsActive)
        {
            return;
        }

        var e = GetUIEvent<InputUIOnMouseEvent>(UIName, ComponentName, parm);
        // Set before Send, because dispatching reads EventKey, which is fixed at its first read,
        // and mouse listeners are registered under a key that includes the direction.
        e.m_isDown = isDown;
        e.m_type = InputUIOnMouseEvent.TypeOf(isDown);
        Send(e);
    }

    /// <summary>
    /// Builds the event without testing IsActive and without sending it; DispatchScrollEvent adds
    /// both.
    /// </summary>
    public static InputUIOnScrollEvent GetOnScrollEvent(string UIName, string ComponentName, string? parm, Vector2 position)
    {
        var e = GetUIEvent<InputUIOnScrollEvent>(UIName, ComponentName, parm);
        e.m_pos = position;
        return e;
    }

    /// <summary>Nothing gives events back to their pool, so a listener may keep the one it received.</summary>
    public static T GetUIEvent<T>(string UIName, string ComponentName, string? parm) where T : InputUIEventBase, new()
    {
        T e = HeapObjectPool<T>.GetObject();
        // Clears the cached key and stamps the event with the current replay time, so an object
        // used before does not go out under its former key. The fields are filled afterwards,
        // since a later Reset could undo them.
        e.Reset();
        e.m_name = UIName;
        e.m_compName = ComponentName;
        e.m_pram = parm;
        return e;
    }

    /// <summary>What a click registration subscribes for a handler. The results for equal handlers are equal.</summary>
    internal static InputEventHandle<InputUIOnClickEvent> WithClickSound(InputEventHandle<InputUIOnClickEvent> callback) =>
        callback + s_playClickSound;

    /// <summary>
    /// Fills in the key and the callback but subscribes nothing. The control and its handler are
    /// left to the calling builder, which must set them before the record's AddListener is called.
    /// </summary>
    private static TInfo Take<TInfo, TEvent>(string eventKey, InputEventHandle<TEvent> callback)
        where TInfo : InputEventRegisterInfo<TEvent>, new()
        where TEvent : IInputEventBase
    {
        TInfo info = HeapObjectPool<TInfo>.GetObject();
        info.eventKey = eventKey;
        info.callBack = callback;
        return info;
    }

    private static InputEventRegisterInfo<T> Listen<T>(string eventKey, InputEventHandle<T> callback) where T : IInputEventBase
    {
        var info = Take<InputEventRegisterInfo<T>, T>(eventKey, callback);
        // Comes after Take has set the key and the callback, which the subscription needs.
        info.AddListener();
        return info;
    }

    private static void SendDrag<T>(string UIName, string ComponentName, string? parm, PointerEventData data)
        where T : InputUIDragEventBase, new()
    {
        if (!IsActive)
        {
            return;
        }

        T e = GetUIEvent<T>(UIName, ComponentName, parm);
        // Position and delta are copied so that the event carries the drag by itself: a recording
        // keeps the event's public fields, not the pointer data.
        e.m_dragPosition = data.position;
        e.m_delta = data.delta;
        Send(e);
    }

    /// <summary>
    /// T has to be the concrete event class. The dispatcher is chosen by typeof(T).Name, not by the
    /// object's own class, so an event passed as InputUIEventBase would miss the listeners
    /// registered for its class.
    /// </summary>
    private static void Send<T>(T e) where T : InputUIEventBase => InputManager.Dispatch(e);
}
