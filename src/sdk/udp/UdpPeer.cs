using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Craterfall.Sdk;

/// <summary>One connection of a <see cref="UdpHost"/>. Everything internal runs under the host's lock.</summary>
public sealed class UdpPeer
{
    private const int KeepAliveMilliseconds = 500;
    private const int Window = 256;
    private const int MaxBacklog = 4096;

    private readonly UdpLink link;
    private readonly KCP kcp;
    private readonly byte[] key;
    private readonly Func<long> now;
    private int unpolled;
    private long lastSent = long.MinValue / 2;

    /// <param name="key">The key to ask with; null for a peer that asked us and has been accepted.</param>
    /// <param name="arrival">How many peers the host had taken in before this one.</param>
    /// <param name="now">The host's clock, in milliseconds.</param>
    internal UdpPeer(int id, long arrival, IPEndPoint endPoint, uint token, UdpLink link, byte[]? key, Func<long> now)
    {
        (Id, Arrival, EndPoint, Token, this.link, this.key, this.now) = (id, arrival, endPoint, token, link, key ?? [], now);
        IsConnected = IsGuest = key is null;
        Since = LastHeard = now();
        kcp = new KCP(token, (datagram, size) => SendPacket(UdpPacketKind.Data, datagram.AsSpan(0, size)));
        kcp.NoDelay(nodelay: 1, interval: 10, resend: 2, nc: 1);
        kcp.WndSize(Window, Window);
    }

    public int Id { get; }

    public IPEndPoint EndPoint { get; }

    /// <summary>Chosen at random by the side that connects, so that strays from an earlier connection are told apart.</summary>
    internal uint Token { get; }

    internal bool IsConnected
    {
        get;
        set
        {
            field = value;

            // The side that asked knows it is in once it hears so.
            IsHandshakeDone |= value && !IsGuest;
        }
    }

    /// <summary>It asked us, and was let in.</summary>
    internal bool IsGuest { get; }

    /// <summary>A guest has shown that it heard our answer: it sent something other than its request.</summary>
    internal bool IsHandshakeDone { get; set; }

    /// <summary>The host's owner has said that this guest logged in.</summary>
    internal bool IsLoggedIn { get; set; }

    /// <summary>When it was let in, or asked to be let in.</summary>
    internal long Since { get; }

    /// <summary>
    /// Its place in the order in which the host took peers in. Times can be equal (a stepped or a coarse clock), and the table's
    /// own order puts a newcomer wherever a place was freed, so only this tells who came first.
    /// </summary>
    internal long Arrival { get; }

    internal long LastHeard { get; set; }

    internal SocketError LastError { get; private set; }

    /// <summary>
    /// Much that it sent is unread, or much that it was sent is unacknowledged. Its next messages are then left where they close its
    /// window. Only the side that was called does that: if both did, each could wait for the other.
    /// </summary>
    internal bool IsBackedUp => IsGuest && Volatile.Read(ref unpolled) + kcp.Unacknowledged >= MaxBacklog;

    /// <summary>Needs no lock.</summary>
    internal void CountPolled() => Interlocked.Decrement(ref unpolled);

    internal bool Queue(ReadOnlySpan<byte> message) => kcp.Send(message) >= 0;

    internal void Input(ReadOnlySpan<byte> datagram) => kcp.Input(datagram);

    internal byte[]? TakeMessage()
    {
        int size = kcp.PeekSize();
        if (size <= 0)
        {
            return null;
        }

        var message = new byte[size];
        kcp.Recv(message);
        Interlocked.Increment(ref unpolled);
        return message;
    }

    /// <summary>Sends what is due, and gives the reason when the connection should be given up.</summary>
    internal UdpDisconnectReason? Service(long now, TimeSpan timeout)
    {
        if (IsConnected)
        {
            kcp.Flush((uint)now);
        }

        if (now - lastSent >= KeepAliveMilliseconds)
        {
            SendPacket(IsConnected ? UdpPacketKind.KeepAlive : UdpPacketKind.Request, IsConnected ? [] : key);
        }

        return LastError switch
        {
            SocketError.HostUnreachable => UdpDisconnectReason.HostUnreachable,
            SocketError.NetworkUnreachable => UdpDisconnectReason.NetworkUnreachable,
            _ when now - LastHeard <= timeout.TotalMilliseconds && !kcp.IsDeadLink => null,
            _ => IsConnected ? UdpDisconnectReason.Timeout : UdpDisconnectReason.ConnectionFailed,
        };
    }

    internal void SendPacket(UdpPacketKind kind, ReadOnlySpan<byte> payload = default)
    {
        lastSent = now();
        LastError = link.Send(EndPoint, kind, Token, payload);
    }
}
