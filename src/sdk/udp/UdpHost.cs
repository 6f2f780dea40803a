using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>
/// Reliable, ordered messages over one UDP port: a keyed handshake, then a KCP conversation with each peer.
/// The network is served on a thread of its own; what happened there waits for <see cref="PollEvents"/>.
/// </summary>
/// <remarks>
/// A peer that has been let in has finished its handshake once something other than its request comes from it. Until then it holds
/// its place for <see cref="HandshakeTimeout"/> at most, and in a full table the first such peer to have come gives way to a
/// newcomer, so a crowd of requests that are never followed up cannot lock everyone else out. An owner that sets <see cref="LoginTimeout"/> holds its
/// guests to the same terms until it calls <see cref="MarkLoggedIn"/>, since finishing a handshake and then only keeping the
/// connection alive costs a stranger nothing.
/// </remarks>
public sealed class UdpHost
{
    public const int MaxPeers = 256;
    private const int MaxPacketsPerPass = 256;
    private static readonly TimeSpan IdleWait = TimeSpan.FromMilliseconds(10);

    private readonly IUdpHostListener listener;
    private readonly TimeProvider time;
    private readonly long origin;
    private readonly Lock gate = new();
    private readonly Dictionary<IPEndPoint, UdpPeer> peers = [];
    private readonly ConcurrentQueue<Action> events = [];
    private UdpLink? link;
    private Worker? worker;
    private int lastPeerId;
    private long _arrivals;

#pragma warning disable RS0030 // A host given no clock counts its time-outs on the system's.
    public UdpHost(IUdpHostListener listener)
        : this(listener, TimeProvider.System)
    {
    }
#pragma warning restore RS0030

    /// <param name="time">What the time-outs count on.</param>
    public UdpHost(IUdpHostListener listener, TimeProvider time)
    {
        (this.listener, this.time) = (listener, time);
        origin = time.GetTimestamp();
    }

    /// <summary>How long a peer, or a host that is being asked to connect, may stay silent.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>How long a peer that has been let in may take to show that it heard the answer.</summary>
    public TimeSpan HandshakeTimeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// When set, how long a guest may stay after it was let in without being marked logged in; until it is, it is among those who
    /// give way in a full table. Null: a finished handshake earns a guest its place.
    /// </summary>
    public TimeSpan? LoginTimeout { get; set; }

    public int LocalPort => link?.Port ?? 0;

    /// <summary>Opens the port (0 takes any free one). False when it is taken or the host runs already.</summary>
    public bool Start(int port)
    {
        if (link is not null)
        {
            return false;
        }

        try
        {
            UdpLink opened = link = new UdpLink(port);
            UdpLink.PacketHandler handler = OnPacket;
            worker = Worker.Repeat("UDP host", 0, () => Serve(opened, handler), Debug.LogException);
            return true;
        }
        catch (SocketException error)
        {
            Debug.LogError($"Cannot open UDP port {port}: {error.Message}");
            return false;
        }
    }

    /// <summary>Tells every peer, frees the port and forgets the events not yet polled.</summary>
    public void Stop()
    {
        worker?.Stop();
        lock (gate)
        {
            foreach (UdpPeer peer in peers.Values)
            {
                peer.SendPacket(UdpPacketKind.Close);
            }

            peers.Clear();
            events.Clear();
            link?.Dispose();
            link = null;
        }
    }

    /// <summary>Begins to connect, or gives the peer already at that address. Null when stopped or when the name is unknown.</summary>
    public UdpPeer? Connect(string address, int port, string key)
    {
        if (HostNames.TryResolve(address) is not { } ip)
        {
            return null;
        }

        var target = new IPEndPoint(ip, port);
        lock (gate)
        {
            if (link is null)
            {
                return null;
            }

#pragma warning disable RS0030 // Conversation numbers must differ from run to run and from peer to peer; the world's seeded source repeats them.
            return peers.GetValueOrDefault(target) ?? Add(link, target, (uint)Random.Shared.Next(), Encoding.UTF8.GetBytes(key));
#pragma warning restore RS0030
        }
    }

    /// <summary>Queues a message. False when it is empty or longer than <see cref="KCP.MaxMessageSize"/>.</summary>
    public bool Send(UdpPeer peer, ReadOnlySpan<byte> message)
    {
        lock (gate)
        {
            return peer.Queue(message);
        }
    }

    public void Disconnect(UdpPeer peer)
    {
        lock (gate)
        {
            if (peers.GetValueOrDefault(peer.EndPoint) == peer)
            {
                peer.SendPacket(UdpPacketKind.Close);
                Remove(peer, UdpDisconnectReason.DisconnectPeerCalled);
            }
        }
    }

    /// <summary>Lets a guest keep its place for as long as it stays. False when it is no longer connected.</summary>
    public bool MarkLoggedIn(UdpPeer peer)
    {
        lock (gate)
        {
            if (peers.GetValueOrDefault(peer.EndPoint) != peer)
            {
                return false;
            }

            peer.IsLoggedIn = true;
            return true;
        }
    }

    /// <summary>Runs the listener for what has happened so far; later events wait for the next call.</summary>
    public void PollEvents()
    {
        for (int count = events.Count; count > 0 && events.TryDequeue(out Action? report); count--)
        {
            report();
        }
    }

    private void Serve(UdpLink opened, UdpLink.PacketHandler handler)
    {
        for (int i = 0; i < MaxPacketsPerPass && opened.WaitForPacket(i == 0 ? IdleWait : TimeSpan.Zero); i++)
        {
            opened.ReceiveOne(handler);
        }

        lock (gate)
        {
            long now = Now();
            foreach (UdpPeer peer in peers.Values)
            {
                ReportMessages(peer);
                if (peer.Service(now, Timeout) is { } reason)
                {
                    Remove(peer, reason);
                }
                else if (Patience(peer) is { } patience && now - peer.Since > patience.TotalMilliseconds)
                {
                    peer.SendPacket(UdpPacketKind.Close);
                    Remove(peer, UdpDisconnectReason.Timeout);
                }
            }
        }
    }

    private void OnPacket(IPEndPoint sender, UdpPacketKind kind, uint token, ReadOnlySpan<byte> payload)
    {
        lock (gate)
        {
            if (peers.TryGetValue(sender, out UdpPeer? peer) && peer.Token == token)
            {
                OnPeerPacket(peer, kind, payload);
            }
            else if (kind == UdpPacketKind.Request)
            {
                string key = Encoding.UTF8.GetString(payload);
                events.Enqueue(() => Answer(sender, token, listener.OnConnectionRequest(key)));
            }
            else if (kind is UdpPacketKind.Data or UdpPacketKind.KeepAlive)
            {
                // It missed our goodbye, or we have restarted since.
                link?.Send(sender, UdpPacketKind.Close, token);
            }
        }
    }

    private void OnPeerPacket(UdpPeer peer, UdpPacketKind kind, ReadOnlySpan<byte> payload)
    {
        peer.LastHeard = Now();
        peer.IsHandshakeDone |= peer.IsConnected && kind != UdpPacketKind.Request;
        switch (kind)
        {
            case UdpPacketKind.Request when peer.IsConnected:
                peer.SendPacket(UdpPacketKind.Accept);
                break;
            case UdpPacketKind.Accept when !peer.IsConnected:
                peer.IsConnected = true;
                events.Enqueue(() => listener.OnPeerConnected(peer));
                break;
            case UdpPacketKind.Reject when !peer.IsConnected:
                Remove(peer, UdpDisconnectReason.ConnectionRejected);
                break;
            case UdpPacketKind.Data when peer.IsConnected:
                peer.Input(payload);
                ReportMessages(peer);
                break;
            case UdpPacketKind.Close:
                Remove(peer, UdpDisconnectReason.RemoteConnectionClose);
                break;
        }
    }

    private void ReportMessages(UdpPeer peer, bool evenIfBackedUp = false)
    {
        while ((evenIfBackedUp || !peer.IsBackedUp) && peer.TakeMessage() is { } message)
        {
            Report(peer, message);
        }
    }

    private void Report(UdpPeer peer, byte[] message) => events.Enqueue(() =>
    {
        peer.CountPolled();
        listener.OnMessage(peer, message);
    });

    private void Answer(IPEndPoint sender, uint token, bool accepted)
    {
        lock (gate)
        {
            UdpPeer? known = peers.GetValueOrDefault(sender);
            if (link is null || known?.Token == token)
            {
                return;
            }

            // Room is made only for a request that is let in: one with the wrong key sends nobody away.
            accepted = accepted && (known is not null || peers.Count < MaxPeers || GiveWay());
            link.Send(sender, accepted ? UdpPacketKind.Accept : UdpPacketKind.Reject, token);
            if (!accepted)
            {
                return;
            }

            if (known is not null)
            {
                Remove(known, UdpDisconnectReason.Reconnect);
            }

            UdpPeer peer = Add(link, sender, token, key: null);
            events.Enqueue(() => listener.OnPeerConnected(peer));
        }
    }

    /// <summary>Makes room by dropping the peer that came first of those that have not yet earned their place, if there is one.</summary>
    private bool GiveWay()
    {
        UdpPeer? oldest = peers.Values.Where(peer => Patience(peer) is not null).MinBy(peer => peer.Arrival);
        if (oldest is not null)
        {
            oldest.SendPacket(UdpPacketKind.Close);
            Remove(oldest, UdpDisconnectReason.ConnectionRejected);
        }

        return oldest is not null;
    }

    /// <summary>How long after it was let in, or asked to be, the peer may go on as it is; null once it has earned its place.</summary>
    private TimeSpan? Patience(UdpPeer peer) =>
        !peer.IsHandshakeDone ? HandshakeTimeout
        : peer.IsGuest && !peer.IsLoggedIn ? LoginTimeout
        : null;

    private UdpPeer Add(UdpLink opened, IPEndPoint endPoint, uint token, byte[]? key) =>
        peers[endPoint] = new UdpPeer(++lastPeerId, _arrivals++, endPoint, token, opened, key, Now);

    private long Now() => (long)time.GetElapsedTime(origin).TotalMilliseconds;

    private void Remove(UdpPeer peer, UdpDisconnectReason reason)
    {
        ReportMessages(peer, evenIfBackedUp: true);
        peers.Remove(peer.EndPoint);
        SocketError error = peer.LastError;
        events.Enqueue(() => listener.OnPeerDisconnected(peer, reason, error));
    }
}
