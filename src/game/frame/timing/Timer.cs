/*
 * Holds the pending timers in one list and, once Init has hooked it to the application's update,
 * walks that list each frame. The walk advances a timer, lets it fire when its wait is over, and
 * takes it out unless TimerEvent has set it waiting again. Callbacks may add, reset or destroy
 * timers in mid-walk, so single removals go through End, which corrects the walk's position.
 */
using System.Globalization;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Timers that are polled once a frame, on scaled or real time.</summary>
public static class Timer
{
    /// <summary>
    /// TimerEvent.CompleteTimer counts firings only for positive repeat counts, so m_currentRepeat
    /// stays 0, never equals -1, and the timer waits again.
    /// </summary>
    public const int Endless = -1;
    /// <summary>
    /// Matches the uncounted m_currentRepeat of 0 right after the first firing, so the timer stays
    /// done. A count of 1 also fires once.
    /// </summary>
    public const int Once = 0;

    /// <summary>
    /// Remove entries through the destroy methods, since a direct removal would leave s_next out of
    /// step.
    /// </summary>
    public static readonly List<TimerEvent> m_timers = [];

    // The next timer of this frame's walk. Callbacks add and remove timers, and every removal keeps this in step: otherwise the
    // timer after one destroyed in a callback would miss this frame and fire a frame late.
    private static int s_next;

    /// <summary>
    /// Call it once: a second subscription would advance the timers twice a frame.
    /// </summary>
    public static void Init() => ApplicationManager.s_OnApplicationUpdate += Update;

    public static TimerEvent AddTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[]? objs)
    {
        var timer = new TimerEvent
        {
            m_timerSpace = spaceTime,
            m_isIgnoreTimeScale = isIgnoreTimeScale,
            m_repeatCount = callBackCount,
            m_callBack = callBack,
            m_objs = objs,
        };
        timer.m_timerName = timerName ?? timer.GetHashCode().ToString(CultureInfo.InvariantCulture);
        m_timers.Add(timer);
        return timer;
    }

    public static TimerEvent DelayCallBack(float delayTime, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(delayTime, false, Once, null, callBack, objs);

    public static TimerEvent DelayCallBack(float delayTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(delayTime, isIgnoreTimeScale, Once, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, false, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, Endless, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, string? timerName, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, Endless, timerName, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(float spaceTime, int callBackCount, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, false, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, null, callBack, objs);

    public static TimerEvent CallBackOfIntervalTimer(
        float spaceTime, bool isIgnoreTimeScale, int callBackCount, string? timerName, TimerCallBack? callBack, params object[]? objs) =>
        AddTimer(spaceTime, isIgnoreTimeScale, callBackCount, timerName, callBack, objs);

    public static bool GetIsExistTimer(string timerName) => m_timers.Exists(IsNamed(timerName));

    /// <summary>
    /// Names need not be unique; the earliest added match wins. Throws when there is none, so ask
    /// GetIsExistTimer first if unsure.
    /// </summary>
    public static TimerEvent GetTimer(string timerName) =>
        m_timers.Find(IsNamed(timerName)) ?? throw new KeyNotFoundException($"Get Timer  Exception not find ->{timerName}<-");

    public static void DestroyTimer(TimerEvent? timer, bool isCallBack = false)
    {
        if (timer == null || !m_timers.Contains(timer))
        {
            Debug.LogError("Timer DestroyTimer error: dont exist timer " + timer);
            return;
        }

        End(timer, isCallBack);
    }

    public static void DestroyTimer(string timerName, bool isCallBack = false)
    {
        // FindAll returns a separate list, so callbacks and removals can change m_timers while
        // this loop runs.
        foreach (TimerEvent timer in m_timers.FindAll(IsNamed(timerName)))
        {
            DestroyTimer(timer, isCallBack);
        }
    }

    /// <summary>Drops every pending timer, whoever made it.</summary>
    public static void DestroyAllTimer(bool isCallBack = false)
    {
        if (isCallBack)
        {
            // Runs over a copy because callbacks may change the list. Timers they add here are
            // dropped by the Clear that follows.
            Array.ForEach(m_timers.ToArray(), static timer => timer.CallBackTimer());
        }

        m_timers.Clear();
        // When a callback of the walk calls this, timers it adds afterwards start at index 0 and
        // would be skipped by the old position.
        s_next = 0;
    }

    public static void ResetTimer(TimerEvent? timer)
    {
        if (timer == null || !m_timers.Contains(timer))
        {
            Debug.LogError("Timer ResetTimer error: dont exist timer " + timer);
            return;
        }

        timer.ResetTimer();
    }

    public static void ResetTimer(string timerName) => m_timers.FindAll(IsNamed(timerName)).ForEach(ResetTimer);

    private static Predicate<TimerEvent> IsNamed(string timerName) => timer => timer.m_timerName == timerName;

    private static void Update()
    {
        s_next = 0;
        while (s_next < m_timers.Count)
        {
            TimerEvent timer = m_timers[s_next++];
            timer.Advance();
            if (!timer.m_isDone)
            {
                continue;
            }

            timer.CompleteTimer();
            // CompleteTimer clears the flag while firings remain: a count of 3 waits again after
            // the first and second, and ends here after the third.
            if (timer.m_isDone)
            {
                End(timer, isCallBack: false);
            }
        }
    }

    private static void End(TimerEvent timer, bool isCallBack)
    {
        if (isCallBack)
        {
            timer.CallBackTimer();
        }

        // A callback may have destroyed its own timer already.
        int index = m_timers.IndexOf(timer);
        if (index < 0)
        {
            return;
        }

        m_timers.RemoveAt(index);
        // With A, B and C listed and B running, s_next is 2. Destroying A moves C to index 1, so
        // s_next must drop to 1 or C would be skipped.
        if (index < s_next)
        {
            s_next--;
        }
    }
}
