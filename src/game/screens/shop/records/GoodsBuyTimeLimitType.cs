namespace Craterfall.Screens;

/// <summary>In what way the sale of an article is bound to a time.</summary>
public enum GoodsBuyTimeLimitType
{
    Forever,
    TimeRange,
    PerTime,
}
