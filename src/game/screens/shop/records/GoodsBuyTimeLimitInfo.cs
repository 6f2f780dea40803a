using System.Globalization;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>When an article is on sale.</summary>
public class GoodsBuyTimeLimitInfo
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public GoodsBuyTimeLimitType timeLimitType;

    /// <summary>Two local times joined by "=", such as "2024-05-01 00:00:00=2024-05-31 23:59:59".</summary>
    public string? timeRange;

    public string? timePerString;

    public string? GetTimePerString() => timePerString;

    /// <summary>A malformed or missing range is logged, and both ends are then the present moment, but for a start that could be read.</summary>
    public void GetTimeRange(out DateTime start, out DateTime end)
    {
        string[] ends = (timeRange ?? "").Split('=');
        start = end = Clock.Now;
        try
        {
            start = DateTime.ParseExact(ends[0], TimeFormat, CultureInfo.InvariantCulture);
            end = DateTime.ParseExact(ends.ElementAtOrDefault(1) ?? "", TimeFormat, CultureInfo.InvariantCulture);
        }
        catch (FormatException e)
        {
            Debug.LogError($"转换时间格式失败：{timeRange}\n{e.Message}");
        }
    }
}
