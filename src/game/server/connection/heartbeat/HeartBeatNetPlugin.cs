using System.Collections.Concurrent;

namespace Craterfall.Server;

/// <summary>The heartbeat of one <see cref="NetClientManager"/>. Its one optional parameter is the interval in milliseconds.</summary>
public class HeartBeatNetPlugin : NetPluginBase
{
    public const string c_HeartBeatMT = HeartBeatTimers.MessageType;

    private readonly ConcurrentQueue<NetWorkMessage> s_messageListHeartBeat = [];
    private readonly HeartBeatTimers timers;

    public HeartBeatNetPlugin() =>
        timers = new(() => s_network is { IsConnect: true }, SendHeartBeatMessage, GetHeartBeatMessage, () => s_network?.DisConnect());

    /// <inheritdoc cref="HeartBeatTimers.Interval"/>
    public float HeatBeatSendSpaceTime
    {
        get => timers.Interval;
        set => timers.Interval = value;
    }

    public override void Init(params object[] paramArray) => timers.Start(paramArray is [var interval, ..] ? (int)interval : timers.Interval);

    public override void OnReceiveMsg(NetWorkMessage message)
    {
        if (IsHeartBeatMessage(message))
        {
            s_messageListHeartBeat.Enqueue(message);
        }
    }

    public override void OnDispose() => timers.Stop();

    public virtual bool IsHeartBeatMessage(NetWorkMessage msg) => msg.m_MessageType == c_HeartBeatMT;

    public virtual void SendHeartBeatMessage() => s_network?.SendMessage(c_HeartBeatMT, []);

    public bool GetHeartBeatMessage() => s_messageListHeartBeat.TryDequeue(out _);

    public void ResetSendTimer() => timers.ResetSendTimer();

    public void ResetReceviceTimer() => timers.ResetReceviceTimer();
}
