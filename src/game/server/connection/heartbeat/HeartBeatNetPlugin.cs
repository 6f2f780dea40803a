/*
 * Runs the heartbeat countdowns against the manager that holds this plug-in. Received beats are
 * queued by OnReceiveMsg and taken one at a time by the watching thread, where each refills the
 * silence countdown.
 */
using System.Collections.Concurrent;

namespace Craterfall.Server;

/// <summary>The heartbeat of one <see cref="NetClientManager"/>. Its one optional parameter is the interval in milliseconds.</summary>
public class HeartBeatNetPlugin : NetPluginBase
{
    public const string c_HeartBeatMT = HeartBeatTimers.MessageType;

    private readonly ConcurrentQueue<NetWorkMessage> s_messageListHeartBeat = [];
    private readonly HeartBeatTimers _timers;

    /// <summary>
    /// The manager is looked up at each call, not captured here, so while there is none the timers
    /// see no connection and keep refilling.
    /// </summary>
    public HeartBeatNetPlugin() =>
        _timers = new(() => s_network is { IsConnect: true }, SendHeartBeatMessage, GetHeartBeatMessage, () => s_network?.DisConnect());

    /// <inheritdoc cref="HeartBeatTimers.Interval"/>
    public float HeatBeatSendSpaceTime
    {
        get => _timers.Interval;
        set => _timers.Interval = value;
    }

    /// <summary>
    /// The first parameter must be a boxed int, since unboxing another type throws. Without
    /// parameters the current interval stays, 3000 unless changed.
    /// </summary>
    public override void Init(params object[] paramArray) => _timers.Start(paramArray is [var interval, ..] ? (int)interval : _timers.Interval);

    public override void OnReceiveMsg(NetWorkMessage message)
    {
        // Other messages are ignored here and do not count as a sign of life.
        if (IsHeartBeatMessage(message))
        {
            s_messageListHeartBeat.Enqueue(message);
        }
    }

    public override void OnDispose() => _timers.Stop();

    public virtual bool IsHeartBeatMessage(NetWorkMessage msg) => msg.m_MessageType == c_HeartBeatMT;

    public virtual void SendHeartBeatMessage() => s_network?.SendMessage(c_HeartBeatMT, []);

    public bool GetHeartBeatMessage() => s_messageListHeartBeat.TryDequeue(out _);

    public void ResetSendTimer() => _timers.ResetSendTimer();

    public void ResetReceviceTimer() => _timers.ResetReceviceTimer();
}
