using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Milliseconds since 1970, as the backends count time.</summary>
public static class TimeUtils
{
    /// <summary>The epoch, in ticks in spite of its name.</summary>
    public static readonly long Jan1st1970Ms = DateTime.UnixEpoch.Ticks;

    private const int ServerZoneHours = 8;

    public static long currentTimeMillis() => (Clock.UtcNow.Ticks - Jan1st1970Ms) / TimeSpan.TicksPerMillisecond;

    /// <summary>The date and time in the servers' zone, UTC+8, wherever the device is.</summary>
    public static DateTime getDateTime(long timeMillis) => getDateTimeUTC(timeMillis).AddHours(ServerZoneHours);

    public static DateTime getDateTimeUTC(long timeMillis) => new(Jan1st1970Ms + (timeMillis * TimeSpan.TicksPerMillisecond));
}
