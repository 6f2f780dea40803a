/*
 * Keeps two handler tables keyed by a message type's short name, split by whether the type
 * implements INoLoginMsg. Registering picks the table from the type, but dispatching has only the
 * name, so it searches the login-only table first and then the other.
 */
using Brasscove;
using OrvelEngine;

namespace Ferrowick;

/// <summary>Routes each message to the handlers of its type. On a server, only <see cref="INoLoginMsg"/> types pass before login.</summary>
public sealed class MessageDispatcher(bool isServer) : IMessageHandler(isServer)
{
    private readonly Dictionary<string, MessageHandlerDelegate?> messageHandlers = [];
    private readonly Dictionary<string, MessageHandlerDelegate?> noLoginMessageHandlers = [];

    public override void RegisterMsgEvent<T>(MessageHandlerDelegate handler)
    {
        var table = TableFor<T>();
        // An unknown name yields null, and null + handler is just the handler; a handler
        // registered twice runs twice.
        table[typeof(T).Name] = table.GetValueOrDefault(typeof(T).Name) + handler;
    }

    public override void UnregisterMsgEvent<T>(MessageHandlerDelegate handler)
    {
        var table = TableFor<T>();
        if (table.ContainsKey(typeof(T).Name))
        {
            // Removing the last handler leaves the key with a null value, so the name still meets
            // the login check and Invoke is then skipped.
            table[typeof(T).Name] -= handler;
        }
        else
        {
            Debug.LogError("No RegisterMessage:" + typeof(T).Name);
        }
    }

    public override void DispatchMessage(Session session, string msgType, object? msgData)
    {
        if (!messageHandlers.TryGetValue(msgType, out MessageHandlerDelegate? handler))
        {
            handler = noLoginMessageHandlers.GetValueOrDefault(msgType);
        }
        else if (isServer && !PlayerManager.IsLogin(session))
        {
            PeerFaults.Log("No Login cant use msg:" + msgType);
            return;
        }

        handler?.Invoke(new NetMessageData(msgType, session, msgData));
    }

    private Dictionary<string, MessageHandlerDelegate?> TableFor<T>() =>
        typeof(T).IsAssignableTo(typeof(INoLoginMsg)) ? noLoginMessageHandlers : messageHandlers;
}
