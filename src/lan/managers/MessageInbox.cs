namespace Brasscove;

/// <summary>
/// The opened data frames that wait for the next update. One that does not deserialise ends that update's delivery for its own
/// connection only, so that a peer sending rubbish holds up nobody else.
/// </summary>
internal sealed class MessageInbox(NetConfiguration configuration)
{
    private readonly SafeQueue<MsgPackest> netMsgPackests = new();
    private readonly Dictionary<Session, Queue<MsgPackest>> heldBack = [];

    public int Count => netMsgPackests.Count;

    public void Add(MsgPackest frame) => netMsgPackests.Enqueue(frame);

    /// <summary>Delivers no more than so many new frames, so that a flood cannot keep the caller's update from ending.</summary>
    public void Deliver(int count)
    {
        ResumeHeldBack();
        for (; count > 0 && netMsgPackests.TryDequeue(out MsgPackest frame); count--)
        {
            if (heldBack.TryGetValue(frame.session, out Queue<MsgPackest>? waiting))
            {
                waiting.Enqueue(frame);
            }
            else if (!TryDeliver(frame))
            {
                heldBack[frame.session] = [];
            }
        }
    }

    private void ResumeHeldBack()
    {
        foreach ((Session session, Queue<MsgPackest> waiting) in heldBack)
        {
            bool delivered = true;
            while (delivered && waiting.TryDequeue(out MsgPackest frame))
            {
                delivered = TryDeliver(frame);
            }

            // A peer that has left gets no further updates spent on its backlog of rubbish.
            if (delivered || session.IsClosed)
            {
                heldBack.Remove(session);
            }
        }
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
            NetDebug.LogError("消息序列化失败：" + error.Message);
            return false;
        }

        try
        {
            configuration.GetMessageHander()?.DispatchMessage(frame.session, msgType, message);
        }
        catch (Exception error)
        {
            NetDebug.LogError("DispatchMessage error:" + error);
        }

        return true;
    }
}
