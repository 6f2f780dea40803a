using System.Collections.Concurrent;
using System.Threading;
using Craterfall.Sdk;

namespace Pellisar;

/// <summary>The work behind one connection, the same on both sides: a thread that reads it and a thread that writes its queue.</summary>
internal sealed class ClientToken
{
    private const int MaxBatch = 50;

    private readonly int connectionId;
    private readonly FramePolicy policy;
    private readonly SafeQueue<byte[]> sendQueue = new();
    private readonly ManualResetEventSlim sendPending = new(initialState: false, spinCount: 0);
    private Worker? receiveThread;

    public ClientToken(int connectionId, FramePolicy policy, ConcurrentQueue<Message> receiveQueue)
    {
        this.connectionId = connectionId;
        this.policy = policy;
        Session = new TCPSession(policy)
        {
            OnConnect = () => receiveQueue.Enqueue(new Message(connectionId, EventType.Connected, null)),
            OnRecevePackets = bytes => receiveQueue.Enqueue(new Message(connectionId, EventType.Data, bytes)),
            OnDisconnect = reason => receiveQueue.Enqueue(new Message(connectionId, EventType.Disconnected, null, reason)),
        };
    }

    public TCPSession Session { get; }

    public void Start(Action body, Action<Exception> onError) => receiveThread = Worker.Run("TCP receive", body, onError);

    public void WaitForEnd() => receiveThread?.Stop();

    public bool Send(byte[] message)
    {
        if (policy.IsStrict && message.Length > policy.MaxLength)
        {
            Logger.LogError($"Send: message too big: {message.Length}. Limit: {policy.MaxLength}");
            return false;
        }

        sendQueue.Enqueue(message);
        sendPending.Set();
        return true;
    }

    /// <summary>Serves the open session on the calling thread until it ends; by then the send thread has ended too.</summary>
    public void ReceiveLoop()
    {
        Worker sendThread = Worker.Run("TCP send", SendLoop, error =>
        {
            Session.Close(DisconnectReason.ConnectionFailed);
            Logger.Log($"SendLoop Exception: connectionId={connectionId} reason: {error}");
        });
        try
        {
            Session.StartReceive();
        }
        finally
        {
            sendPending.Set();
            sendThread.Stop();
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
                Utils.IntToBytesBigEndianNonAlloc(message.Length, rest);
                message.CopyTo(rest[Utils.HeaderSize..]);
                rest = rest[(Utils.HeaderSize + message.Length)..];
            }

            Session.Send(payload);
            return true;
        }
        catch (Exception error) when (error is OverflowException or OutOfMemoryException)
        {
            Logger.Log("Send: stream.Write exception: " + error);
            return false;
        }
    }
}
