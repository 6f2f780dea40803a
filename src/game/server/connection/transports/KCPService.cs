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

    private const uint Conversation = 1;
    private const int Window = 128;

    private readonly SwitchQueue<byte[]> mRecvQueue = new(Window);
    // A bare socket: closing a UdpClient under the thread that receives from it can fail there with a null reference.
    private Socket? mUdpClient;
    private Worker? receiver;
    private KCP? mKcp;
    private bool mNeedUpdateFlag;
    private uint mNextUpdateTime;
    private uint mConnectStartTime;
    private uint mLastSendConnectTime;

    /// <summary>The low 32 bits of the milliseconds since 1970.</summary>
    public static uint iclock() => unchecked((uint)(long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds));

    public static string dump_bytes(byte[] buf, int size) => string.Concat(buf.Take(size).Select(value => value + " "));

    public bool connect_timeout(uint current) => current - mConnectStartTime > CONNECT_TIMEOUT;

    public bool need_send_connect_packet(uint current) => current - mLastSendConnectTime > RESEND_CONNECT;

    public override void Connect()
    {
        lock (Gate)
        {
            Debug.Log($"Connect {m_IPaddress} : {m_port}");
            var server = new IPEndPoint(IPAddress.Parse(m_IPaddress), m_port);
            reset_state();
            var client = mUdpClient = new Socket(server.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            Report(NetworkState.Connecting);
            try
            {
                client.Connect(server);
            }
            catch (SocketException error)
            {
                Guard.Log(error);
                return;
            }

            init_kcp(Conversation, client);
            mConnectStartTime = iclock();
            receiver = Worker.Run("Game server (KCP)", () => Receive(client), Debug.LogException);
            Report(NetworkState.Connected);
        }
    }

    public override void Send(byte[] buf)
    {
        lock (Gate)
        {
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

            // Whoever was handed a message may have closed the connection.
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
        receiver?.Stop();
        (mUdpClient, receiver, mKcp) = (null, null, null);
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
                Guard.Log(error);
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
            kcp.Input(mRecvQueue.Pop());
            mNeedUpdateFlag = true;
            while (kcp == mKcp && kcp.PeekSize() is >= 0 and var size)
            {
                var (message, offset) = (new byte[size], 0);
                if (kcp.Recv(message) > 0)
                {
                    m_byteCallBack?.Invoke(message, ref offset, size);
                }
            }
        }
    }

    private void Receive(Socket client)
    {
        while (true)
        {
            try
            {
                mRecvQueue.Push(m_readData[..client.Receive(m_readData)]);
            }
            catch (SocketException error) when (error.SocketErrorCode is SocketError.ConnectionRefused or SocketError.ConnectionReset
                or SocketError.HostUnreachable or SocketError.NetworkUnreachable)
            {
                // An earlier datagram found nobody. The server may yet come up, and KCP will resend.
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }
}
