namespace Brasscove;

/// <summary>
/// The opened data frames that wait for the next update. A connection's turn in an update ends at a body that does not deserialise,
/// or after its share of messages, so that a peer sending rubbish or a flood holds up neither the others nor the caller.
/// </summary>
internal sealed class MessageInbox(NetConfiguration configuration)
{
    private const int MessagesPerTurn = 1000;
    private const long MaxHeldBackBytes = 128 * 1024 * 1024;

    /// <summary>About what a waiting frame takes up besides its contents.</summary>
    private const int FrameOverhead = 256;

    private readonly SafeQueue<MsgPackest> netMsgPackests = new();
    private readonly Dictionary<Session, Queue<MsgPackest>> heldBack = [];
    private readonly Dictionary<Session, int> usedOfTurn = [];
    private long heldBackBytes;

    public int Count => netMsgPackests.Count;

    public void Add(MsgPackest frame) => netMsgPackests.Enqueue(frame);

    /// <summary>Takes no more than so many new frames, so that those arriving meanwhile cannot keep the update from ending.</summary>
    public void Deliver(int count)
    {
        usedOfTurn.Clear();
        ResumeHeldBack();
        for (; count > 0 && netMsgPackests.TryDequeue(out MsgPackest frame); count--)
        {
            if (HasTurn(frame.session))
            {
                TakeTurn(frame);
            }
            else
            {
                HoldBack(frame);
            }
        }
    }

    private static long SizeOf(MsgPackest frame) => frame.contents.Length + FrameOverhead;

    private bool HasTurn(Session session) => usedOfTurn.GetValueOrDefault(session) < MessagesPerTurn;

    private bool TakeTurn(in MsgPackest frame)
    {
        bool delivered = TryDeliver(frame);
        usedOfTurn[frame.session] = delivered ? usedOfTurn.GetValueOrDefault(frame.session) + 1 : MessagesPerTurn;
        return delivered;
    }

    private void ResumeHeldBack()
    {
        foreach ((Session session, Queue<MsgPackest> waiting) in heldBack)
        {
            bool delivered = true;
            while (HasTurn(session) && waiting.TryDequeue(out MsgPackest frame))
            {
                heldBackBytes -= SizeOf(frame);
                delivered = TakeTurn(frame);
            }

            // A peer that has left gets no further updates spent on its backlog of rubbish.
            if (waiting.Count == 0 || (!delivered && session.IsClosed))
            {
                Forget(session);
            }
        }
    }

    private void HoldBack(in MsgPackest frame)
    {
        if (!heldBack.TryGetValue(frame.session, out Queue<MsgPackest>? waiting))
        {
            heldBack[frame.session] = waiting = [];
        }

        waiting.Enqueue(frame);
        heldBackBytes += SizeOf(frame);
        if (heldBackBytes > MaxHeldBackBytes)
        {
            HangUpOnLargestBacklog();
        }
    }

    private void HangUpOnLargestBacklog()
    {
        Session flooder = heldBack.MaxBy(backlog => backlog.Value.Sum(SizeOf)).Key;
        Forget(flooder);
        if (!flooder.IsClosed)
        {
            PeerFaults.Log($"Hung up on {flooder}, which sends faster than it can be served.");
            configuration.Transport?.Disconnect(flooder.ConnectionId, EDisconnectReason.InvalidProtocol);
        }
    }

    private void Forget(Session session)
    {
        heldBackBytes -= heldBack[session].Sum(SizeOf);
        heldBack.Remove(session);
    }

    private bool TryDeliver(in MsgPackest frame)
    {
        // A handler may have stopped the manager since the previous frame.
        if (configuration.Transport is null || configuration.GetMsgSerializer() is not { } serializer)
        {
            return true;
        }

        object? message;
        string msgType;
        try
        {
            message = serializer.Deserialize(frame.contents, out msgType);
        }
        catch (Exception error)
        {
            PeerFaults.Log("消息序列化失败：" + error.Message);
            return false;
        }

        try
        {
            configuration.GetMessageHander()?.DispatchMessage(frame.session, msgType, message);
        }
        catch (Exception error)
        {
            PeerFaults.Log("DispatchMessage error:" + error.Message);
        }

        return true;
    }
}
