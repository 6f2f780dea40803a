using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Craterfall.Sdk;

namespace Pellisar;

/// <summary>
/// Accepts connections, numbers them from 1 and exchanges length-prefixed messages with each. A caller must log in soon: until its
/// owner calls <see cref="MarkLoggedIn"/>, its connection is closed after <see cref="LoginPatience"/>, and it is the first to give
/// way when the table is full, so that callers who connect and say nothing can never lock out the ones who log in.
/// </summary>
/// <param name="time">What tells how long a caller has waited; the system clock unless a test steps it.</param>
public sealed class Server(FramePolicy? policy = null, TimeProvider? time = null) : Common
{
    /// <summary>Each connection costs two threads, so callers beyond this many are hung up on.</summary>
    public const int MaxConnections = 256;

    /// <summary>How long a caller may stay connected without logging in.</summary>
    public static readonly TimeSpan LoginPatience = TimeSpan.FromSeconds(10);

    private const int AcceptRetryMilliseconds = 50;
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);

    private readonly FramePolicy policy = (policy ?? FramePolicy.Lenient) with { ReadSize = FramePolicy.SmallReadSize };
#pragma warning disable RS0030 // A server given no clock sweeps its idle clients by the system's.
    private readonly TimeProvider time = time ?? TimeProvider.System;
#pragma warning restore RS0030
    private long nextSweepTicks;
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

        // Listening starts here rather than on the listener's thread: a port that is taken must fail the start, or the caller
        // would be told that a server runs that nobody can reach.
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
        Logger.Log("Server: listening port=" + port);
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
        SweepIfDue();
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

    /// <summary>Tells the server that this caller has logged in, so that it keeps its place for as long as it stays.</summary>
    public bool MarkLoggedIn(int connectionId)
    {
        if (!clients.TryGetValue(connectionId, out ClientToken? token))
        {
            return false;
        }

        token.HasLoggedIn = true;
        return true;
    }

    public string GetClientAddress(int connectionId) => clients.GetValueOrDefault(connectionId)?.Session.RemoteAddress?.ToString() ?? "";

    public int NextConnectionId()
    {
        int id = Interlocked.Increment(ref counter);
        return id < int.MaxValue ? id : throw new InvalidOperationException("connection id limit reached: " + id);
    }

    private static void ReportFailure(Exception error) => Logger.LogError("Server Exception: " + error.Message);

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
#pragma warning disable RS0030 // The accepting thread is the server's own, and it pauses before it tries again.
                Thread.Sleep(AcceptRetryMilliseconds);
#pragma warning restore RS0030
            }
        }
    }

    private void Admit(Socket socket)
    {
        SweepIfDue();
        if (clients.Count >= MaxConnections && !MakeRoom())
        {
            socket.Dispose();
            return;
        }

        int id = NextConnectionId();
        ClientToken token = clients[id] = new ClientToken(id, policy, receiveQueue) { OpenedAt = time.GetUtcNow() };
        try
        {
            token.Session.Open(socket);
            Configure(socket);
            token.Start(() => Serve(id, token), error => Logger.LogError("Server client thread exception: " + error.Message));
        }
        catch
        {
            Forget(id, token);
            throw;
        }
    }

    /// <summary>The caller who has waited longest without logging in gives way; false when everyone has logged in.</summary>
    private bool MakeRoom()
    {
        KeyValuePair<int, ClientToken>[] strangers = [.. clients.Where(entry => !entry.Value.HasLoggedIn)];
        if (strangers.Length == 0)
        {
            return false;
        }

        HangUp(strangers.MinBy(entry => entry.Value.OpenedAt), "gave way to a newcomer");
        return true;
    }

    /// <summary>At most once a second, whichever thread comes by: the accepting one, or the one that takes the messages.</summary>
    private void SweepIfDue()
    {
        DateTimeOffset now = time.GetUtcNow();
        long due = Interlocked.Read(ref nextSweepTicks);
        if (now.UtcTicks < due || Interlocked.CompareExchange(ref nextSweepTicks, (now + SweepPeriod).UtcTicks, due) != due)
        {
            return;
        }

        foreach (KeyValuePair<int, ClientToken> entry in clients)
        {
            if (!entry.Value.HasLoggedIn && now - entry.Value.OpenedAt >= LoginPatience)
            {
                HangUp(entry, $"did not log in within {LoginPatience.TotalSeconds:0} s");
            }
        }
    }

    /// <summary>Frees the place at once; the connection's own threads end on their own once its socket is closed.</summary>
    private void HangUp(KeyValuePair<int, ClientToken> entry, string why)
    {
        if (clients.TryRemove(entry))
        {
            entry.Value.Session.Disconnect(DisconnectReason.ConnectionFailed);
            Logger.Log($"Server.Disconnect connectionId:{entry.Key}, which {why}");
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
