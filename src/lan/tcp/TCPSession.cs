using System.Net;
using System.Net.Sockets;
using System.Threading;
using Craterfall.Sdk;

namespace Pellisar;

/// <summary>
/// One TCP connection, from its first byte to its last, cut into messages. Its callbacks come in a fixed order whichever threads are
/// involved: <see cref="OnConnect"/>, any number of <see cref="OnRecevePackets"/>, and <see cref="OnDisconnect"/> exactly once.
/// </summary>
public sealed class TCPSession(FramePolicy policy)
{
    public Action? OnConnect;
    public Action<byte[]>? OnRecevePackets;
    public Action<DisconnectReason>? OnDisconnect;

    private readonly Lock gate = new();
    private readonly DynamicBuffer receiveBuffer = new(policy.ReadSize);
    private readonly byte[] m_readData = new byte[policy.ReadSize];
    /// <summary>Where reads start in <see cref="m_readData"/>.</summary>
    private const int m_offset = 0;
    private Socket? m_Socket;
    private int maxPacketLength = policy.MaxLength;
    private volatile bool _Connected;
    private bool isOver;

    public bool Connected => _Connected;

    public Socket? Socket => m_Socket;

    public IPAddress? RemoteAddress { get; private set; }

    public int MaxPacketLength { get => maxPacketLength; set => maxPacketLength = value; }

    /// <summary>Blocks until connected, or throws. A <see cref="Disconnect"/> from another thread abandons the attempt.</summary>
    public void Connect(string ip, int port, Action<Socket>? configure = null)
    {
        IPAddress address = HostNames.Resolve(ip);
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        Own(socket);
        configure?.Invoke(socket);
        socket.Connect(address, port);
        Open(socket);
    }

    /// <summary>Takes over a socket that is already connected.</summary>
    public void Open(Socket socket)
    {
        lock (gate)
        {
            Own(socket);
            IPAddress? address = (socket.RemoteEndPoint as IPEndPoint)?.Address;
            RemoteAddress = address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address;
            _Connected = true;
            OnConnect?.Invoke();
        }
    }

    /// <summary>Reads on the calling thread until the connection ends.</summary>
    /// <param name="afterRead">May block, which makes the peer wait as well.</param>
    public void StartReceive(Action? afterRead = null)
    {
        try
        {
            while (_Connected && m_Socket!.Receive(m_readData, m_offset, m_readData.Length - m_offset, SocketFlags.None) is > 0 and int count)
            {
                EndReceive(count);
                afterRead?.Invoke();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // A reset by the peer and a close by another thread both end the connection like any other end of stream.
        }
        finally
        {
            Close(DisconnectReason.ConnectionFailed);
        }
    }

    public void Send(byte[] bytes)
    {
        try
        {
            m_Socket?.Send(bytes);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Logger.LogError(error.Message);
            Disconnect(DisconnectReason.ConnectionFailed);
        }
    }

    public void Disconnect(DisconnectReason reason)
    {
        lock (gate)
        {
            if (isOver)
            {
                return;
            }

            isOver = true;
            _Connected = false;
            CloseSocket();
            OnDisconnect?.Invoke(reason);
        }
    }

    public void Close(DisconnectReason reason)
    {
        lock (gate)
        {
            Disconnect(reason);
            receiveBuffer.Clear();
        }
    }

    private void Own(Socket socket)
    {
        lock (gate)
        {
            m_Socket = socket;
            if (isOver)
            {
                socket.Dispose();
                throw new ObjectDisposedException(nameof(TCPSession));
            }
        }
    }

    private void CloseSocket()
    {
        try
        {
            // Without this, closing a socket that is being read resets the connection and loses what was last written.
            m_Socket?.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // It never connected, or the peer was quicker.
        }

        m_Socket?.Dispose();
    }

    private void EndReceive(int count)
    {
        lock (gate)
        {
            receiveBuffer.WriteBuffer(m_readData, m_offset, count);
            while (_Connected && ReadData())
            {
            }
        }
    }

    private bool ReadData()
    {
        // The lenient framing looks at a header only once a fifth byte has arrived.
        int buffered = receiveBuffer.Length;
        if (buffered < Utils.HeaderSize + (policy.IsStrict ? 0 : 1))
        {
            return false;
        }

        int length = Utils.BytesToIntBigEndian(receiveBuffer.Contents);
        if (length < 0 || length > MaxPacketLength || (!policy.IsStrict && buffered > MaxPacketLength))
        {
            RefuseLength(length);
            return false;
        }

        if (buffered - Utils.HeaderSize < length)
        {
            return false;
        }

        var message = new byte[length];
        receiveBuffer.ReadBuffer(message, Utils.HeaderSize, length);
        receiveBuffer.Remove(Utils.HeaderSize + length);
        OnRecevePackets?.Invoke(message);
        return true;
    }

    private void RefuseLength(int length)
    {
        if (policy.IsStrict)
        {
            Close(DisconnectReason.ConnectionFailed);
            Logger.LogWarning($"Closed a connection that announced a message of {length} bytes. Limit: {MaxPacketLength}");
            return;
        }

        Logger.Log("Buffer异常保护：" + receiveBuffer.Length);
        receiveBuffer.Clear();
    }
}
