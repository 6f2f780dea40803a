using System.Threading;
using Craterfall.Sdk;

namespace Brasscove;

/// <summary>
/// One side of a LAN connection. Frames are opened on a receive thread and built on a send thread; connection events and then
/// messages reach the handler only inside <see cref="Update"/>. A stopped manager cannot be started again.
/// </summary>
public abstract class NetworkCommon
{
    private const int deltaTimeThread = 15;
    private const int SendPause = 20;
    private const byte DataProperty = (byte)NetProperty.Data;

    private readonly SafeQueue<TransportEventData> netEventDatas = new();
    private readonly SafeQueue<SendMsgTempData> sendMsgLoop = new();
    private readonly ReceivePass receivePass;
    private readonly MessageInbox inbox;
    private readonly ManualResetEventSlim threadsEnding = new(initialState: false, spinCount: 0);
    private readonly Worker? receiveUpdateThread;
    private readonly Worker? sendUpdateThread;
    private string networkAddress = "localhost";
    private int networkPort = 7770;

    protected NetworkCommon(NetConfiguration configuration)
    {
        Configuration = configuration ?? throw new ArgumentException("NetConfiguration is null ! ");
        receivePass = new ReceivePass(configuration, netEventDatas);
        inbox = new MessageInbox(configuration);
        configuration.Init(this);
        if (configuration.UseMultithreading)
        {
            receiveUpdateThread = Worker.Run("LAN receive", BackGroudReceiveUpdate, NetDebug.LogFailure);
            sendUpdateThread = Worker.Run("LAN send", SendDataBackgroudUpdate, NetDebug.LogFailure);
        }
    }

    public string NetworkAddress { get => networkAddress; protected set => networkAddress = value; }

    public int NetworkPort { get => networkPort; protected set => networkPort = value; }

    public NetConfiguration Configuration { get; }

    public IMessageHandler? MsgManager => Configuration.GetMessageHander();

    public INetworkTransport? Transport => Configuration.Transport;

    public bool NetStart(int port) => Transport?.Start(port) == true;

    public void Update(float deltaTime)
    {
        if (Transport is null)
        {
            return;
        }

        if (!Configuration.UseMultithreading)
        {
            receivePass.LoopDealwithReceiveData();
            Send2TransportProcess();
        }

        foreach (NetMsgProcessPluginBase plugin in Configuration.GetNetMsgProcessPlugins())
        {
            plugin.Update(deltaTime);
        }

        // Frames are counted first: one that arrives later may belong to a connection whose event is not yet in the queue.
        int frames = inbox.Count;
        while (netEventDatas.TryDequeue(out TransportEventData received))
        {
            DeliverEvent(received);
        }

        inbox.Deliver(frames);
        OnUpdate(deltaTime);
    }

    public void Stop()
    {
        if (Transport is null)
        {
            return;
        }

        try
        {
            OnStopEvent();
        }
        finally
        {
            receivePass.Interrupt();
            threadsEnding.Set();
            receiveUpdateThread?.Stop();
            receivePass.CloseSessions();
            sendMsgLoop.Clear();
            sendUpdateThread?.Stop();
            Configuration.Release();
        }
    }

    /// <summary>Serialises the message and queues it, from any thread. True means queued, not delivered.</summary>
    /// <param name="msgType">The type key; null takes it from the message.</param>
    public bool SendData<T>(Session? session, string? msgType, T message) where T : notnull
    {
        if (Transport is null)
        {
            return false;
        }

        if (Configuration.GetMsgSerializer() is not { } serializer)
        {
            NetDebug.LogError("No INetMsgSerializer!");
            return false;
        }

        try
        {
            sendMsgLoop.Enqueue(new SendMsgTempData(session, serializer.Serialize(msgType ?? serializer.GetMsgType(message), message)));
            return true;
        }
        catch (Exception error)
        {
            NetDebug.LogError("INetMsgSerializer error:" + error.Message);
            return false;
        }
    }

    /// <summary>Hands a finished frame to the transport at once, ahead of the queued messages.</summary>
    public bool Sendbytes(Session? session, byte[] frame) => session is not null && Transport?.Send(session.ConnectionId, frame) == true;

    public void ReceiveMsgPackest(MsgPackest packest) => inbox.Add(packest);

    internal void SendCounted(Session session, NetProperty property, byte[] frame)
    {
        session.StatisticSendPackets((byte)property, frame.Length);
        Sendbytes(session, frame);
    }

    protected virtual void OnStopEvent()
    {
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void PeerConnectedEvent(Session session)
    {
    }

    protected virtual void OnDisconnectedEvent(Session? session, EDisconnectInfo info)
    {
    }

    private void DeliverEvent(in TransportEventData received)
    {
        try
        {
            if (received is { type: ENetworkEvent.ConnectEvent, session: { } session })
            {
                MsgManager?.OnConnectedEvent(session);
                PeerConnectedEvent(session);
            }
            else
            {
                MsgManager?.OnDisconnectedEvent(received.session, received.disconnectInfo);
                OnDisconnectedEvent(received.session, received.disconnectInfo);
            }
        }
        catch (Exception error)
        {
            NetDebug.LogFailure(error);
        }
    }

    /// <summary>The receive thread: a pause, then a pass, until the manager stops or loses its transport.</summary>
    private void BackGroudReceiveUpdate()
    {
        while (!threadsEnding.Wait(deltaTimeThread) && Transport is not null)
        {
            RunPass(receivePass.LoopDealwithReceiveData);
        }
    }

    /// <summary>The send thread: a pass, then a pause, until the manager stops.</summary>
    private void SendDataBackgroudUpdate()
    {
        do
        {
            RunPass(Send2TransportProcess);
        }
        while (!threadsEnding.Wait(SendPause));
    }

    /// <summary>A pass that fails is reported, and the thread goes on with the next one.</summary>
    private static void RunPass(Action pass)
    {
        try
        {
            pass();
        }
        catch (Exception error)
        {
            NetDebug.LogFailure(error);
        }
    }

    private void Send2TransportProcess()
    {
        while (sendMsgLoop.TryDequeue(out SendMsgTempData entry))
        {
            try
            {
                if (entry.session is { } session)
                {
                    SendBody(session, entry.datas ?? []);
                }
            }
            catch (Exception error)
            {
                NetDebug.LogError("Send error:" + error.Message);
            }
        }
    }

    private void SendBody(Session session, byte[] body)
    {
        if (Configuration.GetPlugin(DataProperty) is not { } plugin)
        {
            NetDebug.LogError("No NetMsgProcessPluginBase:" + DataProperty);
        }
        else if (plugin.SendProcess(session, DataProperty, body) is { } frame)
        {
            SendCounted(session, NetProperty.Data, frame);
        }
        else
        {
            NetDebug.LogError("No Implement NetMsgProcessPluginBase.SendProcess:" + DataProperty);
        }
    }

    private readonly record struct SendMsgTempData(Session? session, byte[]? datas);
}
