namespace Craterfall.Frame;

/// <summary>Lets the dispatchers of all message types share one map.</summary>
public abstract class EventDispatcher;

/// <summary>The handlers of one message type.</summary>
public class EventDispatcher<T> : EventDispatcher
{
    public EventHandle<T>? m_CallBack;

    public void Call(T e, params object[]? args) => Call(m_CallBack, e, args);

    /// <summary>Calls the handlers and leaves none. They are taken first, so one that sends this type again does not call itself until the stack overflows.</summary>
    internal void CallOnce(T e, object[]? args)
    {
        EventHandle<T>? handlers = m_CallBack;
        m_CallBack = null;
        Call(handlers, e, args);
        m_CallBack = null;
    }

    private static void Call(EventHandle<T>? handlers, T e, object[]? args) =>
        Guard.Run((handlers, e, args), static call => call.handlers?.Invoke(call.e, call.args!));
}
