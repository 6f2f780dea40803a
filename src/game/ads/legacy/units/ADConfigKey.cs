namespace Craterfall.Ads;

/// <summary>Names of values in the backend's ad configuration.</summary>
public static class ADConfigKey
{
    public const string ContactInformation = "contract";
    public const string StandbyTime = "standby_time";
    public const string BackStageTime = "offline_time";
    public const string CountTimeToShowAD = "count_play_time";
}
