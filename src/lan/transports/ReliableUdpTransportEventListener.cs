using System.Collections.Concurrent;
using System.Net.Sockets;
using Brasscove;
using Craterfall.Sdk;

namespace Ferrowick;

/// <summary>Turns the UDP host's callbacks into transport events, and keeps the transport's table of peers.</summary>
public sealed class ReliableUdpTransportEventListener(
    ReliableUdpTransport transport, ConcurrentQueue<TransportEventData> eventQueue, IDictionary<long, UdpPeer> peersDict, bool isServer)
    : IUdpHostListener
{
    // A client talks only to the server it called, whatever key a caller brings: a stranger let in would reach its manager as a
    // second connection, and what the stranger sends would be taken for the server's.
    public bool OnConnectionRequest(string key) => isServer && key == transport.connectKey;

    public void OnPeerConnected(UdpPeer peer)
    {
        peersDict[peer.Id] = peer;
        eventQueue.Enqueue(new TransportEventData { type = ENetworkEvent.ConnectEvent, connectionId = peer.Id });
    }

    public void OnMessage(UdpPeer peer, byte[] message) =>
        eventQueue.Enqueue(new TransportEventData { type = ENetworkEvent.DataEvent, connectionId = peer.Id, data = message });

    public void OnPeerDisconnected(UdpPeer peer, UdpDisconnectReason reason, SocketError error)
    {
        NetDebug.Log("OnPeerDisconnected:" + peer.EndPoint.Address);
        peersDict.Remove(peer.Id);
        eventQueue.Enqueue(new TransportEventData
        {
            type = ENetworkEvent.DisconnectEvent,
            connectionId = peer.Id,
            disconnectInfo = new EDisconnectInfo((EDisconnectReason)reason, error),
        });
    }
}
