using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;

namespace varnolite;

/// <summary>The one-second tick, and the clock of how long the player was away.</summary>
public class GlobalTimerHelper : Behaviour
{
    private const string ExitTimeKey = "KeyExitTime";
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    private static int exitTime = -1;
    private bool enterApp = true;

    // Events, because the ad code subscribes from its own threads.
    private static event Action? m_timer;
    private static event Action? m_exitHandler;
    private static event Action? m_pauseEnterHandler;
    private static event Action<int>? m_pauseExitHandler;

    /// <summary>When the game was last paused or quit, in the scale of <see cref="GetSeconds"/>.</summary>
    public static int ExitTime
    {
        get => exitTime;
        set
        {
            exitTime = value;
            Preferences.SetInt(ExitTimeKey, value);
        }
    }

    private static TimeSpan SinceLocalEpoch => Clock.Now - DateTime.UnixEpoch;

    public static void InitGlobalTimer()
    {
        KeptObject.Create<GlobalTimerHelper>(nameof(GlobalTimerHelper));
        if (Preferences.HasKey(ExitTimeKey))
        {
            exitTime = Preferences.GetInt(ExitTimeKey);
        }
        else
        {
            ExitTime = GetSeconds();
        }
    }

    public static void RegisterTimer(Action action) => m_timer += action;

    public static void UnRegisterTimer(Action action) => m_timer -= action;

    public static void RegisterEnterPuaseHandler(Action action) => m_pauseEnterHandler += action;

    public static void UnRegisterEnterPuaseHandler(Action action) => m_pauseEnterHandler -= action;

    /// <summary>The handler runs on each return from the background, with the seconds spent away.</summary>
    public static void RegisterExitPuaseHandler(Action<int> action) => m_pauseExitHandler += action;

    public static void UnRegisterExitPuaseHandler(Action<int> action) => m_pauseExitHandler -= action;

    public static void RegisterExitHandler(Action action) => m_exitHandler += action;

    public static void UnRegisterExitHandler(Action action) => m_exitHandler -= action;

    /// <summary>Seconds from 1970 to the local clock, the time base of every stored expiry. It stands still from 2038 on.</summary>
    public static int GetSeconds() => int.CreateSaturating(Math.Round(SinceLocalEpoch.TotalSeconds));

    public static int GetDays() => (int)Math.Round(SinceLocalEpoch.TotalDays) - 1;

    /// <summary>Minutes and seconds below one hour, hours and minutes from then on.</summary>
    public static string GetTimeFormat(int seconds, string spacer)
    {
        int minutes = seconds % SecondsPerHour / SecondsPerMinute;
        (int first, int second) = seconds < SecondsPerHour ? (minutes, seconds % SecondsPerMinute) : (seconds / SecondsPerHour, minutes);
        return TwoDigits(first) + spacer + TwoDigits(second);
    }

    protected override void Start() => InvokeRepeating(TimerUpdate, 0, 1);

    protected override void OnApplicationPause(bool paused)
    {
        // The engine greets every new behaviour with one notification, which is no real return.
        if (enterApp)
        {
            enterApp = false;
            return;
        }

        if (paused)
        {
            ExitTime = GetSeconds();
            m_pauseEnterHandler?.Invoke();
            return;
        }

        int away = GetSeconds() - exitTime;
        Debug.Log(FormattableString.Invariant($"APP暂停间隔：{away}秒"));
        m_pauseExitHandler?.Invoke(away);
    }

    protected override void OnApplicationQuit()
    {
        ExitTime = GetSeconds();
        m_exitHandler?.Invoke();
    }

    private static string TwoDigits(int number) => number.ToString(CultureInfo.InvariantCulture).PadLeft(2, '0');

    private static void TimerUpdate() => m_timer?.Invoke();
}
