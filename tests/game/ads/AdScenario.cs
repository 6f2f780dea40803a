using System.Text.Json.Nodes;
using Craterfall.Driver;
using Craterfall.Sdk;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.AdsTests;

/// <summary>The whole game under remote values of the test's own, with its analytics events at hand.</summary>
internal static class AdScenario
{
    /// <summary>Interstitials allowed; no banner, app-open ad or break comes unasked.</summary>
    public const string OnRequest = "'audit_mode_version':'','banner_main_switch_probability':-1,'SwitchADBreak':false";

    /// <param name="network">Stands in for the house's ads.</param>
    public static void Run(string members, Action<Player> play, IAdNetwork? network = null)
    {
        using var folder = new TempFolder();
        Run(folder, members, TimeSpan.Zero, play, network);
    }

    /// <summary>Starts the game that long after noon, and lets it settle.</summary>
    public static void Run(TempFolder folder, string members, TimeSpan later, Action<Player> play, IAdNetwork? network = null)
    {
        File.WriteAllText(folder["remote.json"], $"{{{members}}}".Replace('\'', '"'));
        Scenario.Run(
            folder,
            player =>
            {
                player.WaitSeconds(2);
                play(player);
            },
            options =>
            {
                SdkServices.Ads = network ?? SdkServices.Ads;
                return options with { RemoteConfig = folder["remote.json"], Clock = new SteppedClock(World.Noon + later) };
            });
    }

    /// <summary>The names of the events logged so far, without the copies for new players.</summary>
    public static string[] Events()
    {
        SdkServices.Analytics.Flush();
        var lines = File.ReadAllLines(Path.Combine(Application.persistentDataPath, AnalyticsFile.FileName));
        return [.. lines.Select(line => (string)JsonNode.Parse(line)!["name"]!).Where(name => !name.StartsWith("newplayer_", StringComparison.Ordinal))];
    }

    public static void AssertGameRuns(this Player player)
    {
        Assert.Null(player.Ad());
        Assert.False(Engine.isSuspended);
        Assert.Equal(1, Time.timeScale);
        Assert.Null(UIManager.GetUI<Ads.AdLoadingWindow>());
    }
}
