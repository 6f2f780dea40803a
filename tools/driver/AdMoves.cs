using Craterfall.Sdk;

namespace Craterfall.Driver;

/// <summary>Sitting through ads, and walking out of them.</summary>
public static class AdMoves
{
    /// <summary>Frames for the card to fade, the ad's reports to reach the game and the next ad to load.</summary>
    private const int Aftermath = 9;

    /// <summary>The full-screen ad that covers the game, if any.</summary>
    public static HouseAd? Ad(this Player _) => HouseAds.Shared.Showing;

    public static HouseAd WaitForAd(this Player player, AdFormat format)
    {
        player.WaitUntil(() => player.Ad()?.Format == format, what: $"an ad of the format {format}");
        return player.Ad()!;
    }

    /// <summary>Waits for a rewarded video, watches it to its end and gives the game time to pay.</summary>
    public static void WatchVideo(this Player player) => player.WatchAd(AdFormat.Rewarded);

    public static void WatchAd(this Player player, AdFormat format)
    {
        var ad = player.WaitForAd(format);
        player.WaitUntil(() => player.Ad() != ad);
        player.Wait(Aftermath);
    }

    /// <summary>Waits for an ad and closes it before its end.</summary>
    public static void SkipAd(this Player player, AdFormat format)
    {
        player.WaitForAd(format);
        player.Click("BtnCloseAd");
        player.Wait(Aftermath);
    }
}
