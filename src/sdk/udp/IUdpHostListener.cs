using System.Net.Sockets;

namespace Craterfall.Sdk;

/// <summary>What a <see cref="UdpHost"/> reports, always on the thread that calls <see cref="UdpHost.PollEvents"/>.</summary>
public interface IUdpHostListener
{
    /// <summary>Whether to accept a stranger who presents this key.</summary>
    bool OnConnectionRequest(string key);

    void OnPeerConnected(UdpPeer peer);

    /// <summary>One whole message, in an array that is the listener's to keep.</summary>
    void OnMessage(UdpPeer peer, byte[] message);

    void OnPeerDisconnected(UdpPeer peer, UdpDisconnectReason reason, SocketError error);
}
