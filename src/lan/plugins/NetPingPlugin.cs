using Craterfall.Sdk;

namespace Brasscove;

/// <summary>The client's side of the ping: a time stamp about once a second, and half the time it takes to come back.</summary>
public sealed class NetPingPlugin : NetMsgProcessPackestPluginBase
{
    private const int StepMilliseconds = 50;

    private readonly NetProperty property = NetProperty.Ping;
    private volatile bool enable = true;
    private volatile EndianBitConverter bitConverter = EndianBitConverter.Big;
    private volatile bool isInit;
    private volatile bool isConnect;
    private volatile Session? session;
    private volatile int ping = -1;
    private Worker? pingThread;
    private int pingDelayTime = 1000;
    private int countdown;

    /// <summary>The one-way delay in milliseconds; -1 until the first pong.</summary>
    public int Ping => ping;

    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            if (isInit && value)
            {
                EnableFunc();
            }
            else
            {
                DisableFunc();
            }
        }
    }

    public override byte GetNetProperty() => (byte)NetProperty.Pong;

    public override void OnInit()
    {
        bitConverter = EndianBitConverter.GetBitConverter(networkCommon.Configuration.byteOrder);
        isInit = true;
        if (enable)
        {
            EnableFunc();
        }
    }

    public override void Release()
    {
        isInit = false;
        DisableFunc();
    }

    public override void PeerConnectedEvent(Session session)
    {
        this.session = session;
        isConnect = true;
    }

    public override void DisconnectedEvent(Session? session, EDisconnectInfo info) => isConnect = false;

    public void SetPingDelayTime(int time) => pingDelayTime = time > 0 ? time : pingDelayTime;

    public void EnableFunc()
    {
        if (pingThread is null)
        {
            countdown = pingDelayTime;
            pingThread = Worker.Repeat("LAN ping", StepMilliseconds, ClientPingUpdate, NetDebug.LogFailure);
        }
    }

    public void DisableFunc()
    {
        pingThread?.Stop();
        pingThread = null;
    }

    public void ClientPingUpdate()
    {
        if (!enable || !isConnect || session is not { } connected)
        {
            return;
        }

        if (msgQueue.TryDequeueAll(out MsgPackest[] pongs) && pongs[0].contents is { Length: >= sizeof(long) } stamp)
        {
#pragma warning disable RS0030 // The pong carries back the wall-clock stamp that the ping put on the wire.
            ping = (int)((DateTime.Now.Ticks - bitConverter.ToInt64(stamp, 0)) / (2 * TimeSpan.TicksPerMillisecond));
#pragma warning restore RS0030
        }

        if (countdown > 0)
        {
            countdown -= StepMilliseconds;
            return;
        }

        countdown = pingDelayTime;
#pragma warning disable RS0030 // A ping goes out stamped with the wall-clock time, which its pong carries back.
        networkCommon.SendCounted(connected, property, MsgPackest.Plain(property, bitConverter.GetBytes(DateTime.Now.Ticks)));
#pragma warning restore RS0030
    }
}
