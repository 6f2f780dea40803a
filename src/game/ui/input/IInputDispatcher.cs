using OrvelEngine;

namespace Craterfall.UI;

public delegate void InputEventHandle<T>(T inputEvent) where T : IInputEventBase;

public delegate void InputEventCallBack(string eventType, IInputEventBase inputEvent);

/// <summary>The dispatcher of one event class, as seen by callers that know the class only by name.</summary>
public abstract class IInputDispatcher
{
    /// <summary>Receives the key and the event of everything this dispatcher delivers.</summary>
    public InputEventCallBack? m_OnAllEventDispatch;

    public abstract void AddListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void RemoveListener(string eventKey, InputEventHandle<IInputEventBase> callBack);

    public abstract void Dispatch(IInputEventBase inputEvent);

    public void AllEventDispatch(string eventName, IInputEventBase inputEvent)
    {
        try
        {
            m_OnAllEventDispatch?.Invoke(eventName, inputEvent);
        }
        catch (Exception e)
        {
            Debug.LogError($"AllEventDispatch name: {eventName} key: {inputEvent.EventKey} Exception:{e.Message}");
        }
    }
}
