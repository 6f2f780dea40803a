using System.Collections;
using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Learns the day and the time from a web site's Date header, which the player cannot set back.</summary>
public sealed class HTTPTimeManager : Singleton<HTTPTimeManager>
{
    private const string LastLoginKey = "KeyLastLoginDateTime";
    private const string DatePattern = "ddd, dd MMM yyyy HH':'mm':'ss ";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string url1 => OutsideHosts.Current.TimeSite;

    public Time Timer_t { get; } = new();

    /// <summary>The local time of a Date header, or the minimum value when it cannot be read.</summary>
    public static DateTime FormattingGMT(string gmt)
    {
        var hasOffset = gmt.Contains("+0");
        if (!hasOffset && !gmt.Contains("GMT", StringComparison.OrdinalIgnoreCase))
        {
            return DateTime.TryParse(gmt, Invariant, out var general) ? general : DateTime.MinValue;
        }

        var (text, zone) = hasOffset ? (gmt.Replace("GMT", ""), "zzz") : (gmt, "'GMT'");
        return DateTimeOffset.TryParseExact(text, DatePattern + zone, Invariant, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment.LocalDateTime
            : DateTime.MinValue;
    }

    /// <summary>Seconds since the epoch of a local time written as "year/month/day hour:minute:second".</summary>
    public static decimal GetTimeSqite(string text)
    {
        var numbers = Array.ConvertAll(text.Split(' ', '/', ':'), piece => int.Parse(piece, Invariant));
        return GetTimeStamp(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5]);
    }

    // Through the offset of the moment itself: subtracting the epoch's local wall-clock time instead would be an hour out
    // whenever summer time, or a change of the zone since 1970, lies between the two.
    public static decimal GetTimeStamp(int year, int month, int day, int hour, int minute, int second) =>
        new DateTimeOffset(new DateTime(year, month, day, hour, minute, second, DateTimeKind.Local)).ToUnixTimeSeconds();

    public static void RefreshDrawLotteryTimes() => Debug.Log("刷新每日剩余抽奖次数！");

    public void Init_HttpTime(Behaviour host) => host.StartRoutine(IEGetHTTPDateTime(url1));

    /// <summary>Compares the server's day of the month with the one stored at the last check, and stores it.</summary>
    public IEnumerator IEGetHTTPDateTime(string url)
    {
        var request = WebRequest.Get(url).Send();
        yield return request;
        if (request.error is not null || DateHeader(request) is not { } header)
        {
            yield break;
        }

        // An unreadable date would pass for the first of the month, and the next check would call any other day a new one.
        if (Readable(header) is not { } date)
        {
            Debug.Log("DATE is null");
            yield break;
        }

        Timer_t.CurLoginDateTime = date.Day;
        ReadLastLogin();
        Timer_t._Action_SaveLastLoginDateTime(date.Day.ToString(Invariant));
        if (Timer_t.IsNewDay())
        {
            RefreshDrawLotteryTimes();
        }
    }

    /// <summary>Stores the server's time once a second, for as long as its answers carry a date.</summary>
    public IEnumerator IEGetHTTP_Time(string url)
    {
        var oneSecond = new WaitForSeconds(1);
        while (true)
        {
            var request = WebRequest.Get(url).Send();
            yield return request;
            if (request.error is null)
            {
                if (DateHeader(request) is not { } header)
                {
                    yield break;
                }

                // An unreadable date is passed over. Stored, it would stand as the server's time two thousand years back; east of
                // Greenwich that moment cannot even be reckoned, and the clock would end on the error.
                if (Readable(header) is { } date)
                {
                    Timer_t._Action_SaveCurrentTimeStamp(GetTimeSqite(date.ToString("yyyy/MM/dd HH:mm:ss", Invariant)));
                }
            }

            yield return oneSecond;
        }
    }

    private static string? DateHeader(WebRequest request)
    {
        var header = request.GetResponseHeader("DATE");
        if (header is null)
        {
            Debug.Log("DATE is null");
        }

        return header;
    }

    private static DateTime? Readable(string header) => FormattingGMT(header) is var date && date != DateTime.MinValue ? date : null;

    private void ReadLastLogin()
    {
        try
        {
            Timer_t.LastLoginDateTime =
                Preferences.HasKey(LastLoginKey) ? int.Parse(Preferences.GetString(LastLoginKey), Invariant) : Timer_t.CurLoginDateTime;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            Debug.LogError(exception.Message);
        }
    }

    /// <summary>The days of this and the last check, and where the server's time is kept.</summary>
    public sealed class Time
    {
        public Action<decimal> _Action_SaveCurrentTimeStamp = SaveCurrentTimeStamp;
        public Action<string> _Action_SaveLastLoginDateTime = SaveLastLoginDateTime;
        public int CurLoginDateTime;
        public int LastLoginDateTime;

        public decimal Time_Current
        {
            get
            {
                if (!decimal.TryParse(Preferences.GetString(nameof(Time_Current)), Invariant, out var seconds))
                {
                    Debug.Log("当前时间  未  初始化");
                }

                return seconds;
            }
        }

        public static void SaveCurrentTimeStamp(decimal value) => Preferences.SetString("KeyRealTimeStap", value.ToString(Invariant));

        public static void SaveLastLoginDateTime(string value) => Preferences.SetString(LastLoginKey, value);

        public bool IsNewDay()
        {
            var isNewDay = CurLoginDateTime != LastLoginDateTime;
            Debug.Log($"上次登录时间:{LastLoginDateTime}");
            Debug.Log($"本次登录时间:{CurLoginDateTime}");
            Debug.Log($"是否是新的一天{isNewDay}");
            return isNewDay;
        }
    }
}
