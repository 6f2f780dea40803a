using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Craterfall.Sdk;

namespace Pellisar;

/// <summary>Accepts connections, numbers them from 1 and exchanges length-prefixed messages with each.</summary>
public sealed class Server(FramePolicy? policy = null) : Common
{
    /// <summary>Each connection costs two threads, so callers beyond this many are hung up on.</summary>
    public const int MaxConnections = 256;

    private const int AcceptRetryMilliseconds = 50;

    private readonly FramePolicy policy = (policy ?? FramePolicy.Lenient) with { ReadSize = FramePolicy.SmallReadSize };
    private readonly ConcurrentDictionary<int, ClientToken> clients = [];
    private volatile TcpListener? listener;
    private Worker? listenerThread;
    private int counter;

    public bool Active => listenerThread is { IsAlive: true };

    /// <summary>The port in use, which tells what starting on port 0 chose.</summary>
    public int Port => (listener?.LocalEndpoint as IPEndPoint)?.Port ?? 0;

    /// <summary>Listens on every local address. False when it does so already, or the port is taken.</summary>
    public bool Start(int port)
    {
        if (Active)
        {
            return false;
        }

        receiveQueue = [];
        Logger.Log("Server: Start port=" + port);
        TcpListener opened = TcpListener.Create(port);
        try
        {
            Configure(opened.Server);
            opened.Start();
        }
        catch (SocketException error)
        {
            opened.Dispose();
            ReportFailure(error);
            return false;
        }

        listener = opened;
        Logger.Log("Server: listening port=" + Port);
        listenerThread = Worker.Run("TCP listener", () => Listen(opened), ReportFailure);
        return true;
    }

    public void Stop()
    {
        if (listener is not { } closing)
        {
            return;
        }

        Logger.Log("Server: stopping...");
        listener = null;
        closing.Dispose();
        listenerThread?.Stop();
        listenerThread = null;

        ClientToken[] open = [.. clients.Values];
        Array.ForEach(open, token => token.Session.Disconnect(DisconnectReason.DisconnectPeerCalled));
        Array.ForEach(open, token => token.WaitForEnd());
        clients.Clear();
    }

    public override bool GetNextMessage(out Message message)
    {
        bool taken = base.GetNextMessage(out message);
        if (message.data is { } data)
        {
            clients.GetValueOrDefault(message.connectionId)?.CountTaken(data);
        }

        return taken;
    }

    public bool Send(int connectionId, byte[] message) => clients.TryGetValue(connectionId, out ClientToken? token) && token.Send(message);

    public bool Disconnect(int connectionId)
    {
        if (!clients.TryGetValue(connectionId, out ClientToken? token))
        {
            return false;
        }

        token.Session.Disconnect(DisconnectReason.DisconnectPeerCalled);
        Logger.Log("Server.Disconnect connectionId:" + connectionId);
        return true;
    }

    public string GetClientAddress(int connectionId) => clients.GetValueOrDefault(connectionId)?.Session.RemoteAddress?.ToString() ?? "";

    public int NextConnectionId()
    {
        int id = Interlocked.Increment(ref counter);
        return id < int.MaxValue ? id : throw new InvalidOperationException("connection id limit reached: " + id);
    }

    private static void ReportFailure(Exception error) => Logger.LogError("Server Exception: " + error);

    private void Listen(TcpListener opened)
    {
        while (true)
        {
            try
            {
                Admit(opened.AcceptSocket());
            }
            catch (Exception error) when (listener != opened)
            {
                Logger.Log("Server Thread stopped. That's okay. " + error.Message);
                return;
            }
            catch (Exception error) when (error is SocketException or OutOfMemoryException)
            {
                // A caller that hung up at once, or a crowd that used up the handles, must not close the door for everyone.
                ReportFailure(error);
                Thread.Sleep(AcceptRetryMilliseconds);
            }
        }
    }

    private void Admit(Socket socket)
    {
        if (clients.Count >= MaxConnections)
        {
            socket.Dispose();
            return;
        }

        int id = NextConnectionId();
        ClientToken token = clients[id] = new ClientToken(id, policy, receiveQueue);
        try
        {
            token.Session.Open(socket);
            Configure(socket);
            token.Start(() => Serve(id, token), error => Logger.LogError("Server client thread exception: " + error));
        }
        catch
        {
            Forget(id, token);
            throw;
        }
    }

    private void Serve(int id, ClientToken token)
    {
        try
        {
            token.ReceiveLoop(holdsPeerBack: true);
        }
        finally
        {
            Forget(id, token);
        }
    }

    private void Forget(int id, ClientToken token)
    {
        token.Session.Close(DisconnectReason.ConnectionFailed);
        clients.TryRemove(id, out _);
    }
}
