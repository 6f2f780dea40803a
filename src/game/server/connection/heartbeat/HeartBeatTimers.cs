using System.Threading;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The two countdowns of a heartbeat, each stepped by a thread: to the next beat, and to giving up on a silent server.</summary>
public sealed class HeartBeatTimers(Func<bool> isConnected, Action sendBeat, Func<bool> takeBeat, Action disconnect)
{
    public const string MessageType = "HB";

    public const int SendThreadSleepTime = 250;
    public const int ReciveThreadSleepTime = 250;
    private const float DefaultInterval = 3000;
    private const float Grace = 1000;

    // The game may set a countdown while its thread steps it. The callbacks run outside the lock.
    private readonly Lock _countdownLock = new();
    private volatile float m_heatBeatSendSpaceTime = DefaultInterval;
    private float m_sendHeatBeatTimer;
    private float m_receviceHeatBeatTimer;
    private Worker? reciveHBThread;
    private Worker? sendHBThread;

    /// <summary>Milliseconds between beats; a negative value stands for the default.</summary>
    public float Interval
    {
        get => m_heatBeatSendSpaceTime;
        set
        {
            m_heatBeatSendSpaceTime = value < 0 ? DefaultInterval : value;
            ResetSendTimer();
        }
    }

    public void ResetSendTimer()
    {
        lock (_countdownLock)
        {
            m_sendHeatBeatTimer = Interval;
        }
    }

    public void ResetReceviceTimer()
    {
        lock (_countdownLock)
        {
            m_receviceHeatBeatTimer = 2 * Interval + Grace;
        }
    }

    public void Start(float interval)
    {
        // Started again, the earlier threads would go on stepping the same countdowns, and after a stop would still beat and drop
        // the connection every time it falls silent, since nothing could stop them any more.
        Stop();
        Interval = interval;
        ResetReceviceTimer();
        reciveHBThread = Worker.Repeat("Heartbeat watch", ReciveThreadSleepTime, StepReceive, Debug.LogException);
        sendHBThread = Worker.Repeat("Heartbeat", SendThreadSleepTime, StepSend, Debug.LogException);
    }

    public void Stop()
    {
        reciveHBThread?.Stop();
        sendHBThread?.Stop();
        reciveHBThread = sendHBThread = null;
    }

    public void StepSend()
    {
        if (!isConnected())
        {
            ResetSendTimer();
        }
        else if (CountDown(ref m_sendHeatBeatTimer, SendThreadSleepTime).Before <= 0)
        {
            ResetSendTimer();
            sendBeat();
        }
    }

    public void StepReceive()
    {
        if (!isConnected() || takeBeat())
        {
            ResetReceviceTimer();
        }
        else if (CountDown(ref m_receviceHeatBeatTimer, ReciveThreadSleepTime).After <= 0)
        {
            // Refilled here, not on the next step that sees the connection down: a reconnect is often quicker than a step, and the
            // new connection would be dropped within a step of being made, before the server could answer a single beat.
            ResetReceviceTimer();
            Debug.Log("HeartBeat Break connect");
            disconnect();
        }
    }

    private (float Before, float After) CountDown(ref float timer, int step)
    {
        lock (_countdownLock)
        {
            return (timer, timer -= step);
        }
    }
}
