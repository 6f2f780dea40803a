using System.Net.Sockets;
using System.Threading;

namespace Pellisar;

/// <summary>Connects to a server and exchanges length-prefixed messages with it. Nothing here waits for the network.</summary>
public sealed class Client(FramePolicy? policy = null) : Common
{
    private readonly Lock gate = new();
    private volatile ClientToken? connection;

    public bool Connected => connection is { Session.Connected: true };

    /// <summary>Begins an attempt, whose outcome arrives as a message. Whatever an earlier connection left queued is forgotten.</summary>
    public void Connect(string ip, int port)
    {
        lock (gate)
        {
            if (Connected)
            {
                return;
            }

            // An attempt that is still under way ends here, and reports that to the old queue, which nobody reads any more.
            receiveQueue = [];
            connection?.Session.Disconnect(DisconnectReason.None);
            ClientToken attempt = connection = new ClientToken(0, policy ?? FramePolicy.Lenient, receiveQueue);
            attempt.Start(() => Run(attempt, ip, port), error => Logger.LogError(error.ToString()));
        }
    }

    /// <summary>Queues a message; one sent while connecting leaves once the connection is made. False only when it is too long.</summary>
    public bool Send(byte[] message) => connection?.Send(message) ?? true;

    public void Disconnect()
    {
        ClientToken? ending = connection;
        ending?.Session.Disconnect(DisconnectReason.DisconnectPeerCalled);
        ending?.WaitForEnd();
    }

    private void Run(ClientToken attempt, string ip, int port)
    {
        try
        {
            attempt.Session.Connect(ip, port, Configure);
            attempt.ReceiveLoop();
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or ArgumentException)
        {
            // An attempt that fails is reported by the message below, not by the log.
        }
        finally
        {
            attempt.Session.Close(DisconnectReason.ConnectionFailed);
        }
    }
}
