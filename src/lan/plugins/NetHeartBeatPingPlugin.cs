using System.Threading;
using Craterfall.Sdk;

namespace Brasscove;

/// <summary>
/// The client's watch over the server: a heartbeat after each quiet spell, and a hang-up at the fifth spell without an answer.
/// Other traffic does not count as an answer. Times are in milliseconds.
/// </summary>
public sealed class NetHeartBeatPingPlugin : NetMsgProcessPackestPluginBase
{
    private const int ThreadUpdateTime = 500;
    private const int MaxLostCount = 5;
    private const int ExtraWaitPerLoss = 2;

    private readonly Lock gate = new();
    private byte[] sendBytes = [];
    private bool isConnect;
    private Session? session;
    private Worker? heardBeatThread;
    private int heatBeatTime = 7000;
    private int tempTime = 1000;
    private int lostCount;

    public override byte GetNetProperty() => (byte)NetProperty.HeartBeatServerSend;

    public override void OnInit()
    {
        if (networkCommon.Configuration.UseMultithreading)
        {
            heardBeatThread = Worker.Repeat("LAN heartbeat", ThreadUpdateTime, HeardBeatThreadFun, NetDebug.LogFailure);
        }

        sendBytes = MsgPackest.Plain(NetProperty.HeartBeatClinetSend);
    }

    public override void Release() => heardBeatThread?.Stop();

    public override void Update(float deltaTime)
    {
        if (!networkCommon.Configuration.UseMultithreading)
        {
            ClientHeardBeatUpdate((int)(deltaTime * 1000));
        }
    }

    public override void PeerConnectedEvent(Session session)
    {
        lock (gate)
        {
            isConnect = true;
            this.session = session;
            ResetFlag();
        }
    }

    public override void DisconnectedEvent(Session? session, EDisconnectInfo info)
    {
        lock (gate)
        {
            isConnect = false;
        }
    }

    public void SetheatBeatTime(int time) => heatBeatTime = time > 0 ? time : heatBeatTime;

    public void ResetFlag()
    {
        lock (gate)
        {
            msgQueue.Clear();
            tempTime = heatBeatTime;
            lostCount = 0;
        }
    }

    public void ClientHeardBeatUpdate(int elapsed)
    {
        lock (gate)
        {
            if (!isConnect || session is null)
            {
                return;
            }

            if (msgQueue.Count > 0)
            {
                ResetFlag();
            }
            else if (tempTime > 0)
            {
                tempTime -= elapsed;
            }
            else
            {
                OnQuietSpellOver(session);
            }
        }
    }

    public void HeardBeatThreadFun() => ClientHeardBeatUpdate(ThreadUpdateTime);

    private void OnQuietSpellOver(Session watched)
    {
        tempTime = heatBeatTime + ExtraWaitPerLoss * ++lostCount;
        if (lostCount < MaxLostCount)
        {
            networkCommon.SendCounted(watched, NetProperty.HeartBeatClinetSend, sendBytes);
            return;
        }

        NetDebug.Log("ClientHeardBeatUpdate Disconnect! lostCount:" + lostCount);
        networkCommon.Transport?.Disconnect(watched.ConnectionId, EDisconnectReason.Timeout);
        isConnect = false;
        lostCount = 0;
    }
}
