using Craterfall.Content;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>Ways to start the game that scripts share.</summary>
public static class LaunchVariants
{
    /// <summary>With the remote values that turn every kind of ad on, instead of the shipped ones.</summary>
    public static LaunchOptions WithAllAds(this LaunchOptions options, bool allAds = true) =>
        allAds ? options with { RemoteConfig = AssetFiles.PathOf("remote-config.all-ads.json") } : options;
}
