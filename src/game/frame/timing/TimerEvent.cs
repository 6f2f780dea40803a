using OrvelEngine;

namespace Craterfall.Frame;

public delegate void TimerCallBack(params object[] objs);

/// <summary>One timer; also the handle by which its creator destroys or resets it.</summary>
public class TimerEvent : IHeapObjectInterface
{
    public string m_timerName = "";

    /// <summary>Below 0 fires endlessly, 0 fires once, any other number that many times.</summary>
    public int m_repeatCount;

    public int m_currentRepeat;
    public bool m_isIgnoreTimeScale;
    public TimerCallBack? m_callBack;
    public object[]? m_objs;
    public float m_timerSpace;
    public float m_currentTimer;
    public bool m_isDone;
    public bool m_isStop;

    public void Advance()
    {
        m_currentTimer += m_isIgnoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        m_isDone |= m_currentTimer >= m_timerSpace;
    }

    /// <summary>Fires, and waits again unless that was the last time. What the frame overshot is dropped.</summary>
    public void CompleteTimer()
    {
        CallBackTimer();
        if (m_repeatCount > 0)
        {
            m_currentRepeat++;
        }

        if (m_currentRepeat != m_repeatCount)
        {
            m_isDone = false;
            m_currentTimer = 0;
        }
    }

    public void CallBackTimer() => Guard.Run(this, static timer => timer.m_callBack?.Invoke(timer.m_objs!));

    public void ResetTimer()
    {
        m_currentTimer = 0;
        m_currentRepeat = 0;
    }

    public void OnInit() { }

    public void OnPop()
    {
        m_timerName = "";
        m_callBack = null;
        m_objs = null;
        m_repeatCount = 0;
        m_isIgnoreTimeScale = false;
    }

    public void OnPush() => m_isStop = true;

    public override string ToString() => nameof(TimerEvent);
}
