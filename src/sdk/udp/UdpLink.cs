/*
 * Wraps one non-blocking UDP socket and turns datagrams into kind, token and payload, and back.
 * The worker of UdpHost waits in WaitForPacket, then calls ReceiveOne, which reads into one reused
 * buffer and hands the parts to a handler. Send builds its packet on the stack and returns a
 * socket failure as an error code.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Craterfall.Sdk;

/// <summary>The socket of a <see cref="UdpHost"/>, for IPv4 and where possible IPv6, and the layout of its packets.</summary>
internal sealed class UdpLink : IDisposable
{
    /// <summary>
    /// One kind byte and four token bytes make 5; a datagram of exactly 5 bytes is accepted with an
    /// empty payload.
    /// </summary>
    private const int HeaderSize = 1 + sizeof(uint);
    private const int SocketBufferSize = 1 << 20;

    private readonly Socket socket;
    private readonly EndPoint anySender;
    private readonly byte[] received = new byte[HeaderSize + KCP.Mtu];

    /// <exception cref="SocketException">The port is taken.</exception>
    public UdpLink(int port)
    {
        socket = new Socket(SocketType.Dgram, ProtocolType.Udp) { ReceiveBufferSize = SocketBufferSize, Blocking = false };
        anySender = new IPEndPoint(socket.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any, port);
        try
        {
            socket.Bind(anySender);
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }

        Port = ((IPEndPoint)socket.LocalEndPoint!).Port;
    }

    /// <summary>
    /// The payload is a view of the reused buffer, so a handler must copy what it keeps before the
    /// next receive.
    /// </summary>
    public delegate void PacketHandler(IPEndPoint sender, UdpPacketKind kind, uint token, ReadOnlySpan<byte> payload);

    public int Port { get; }

    public bool WaitForPacket(TimeSpan patience) => socket.Poll(patience, SelectMode.SelectRead);

    public void ReceiveOne(PacketHandler handler)
    {
        EndPoint from = anySender;
        int size;
        try
        {
            size = socket.ReceiveFrom(received, ref from);
        }
        catch (SocketException)
        {
            // An oversized datagram, or some systems' notice that an earlier one found no listener.
            return;
        }

        if (size >= HeaderSize)
        {
            var sender = (IPEndPoint)from;
            // An IPv6 socket reports IPv4 senders in mapped form. UdpHost looks peers up by end
            // point and connects to plain IPv4 addresses, so without this an answer would match no
            // peer.
            sender.Address = sender.Address.IsIPv4MappedToIPv6 ? sender.Address.MapToIPv4() : sender.Address;
            uint token = BinaryPrimitives.ReadUInt32LittleEndian(received.AsSpan(1));
            handler(sender, (UdpPacketKind)received[0], token, received.AsSpan(HeaderSize..size));
        }
    }

    public SocketError Send(IPEndPoint target, UdpPacketKind kind, uint token, ReadOnlySpan<byte> payload = default)
    {
        Span<byte> packet = stackalloc byte[HeaderSize + payload.Length];
        packet[0] = (byte)kind;
        BinaryPrimitives.WriteUInt32LittleEndian(packet[1..], token);
        payload.CopyTo(packet[HeaderSize..]);
        try
        {
            socket.SendTo(packet, target);
            return SocketError.Success;
        }
        catch (SocketException error)
        {
            // UdpPeer keeps this code as LastError, from which Service may decide to give up.
            return error.SocketErrorCode;
        }
    }

    public void Dispose() => socket.Dispose();
}
