using System.Buffers;
using System.Net;
using System.Net.Sockets;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>
/// The transport over KCP. A thread only queues datagrams; they are fed in, and messages delivered and resent, in the frame's tick.
/// It cannot tell that the server has gone: that is the heartbeat's work.
/// </summary>
public sealed class KCPService : SocketBase
{
    public const uint CONNECT_TIMEOUT = 5000;
    public const uint RESEND_CONNECT = 500;
    public const uint SEND_HEART_PACK_TIME = 2000;

    /// <summary>The clock's epoch.</summary>
    public static readonly DateTime utc_time = DateTime.UnixEpoch;

    private const uint Conversation = 1;
    private const int Window = 128;

    /// <summary>The largest payload of an IPv4 datagram: whatever the server's segment size, a datagram is never cut short.</summary>
    private const int MaxDatagramSize = 65_507;

    // Each datagram is received straight into a pooled array, which goes back to the pool once KCP has read it.
    private readonly SwitchQueue<ArraySegment<byte>> mRecvQueue = new(Window);
    // A bare socket: closing a UdpClient under the thread that receives from it can fail there with a null reference.
    private volatile Socket? mUdpClient;
    private EndPoint? mIPEndPoint;
    private IPEndPoint? mSvrEndPoint;
    private KCP? mKcp;
    private bool mNeedUpdateFlag;
    private uint mNextUpdateTime;
    private uint mConnectStartTime;
    private uint mLastSendConnectTime;

    /// <summary>The low 32 bits of the milliseconds since 1970.</summary>
    public static uint iclock() => unchecked((uint)(long)Math.Round((Clock.UtcNow - utc_time).TotalMilliseconds));

    public static string dump_bytes(byte[] buf, int size) => string.Concat(buf.Take(size).Select(value => value + " "));

    public bool connect_timeout(uint current) => current - mConnectStartTime > CONNECT_TIMEOUT;

    public bool need_send_connect_packet(uint current) => current - mLastSendConnectTime > RESEND_CONNECT;

    public override void Connect()
    {
        lock (Gate)
        {
            Debug.Log($"Connect {m_IPaddress} : {m_port}");
            var server = mSvrEndPoint = new IPEndPoint(IPAddress.Parse(m_IPaddress), m_port);
            reset_state();
            var client = mUdpClient = new Socket(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            Report(NetworkState.Connecting);
            try
            {
                client.Connect(mSvrEndPoint);
            }
            catch (SocketException error)
            {
                // No KCP is made for a socket that could not connect: a message sent on it would vanish there without a word.
                Guard.LogText(error);
                return;
            }

            init_kcp(Conversation, client);
            mConnectStartTime = iclock();
            var receiving = new SocketAsyncEventArgs { UserToken = client };
            receiving.Completed += ReceiveCallback;
            BeginReceive(receiving);

            // Reported only once KCP is ready: a listener that sends as soon as it hears of the connection would lose its message.
            Report(NetworkState.Connected);
        }
    }

    public override void Send(byte[] buf)
    {
        lock (Gate)
        {
            // Without a connection, or for a message too long for the window, KCP takes nothing: that must not pass in silence.
            if (mKcp is null || mKcp.Send(buf) < 0)
            {
                Debug.LogError($"KCP refused a message of {buf.Length} bytes.");
            }

            mNeedUpdateFlag = true;
        }
    }

    public override void Close()
    {
        lock (Gate)
        {
            // KCP goes with the socket, so that a message sent after the close is reported as refused, not swallowed.
            reset_state();
            Report(NetworkState.ConnectBreak);
        }
    }

    public override void Update() => update(iclock());

    public void update(uint current)
    {
        lock (Gate)
        {
            if (!isConnect || mKcp is not { } kcp)
            {
                return;
            }

            process_recv_queue(kcp);

            // Whoever was handed a message may have closed the connection: then KCP must not send on the closed socket.
            if (kcp == mKcp && (mNeedUpdateFlag || current >= mNextUpdateTime))
            {
                kcp.Update(current);
                mNextUpdateTime = kcp.Check(current);
                mNeedUpdateFlag = false;
            }
        }
    }

    private void reset_state()
    {
        isConnect = false;
        mUdpClient?.Close();
        (mUdpClient, mIPEndPoint, mKcp) = (null, null, null);
        (mNeedUpdateFlag, mNextUpdateTime, mConnectStartTime, mLastSendConnectTime) = (false, 0, 0, 0);
        mRecvQueue.Clear();
    }

    private void init_kcp(uint conv, Socket client)
    {
        mKcp = new KCP(conv, (datagram, size) =>
        {
            try
            {
                client.Send(datagram.AsSpan(0, size));
            }
            catch (SocketException error)
            {
                Guard.LogText(error);
            }
        });
        mKcp.NoDelay(nodelay: 1, interval: 10, resend: 2, nc: 1);
        mKcp.WndSize(Window, Window);
    }

    private void process_recv_queue(KCP kcp)
    {
        mRecvQueue.Switch();
        while (!mRecvQueue.Empty())
        {
            var datagram = mRecvQueue.Pop();
            kcp.Input(datagram);
            ArrayPool<byte>.Shared.Return(datagram.Array!);
            mNeedUpdateFlag = true;
            // Once the connection is closed, the messages behind the one that closed it are not delivered after the break.
            while (kcp == mKcp && kcp.PeekSize() is > 0 and var size)
            {
                var (message, offset) = (new byte[size], 0);
                if (kcp.Recv(message) > 0)
                {
                    m_byteCallBack?.Invoke(message, ref offset, size);
                }
            }
        }
    }

    /// <summary>Receives until the socket is closed. A receive that completes at once is taken here, in a loop, so a flood cannot deepen the stack.</summary>
    private void BeginReceive(SocketAsyncEventArgs ar)
    {
        var client = (Socket)ar.UserToken!;
        do
        {
            ar.SetBuffer(ArrayPool<byte>.Shared.Rent(MaxDatagramSize), 0, MaxDatagramSize);
            ar.RemoteEndPoint = mSvrEndPoint;
            try
            {
                if (client.ReceiveFromAsync(ar))
                {
                    return;
                }
            }
            catch (ObjectDisposedException)
            {
                EndReceiving(ar);
                return;
            }
        }
        while (TakeDatagram(ar));
    }

    /// <summary>On the thread that completed the receive.</summary>
    private void ReceiveCallback(object? sender, SocketAsyncEventArgs ar)
    {
        if (TakeDatagram(ar))
        {
            BeginReceive(ar);
        }
    }

    /// <summary>Queues the datagram, and says whether to receive the next one.</summary>
    private bool TakeDatagram(SocketAsyncEventArgs ar)
    {
        var client = ar.UserToken;
        switch (ar.SocketError)
        {
            case SocketError.Success when client == mUdpClient:
                mIPEndPoint = ar.RemoteEndPoint;
                OnData(new ArraySegment<byte>(ar.Buffer!, 0, ar.BytesTransferred));
                return true;
            case SocketError.ConnectionRefused or SocketError.ConnectionReset or SocketError.HostUnreachable
                or SocketError.NetworkUnreachable when client == mUdpClient:
                // An earlier datagram found nobody. The server may yet come up, and KCP will resend: ending the receive here
                // would leave the client deaf to it for good.
                ArrayPool<byte>.Shared.Return(ar.Buffer!);
                return true;
            default:
                EndReceiving(ar);
                return false;
        }
    }

    private void OnData(ArraySegment<byte> buf) => mRecvQueue.Push(buf);

    private void EndReceiving(SocketAsyncEventArgs ar)
    {
        ArrayPool<byte>.Shared.Return(ar.Buffer!);
        ar.Completed -= ReceiveCallback;
        ar.Dispose();
    }
}
