using System.Collections.Concurrent;
using Brasscove;
using Craterfall.Sdk;
using Pellisar;

namespace Ferrowick;

/// <summary>A transport over reliable UDP. Both ends must use the same connection key.</summary>
public sealed class ReliableUdpTransport : INetworkTransport
{
    private readonly ConcurrentDictionary<long, UdpPeer> connectPeers = [];
    private readonly ConcurrentQueue<TransportEventData> qEventQueue = [];
    private readonly UdpHost netManager;

    /// <param name="time">What tells how long peers have been silent, or waited to log in; the system clock unless a test steps it.</param>
    public ReliableUdpTransport(bool isServer, TimeProvider? time = null) : base(isServer)
    {
        var listener = new ReliableUdpTransportEventListener(this, qEventQueue, connectPeers, isServer);
        netManager = time is null ? new UdpHost(listener) : new UdpHost(listener, time);

        // A server gives its guests as long as the TCP servers give their callers, so that strangers who finish the handshake
        // and then only keep the connection alive cannot hold every place for good.
        netManager.LoginTimeout = isServer ? Server.LoginPatience : null;
    }

    public string connectKey { get; private set; } = LanSettings.UdpConnectKey;

    /// <summary>How long a peer may stay silent before it is given up.</summary>
    public TimeSpan Timeout { get => netManager.Timeout; set => netManager.Timeout = value; }

    public ReliableUdpTransport SetConnectKey(string key)
    {
        connectKey = key;
        return this;
    }

    public override bool Start(int port)
    {
        if (!netManager.Start(port))
        {
            return false;
        }

        NetDebug.Log("NetManager start!");
        return true;
    }

    public override bool Connect(string address, int port) => netManager.Connect(address, port, connectKey) is not null;

    public override bool Receive(out TransportEventData eventData)
    {
        // Polling hands over what the peers sent and lets them send on, so it waits until what it handed over before has been
        // taken: polling on every call would let a peer that sends faster than the server takes fill this queue without limit.
        if (qEventQueue.IsEmpty)
        {
            netManager.PollEvents();
        }

        return qEventQueue.TryDequeue(out eventData);
    }

    public override void Destroy()
    {
        connectPeers.Clear();
        qEventQueue.Clear();
        netManager.Stop();
    }

    public override bool Send(long connectionId, byte[] data)
    {
        if (!connectPeers.TryGetValue(connectionId, out UdpPeer? peer))
        {
            return false;
        }

        // A message the host refuses (too long for it) is reported as not sent, not as sent.
        bool queued = netManager.Send(peer, data);
        if (!queued)
        {
            NetDebug.LogError($"Send: cannot send a message of {data.Length} bytes. Limit: {KCP.MaxMessageSize}");
        }

        return queued;
    }

    public override bool Disconnect(long connectionId, EDisconnectReason reason)
    {
        if (!connectPeers.TryGetValue(connectionId, out UdpPeer? peer))
        {
            return false;
        }

        netManager.Disconnect(peer);
        return true;
    }

    public override void MarkLoggedIn(long connectionId)
    {
        if (connectPeers.TryGetValue(connectionId, out UdpPeer? peer))
        {
            netManager.MarkLoggedIn(peer);
        }
    }
}
