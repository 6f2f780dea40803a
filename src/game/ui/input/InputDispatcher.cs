using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Delivers events of one class in three stages: by key, type-wide, then to the all-event callback.</summary>
public sealed class InputDispatcher<T> : IInputDispatcher where T : IInputEventBase
{
    /// <summary>The type-wide listeners.</summary>
    public InputEventHandle<T>? OnEventDispatch;

    private readonly Dictionary<string, InputEventHandle<T>?> m_Listeners = [];
    private readonly Dictionary<InputEventHandle<IInputEventBase>, InputEventHandle<T>> m_ListenerHash = [];

    /// <summary>The keyed listeners of the event being dispatched.</summary>
    private InputEventHandle<T>? m_handle;

    public void AddListener(string eventKey, InputEventHandle<T> callBack) =>
        m_Listeners[eventKey] = m_Listeners.GetValueOrDefault(eventKey) + callBack;

    public void RemoveListener(string eventKey, InputEventHandle<T> callBack)
    {
        if (m_Listeners.TryGetValue(eventKey, out var listeners))
        {
            m_Listeners[eventKey] = listeners - callBack;
        }
    }

    public override void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        InputEventHandle<T> typed = inputEvent => callBack(inputEvent);
        m_ListenerHash.Add(callBack, typed);
        AddListener(eventKey, typed);
    }

    public override void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack)
    {
        if (!m_ListenerHash.Remove(callBack, out var typed))
        {
            throw new InvalidOperationException($"RemoveListener Exception: dont find Listener Hash ! eventKey: ->{eventKey}<-");
        }

        RemoveListener(eventKey, typed);
    }

    public override void Dispatch(IInputEventBase inputEvent) => Dispatch((T)inputEvent);

    public void Dispatch(T inputEvent)
    {
        // The key stays this event's own: held beside the dispatcher, a listener that dispatches another event of this class
        // would hand that event's key to this event's all-event stage, and a recording would file this event under it.
        string eventKey = inputEvent.EventKey;
        if (m_Listeners.TryGetValue(eventKey, out m_handle))
        {
            DispatchSingleEvent(inputEvent, m_handle);
        }

        DispatchSingleEvent(inputEvent, OnEventDispatch);
        AllEventDispatch(eventKey, inputEvent);
    }

    private static void DispatchSingleEvent(T inputEvent, InputEventHandle<T>? callBack)
    {
        try
        {
            callBack?.Invoke(inputEvent);
        }
        catch (Exception e)
        {
            Debug.LogError($"DispatchSingleEvent Name: {typeof(T).Name} key: {inputEvent.EventKey} Exception: {e.Message}");
        }
    }
}
