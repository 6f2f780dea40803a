namespace Brasscove;

/// <summary>Receives a manager's messages and connection events, always on the thread that updates the manager.</summary>
public abstract class IMessageHandler(bool isServer)
{
    protected readonly bool isServer = isServer;

    /// <param name="msgData">Null when no message type goes by the key.</param>
    public abstract void DispatchMessage(Session session, string msgType, object? msgData);

    public virtual void OnConnectedEvent(Session session)
    {
    }

    public virtual void OnDisconnectedEvent(Session? session, EDisconnectInfo info)
    {
    }

    public virtual void RegisterMsgEvent<T>(MessageHandlerDelegate handler)
    {
    }

    public virtual void UnregisterMsgEvent<T>(MessageHandlerDelegate handler)
    {
    }
}
