using System.Collections.Concurrent;

namespace Brasscove;

/// <summary>Drains a transport: opens and closes sessions, hands frames to their plug-ins and queues the connection events.</summary>
internal sealed class ReceivePass(NetConfiguration configuration, SafeQueue<TransportEventData> netEventDatas)
{
    private readonly ConcurrentDictionary<long, Session> sessions = [];
    private volatile bool isInterrupted;

    public void LoopDealwithReceiveData()
    {
        while (!isInterrupted && configuration.Transport is { } transport && transport.Receive(out TransportEventData received))
        {
            try
            {
                if (!Handle(received))
                {
                    return;
                }
            }
            catch (Exception error)
            {
                NetDebug.LogFailure(error);
            }
        }
    }

    /// <summary>Ends the pass for good, even in the middle of a flood.</summary>
    public void Interrupt() => isInterrupted = true;

    public void CloseSessions()
    {
        foreach (Session session in sessions.Values)
        {
            session.Close();
        }

        sessions.Clear();
    }

    private bool Handle(TransportEventData received)
    {
        switch (received.type)
        {
            case ENetworkEvent.ConnectEvent:
                OnConnect(received);
                return true;
            case ENetworkEvent.DisconnectEvent:
                OnDisconnect(received);
                return true;
            case ENetworkEvent.DataEvent when sessions.TryGetValue(received.connectionId, out Session? session):
                OnFrame(session, received.data ?? []);
                return true;
            default:
                NetDebug.LogError($"session is null, connectionId :{received.connectionId} is not Connnected");
                return false;
        }
    }

    private void OnConnect(TransportEventData received)
    {
        Session session = received.session = new Session(received.connectionId);
        session.OpenNetStatistics(configuration.UseStatistics);
        session.SetConnectTimeInStatistic();
        if (!sessions.TryAdd(session.ConnectionId, session))
        {
            NetDebug.LogError($"Ignored a second connect event for {session}");
            return;
        }

        Announce(received, plugin => plugin.PeerConnectedEvent(session));
    }

    private void OnDisconnect(TransportEventData received)
    {
        sessions.TryRemove(received.connectionId, out received.session);
        received.session?.Close();
        Announce(received, plugin => plugin.DisconnectedEvent(received.session, received.disconnectInfo));
    }

    private void Announce(TransportEventData received, Action<NetMsgProcessPluginBase> tell)
    {
        try
        {
            configuration.GetNetMsgProcessPlugins().ForEach(tell);
        }
        finally
        {
            netEventDatas.Enqueue(received);
        }
    }

    private void OnFrame(Session session, byte[] bytes)
    {
        MsgPackest frame;
        try
        {
            frame = new MsgPackest(configuration.byteOrder, session, bytes);
        }
        catch (InvalidDataException error)
        {
            PeerFaults.Log("Parse MsgPackest Error :" + error.Message);
            return;
        }

        session.StatisticReceivePackets(frame.msgProperty, bytes.Length);
        if (configuration.GetPlugin(frame.msgProperty) is { } plugin)
        {
            plugin.ReceveProcess(frame);
        }
        else
        {
            PeerFaults.Log("No NetMsgProcessPluginBase By msgProperty:" + frame.msgProperty);
        }
    }
}
