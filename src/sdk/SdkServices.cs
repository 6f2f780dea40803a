namespace Craterfall.Sdk;

/// <summary>The outside services the game talks to. Each starts as its local form; assign another before start-up to replace it.</summary>
public static class SdkServices
{
    public static IAdNetwork Ads { get; set; } = HouseAds.Shared;

    public static IRemoteConfig RemoteConfig { get; set; } = new RemoteConfigFile();

    public static IAnalytics Analytics { get; set; } = new AnalyticsFile();

    public static IGameLogin GameLogin { get; set; } = new OfflineGameLogin();
}
