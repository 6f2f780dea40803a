using System.Collections.Concurrent;
using System.Threading;
using Craterfall.Sdk;

namespace Pellisar;

/// <summary>The work behind one connection, the same on both sides: a thread that reads it and a thread that writes its queue.</summary>
internal sealed class ClientToken
{
    private const int MaxBatch = 50;
    private const int MaxQueuedBytes = 1024 * 1024;

    /// <summary>About what a queued message takes up besides its bytes.</summary>
    private const int MessageOverhead = 64;

    private readonly int connectionId;
    private readonly FramePolicy policy;
    private readonly SafeQueue<byte[]> sendQueue = new();
    private readonly ManualResetEventSlim sendPending = new(initialState: false, spinCount: 0);
    private Worker? receiveThread;
    private long queuedBytes;
    private bool hasLoggedIn;

    public ClientToken(int connectionId, FramePolicy policy, ConcurrentQueue<Message> receiveQueue)
    {
        this.connectionId = connectionId;
        this.policy = policy;
        Session = new TCPSession(policy)
        {
            OnConnect = () => receiveQueue.Enqueue(new Message(connectionId, EventType.Connected, null)),
            OnRecevePackets = bytes =>
            {
                CountQueued(bytes);
                receiveQueue.Enqueue(new Message(connectionId, EventType.Data, bytes));
            },
            OnDisconnect = reason => receiveQueue.Enqueue(new Message(connectionId, EventType.Disconnected, null, reason)),
        };
    }

    public TCPSession Session { get; }

    /// <summary>When a server accepted the connection.</summary>
    public DateTimeOffset OpenedAt { get; init; }

    /// <summary>Whether the server's owner has let this caller in for good.</summary>
    public bool HasLoggedIn { get => Volatile.Read(ref hasLoggedIn); set => Volatile.Write(ref hasLoggedIn, value); }

    public void Start(Action body, Action<Exception> onError) => receiveThread = Worker.Run("TCP receive", body, onError);

    public void WaitForEnd() => receiveThread?.Stop();

    public bool Send(byte[] message)
    {
        if (policy.IsStrict && message.Length > policy.MaxLength)
        {
            Logger.LogError($"Send: message too big: {message.Length}. Limit: {policy.MaxLength}");
            return false;
        }

        CountQueued(message);
        sendQueue.Enqueue(message);
        sendPending.Set();
        return true;
    }

    /// <summary>Notes that a message has left the receive queue or the send queue.</summary>
    public void CountTaken(byte[] message) => Interlocked.Add(ref queuedBytes, -(message.Length + MessageOverhead));

    /// <summary>Serves the open session on the calling thread until it ends; by then the send thread has ended too.</summary>
    /// <param name="holdsPeerBack">
    /// Reads on only while little is queued for this connection either way, so that a flood, or a peer that asks and never listens,
    /// waits in its own socket. For servers only: if both ends did it, each could wait for the other.
    /// </param>
    public void ReceiveLoop(bool holdsPeerBack = false)
    {
        Worker sendThread = Worker.Run("TCP send", SendLoop, error =>
        {
            Session.Close(DisconnectReason.ConnectionFailed);
            Logger.Log($"SendLoop Exception: connectionId={connectionId} reason: {error.Message}");
        });
        try
        {
            Session.StartReceive(holdsPeerBack ? WaitForRoom : null);
        }
        finally
        {
            sendPending.Set();
            sendThread.Stop();
        }
    }

    private void CountQueued(byte[] message) => Interlocked.Add(ref queuedBytes, message.Length + MessageOverhead);

    private void WaitForRoom()
    {
        while (Session.Connected && Volatile.Read(ref queuedBytes) > MaxQueuedBytes)
        {
#pragma warning disable RS0030 // The sending thread is the client's own, and it waits for room in the queue.
            Thread.Sleep(1);
#pragma warning restore RS0030
        }
    }

    private void SendLoop()
    {
        while (true)
        {
            // Reset before looking, so that neither a message nor the end of the session can slip in unnoticed before the wait.
            sendPending.Reset();
            if (!Session.Connected)
            {
                return;
            }

            // It waits only when the queue is empty: waiting after each batch would leave whatever was queued beyond the first
            // fifty until the next send, which may never come.
            if (!sendQueue.TryDequeueNum(out byte[][] batch, MaxBatch))
            {
                sendPending.Wait();
            }
            else if (!SendMessagesBlocking(batch))
            {
                Session.Close(DisconnectReason.ConnectionFailed);
            }
        }
    }

    private bool SendMessagesBlocking(byte[][] messages)
    {
        try
        {
            var payload = new byte[messages.Sum(message => Utils.HeaderSize + message.Length)];
            Span<byte> rest = payload;
            foreach (byte[] message in messages)
            {
                CountTaken(message);
                Utils.IntToBytesBigEndianNonAlloc(message.Length, rest);
                message.CopyTo(rest[Utils.HeaderSize..]);
                rest = rest[(Utils.HeaderSize + message.Length)..];
            }

            Session.Send(payload);
            return true;
        }
        catch (Exception error) when (error is OverflowException or OutOfMemoryException)
        {
            Logger.Log("Send: stream.Write exception: " + error.Message);
            return false;
        }
    }
}
