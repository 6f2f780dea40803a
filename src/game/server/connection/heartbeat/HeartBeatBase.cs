/*
 * Binds the countdowns of HeartBeatTimers to the static NetworkManager, which sorts incoming beats
 * into a queue that the timers drain. The timers call back on their own threads, so an override of
 * the sending method runs there too.
 */
namespace Craterfall.Server;

/// <summary>The heartbeat of <see cref="NetworkManager"/>: keeps its connection alive, and drops it when the server falls silent.</summary>
public class HeartBeatBase
{
    public const string c_HeartBeatMT = HeartBeatTimers.MessageType;

    private readonly HeartBeatTimers _timers;

    public HeartBeatBase() =>
        _timers = new(() => NetworkManager.IsConnect, SendHeartBeatMessage, NetworkManager.GetHeartBeatMessage, NetworkManager.DisConnect);

    /// <inheritdoc cref="HeartBeatTimers.Interval"/>
    public float HeatBeatSendSpaceTime
    {
        get => _timers.Interval;
        set => _timers.Interval = value;
    }

    /// <summary>
    /// At 3000 ms, the connection is dropped after about 7000 ms without a beat: twice the interval
    /// plus 1000.
    /// </summary>
    public virtual void Init(int spaceTime) => _timers.Start(spaceTime);

    public virtual void Dispose() => _timers.Stop();

    public virtual bool IsHeartBeatMessage(NetWorkMessage msg) => msg.m_MessageType == c_HeartBeatMT;

    public virtual void SendHeartBeatMessage() => NetworkManager.SendMessage(c_HeartBeatMT, []);

    public void ResetSendTimer() => _timers.ResetSendTimer();

    public void ResetReceviceTimer() => _timers.ResetReceviceTimer();
}
