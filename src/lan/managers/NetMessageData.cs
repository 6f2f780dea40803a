namespace Brasscove;

public delegate void MessageHandlerDelegate(NetMessageData message);

/// <summary>A received message, with its type key and the connection it came from.</summary>
public sealed class NetMessageData(string msgType, Session session, object? msgData)
{
    public readonly string msgType = msgType;
    public readonly Session session = session;
    public readonly object? msgData = msgData;

    public T GetMessage<T>() => msgData is null ? default! : (T)msgData;
}
