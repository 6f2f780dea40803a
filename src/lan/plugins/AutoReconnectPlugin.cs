using System.Threading;
using Craterfall.Sdk;

namespace Brasscove;

/// <summary>Retries after any disconnection that the user did not ask for: half a second later, then every 4.5 seconds.</summary>
public sealed class AutoReconnectPlugin : NetMsgProcessPluginBase
{
    /// <summary>No frame carries this property; it only gives the plug-in a place in the table.</summary>
    public const byte Key = 99;

    private const int StepMilliseconds = 500;
    private readonly Lock gate = new();
    private readonly int updateTime = 3500;
    private volatile bool enable = true;
    private volatile bool isReconnecting;
    private bool isRelease;
    private Worker? reconnectThread;
    private int tempTime;

    public bool IsReconnecting { get => isReconnecting; set => isReconnecting = value; }

    public bool Enable
    {
        get => enable;
        set
        {
            enable = value;
            if (!value)
            {
                ForceStopReconnect();
            }
        }
    }

    public override byte GetNetProperty() => Key;

    public override void OnInit() => isRelease = false;

    public override void Release()
    {
        lock (gate)
        {
            isRelease = true;
            ForceStopReconnect();
        }

        reconnectThread?.Stop();
    }

    public override void PeerConnectedEvent(Session session) => ForceStopReconnect();

    public override void DisconnectedEvent(Session? session, EDisconnectInfo info)
    {
        lock (gate)
        {
            if (info.Reason == EDisconnectReason.DisconnectPeerCalled)
            {
                ForceStopReconnect();
            }
            else if (enable && !isRelease && !IsReconnecting)
            {
                NetDebug.Log("DisconnectedEvent 开始重连");
                tempTime = 0;
                IsReconnecting = true;
                reconnectThread?.Cancel();
                reconnectThread = Worker.Repeat("LAN reconnect", StepMilliseconds, ReconnectThreadFun, NetDebug.LogFailure);
            }
        }
    }

    /// <summary>Does not wait for the thread to end, because the receive thread is among its callers.</summary>
    public void ForceStopReconnect()
    {
        lock (gate)
        {
            IsReconnecting = false;
            reconnectThread?.Cancel();
        }
    }

    public void ReconnectUpdate(int elapsed)
    {
        if (tempTime >= 0)
        {
            Interlocked.Add(ref tempTime, -elapsed);
            return;
        }

        tempTime = updateTime;
        NetDebug.Log($"开始重新连接:{networkCommon.NetworkAddress}:{networkCommon.NetworkPort}");
        networkCommon.Transport?.Connect(networkCommon.NetworkAddress, networkCommon.NetworkPort);
    }

    public void ReconnectThreadFun() => ReconnectUpdate(StepMilliseconds);
}
