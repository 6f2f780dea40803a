using OrvelEngine;
using Pellisar;

namespace Brasscove;

/// <summary>A transport over the framed TCP library. Subclasses choose its limits and what a disconnection is blamed on.</summary>
public abstract class TcpTransportBase : INetworkTransport
{
    private volatile Server? server;
    private volatile Client? client;

    /// <param name="time">What tells a server how long its callers have waited to log in; the system clock by default.</param>
    protected TcpTransportBase(bool isServer, FramePolicy policy, TimeProvider? time = null) : base(isServer)
    {
        (Logger.Log, Logger.LogWarning, Logger.LogError) = (Debug.Log, Debug.LogWarning, Debug.LogError);
        server = isServer ? new Server(policy, time) : null;
        client = isServer ? null : new Client(policy);
    }

    public override bool Start(int port) => !IsServer || server?.Start(port) == true;

    public override bool Connect(string address, int port) =>
        Try(() => (client ?? throw new InvalidOperationException("This transport has no client.")).Connect(address, port));

    public override bool Receive(out TransportEventData eventData)
    {
        eventData = default;
        Common? source = IsServer ? server : client;
        if (source is null || !source.GetNextMessage(out Message message))
        {
            return false;
        }

        eventData.connectionId = message.connectionId;
        eventData.data = message.data;
        (eventData.type, eventData.disconnectInfo) = message.eventType switch
        {
            EventType.Connected => (ENetworkEvent.ConnectEvent, default),
            EventType.Data => (ENetworkEvent.DataEvent, default),
            _ => (ENetworkEvent.DisconnectEvent, new EDisconnectInfo(Explain(message.disconnectReason))),
        };
        return true;
    }

    public override void Destroy()
    {
        client?.Disconnect();
        server?.Stop();
        client = null;
        server = null;
    }

    /// <summary>True means handed over: the library drops what is too long, or has no connection to go to.</summary>
    public override bool Send(long connectionId, byte[] data) => (server, client) switch
    {
        ({ } listener, _) => Try(() => listener.Send((int)connectionId, data)),
        (_, { } connection) => Try(() => connection.Send(data)),

        // Destroyed: a send thread that has not stopped yet finds nothing to send on.
        _ => false,
    };

    public override bool Disconnect(long connectionId, EDisconnectReason reason) => Try(() =>
    {
        server?.Disconnect((int)connectionId);
        client?.Disconnect();
    });

    public override void MarkLoggedIn(long connectionId) => server?.MarkLoggedIn((int)connectionId);

    protected abstract EDisconnectReason Explain(DisconnectReason reason);

    private static bool Try(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error)
        {
            NetDebug.LogFailure(error);
            return false;
        }
    }
}
