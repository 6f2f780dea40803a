using System.Net;
using System.Net.Sockets;
using System.Threading;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>
/// The transport over a system socket, TCP or UDP. Each connection has a thread that connects and then receives; once its socket is
/// no longer the current one, nothing that thread sees is reported.
/// </summary>
public class SocketService : SocketBase
{
    /// <summary>Sends are made in the frame, so a server that has stopped reading must not block them for ever.</summary>
    private const int SendTimeoutMilliseconds = 2000;

    private readonly Lock _sendLock = new();
    private volatile Socket? m_Socket;

    // Connects, then receives on for as long as its socket is the current one.
    private Worker? m_connThread;

    // Where a receive starts in the buffer. Each is decoded before the next, so it stays 0.
    private int m_offset;

    private bool IsDatagram => m_protocolType == ProtocolType.Udp;

    public override void Connect()
    {
        lock (Gate)
        {
            if (isConnect)
            {
                Close();
            }

            DropSocket();
            Report(NetworkState.Connecting);
            try
            {
                var socket = new Socket(AddressFamily.InterNetwork, IsDatagram ? SocketType.Dgram : SocketType.Stream, m_protocolType);
                m_Socket = socket;
                m_connThread = Worker.Run("Game server", () => Serve(socket), Debug.LogException);
            }
            catch (SocketException error)
            {
                FailToConnect(null, error);
            }
        }
    }

    public override void Send(byte[] bytes)
    {
        var socket = m_Socket;
        try
        {
            lock (_sendLock)
            {
                (socket ?? throw new SocketException((int)SocketError.NotConnected)).Send(bytes);
            }
        }
        catch (Exception error)
        {
            Guard.Log(error, "Send Error: ");

            // A send cut off by the time-out leaves part of a frame on the stream; kept open, the server would read the next
            // frames sent on it as the rest of that one.
            IfCurrent(socket, Close);
        }
    }

    // The connection's thread is not waited for: it may still be blocked in its connect, or in a receive, and may itself be
    // the caller. Once its socket is dropped, nothing it sees is reported.
    public override void Close()
    {
        lock (Gate)
        {
            DropSocket();
            Report(NetworkState.ConnectBreak);
        }
    }

    public override void Update()
    {
    }

    public virtual void DealByte(byte[] data, ref int offset, int length) => m_byteCallBack?.Invoke(data, ref offset, length);

    private void Serve(Socket socket)
    {
        if (!RequestConnect(socket))
        {
            return;
        }

        try
        {
            while (ReceiveOnce(socket))
            {
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // Reset by the server, or closed by us: the break that follows says all there is to say.
        }
        finally
        {
            IfCurrent(socket, Close);
        }
    }

    private bool RequestConnect(Socket socket)
    {
        try
        {
            socket.SendTimeout = SendTimeoutMilliseconds;
            socket.Connect(IPAddress.Parse(m_IPaddress), m_port);
        }
        catch (Exception error)
        {
            FailToConnect(socket, error);
            return false;
        }

        return IfCurrent(socket, () => Report(NetworkState.Connected));
    }

    private void FailToConnect(Socket? socket, Exception error) => IfCurrent(socket, () =>
    {
        Guard.Log(error, $"IP :{m_IPaddress} Port: {m_port} :");
        DropSocket();
        Report(NetworkState.FaildToConnect);
    });

    private bool ReceiveOnce(Socket socket)
    {
        m_offset = 0;
        var count = socket.Receive(m_readData, m_offset, m_readData.Length - m_offset, SocketFlags.None);

        // No bytes is the end of a stream, but a datagram may be empty.
        return count == 0 ? IsDatagram : IfCurrent(socket, () => DealByte(m_readData, ref m_offset, count));
    }

    private bool IfCurrent(Socket? socket, Action action)
    {
        lock (Gate)
        {
            if (socket != m_Socket)
            {
                return false;
            }

            action();
            return true;
        }
    }

    private void DropSocket()
    {
        using var socket = m_Socket;
        (m_Socket, m_connThread) = (null, null);
        try
        {
            // Closed in the middle of a receive, a socket would be reset and lose what it has not sent yet.
            socket?.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // It was never connected, or is broken already.
        }
    }
}
