using Craterfall.Ads;
using Craterfall.Platform;
using Craterfall.Sdk;
using OrvelEngine;
using varnolite;
using static Craterfall.Ads.FirebaseAdHandler;

namespace Craterfall.Content;

/// <summary>The ad units of both ad paths, the ad windows and the look of the house ads.</summary>
public static class AdContent
{
    private const string Folder = "Settings/";

    public static void Register()
    {
        Resources.Register(AdSlotConfig.ResourceName, Slots);
        Resources.Register(Folder + "DefaultAdConfig", () => LegacyUnits("house-splash"));
        Resources.Register(Folder + "TestAdConfig", () => LegacyUnits("test-splash"));
        AdWindows.Register();
        HouseAds.Shared.Look = new AdCards();
    }

    // The slots of a kind share one unit, so the ad that is reloaded after one showing serves whichever slot asks next.
    private static AdSlotConfig Slots() => new()
    {
        bannerSlotGroups = SlotsOf("banner", AD_BANNER),

        // The defence mode's "no" asks for an interstitial under the planet video's name.
        interstitialSlotGroups = SlotsOf("interstitial", AD_INTER, AD_INTER_ENDDEFENCEMODE, AD_VIDEO_UNLOCKPLANET),
        rewardSlotGroups = SlotsOf("video", AD_VIDEO_UNLOCKPLANET, AD_VIDEO_UNLOCKWEAPON, AD_VIDEO_REVIVE),
        appopenSlotGroups = SlotsOf("appopen", AD_APPOPEN),
    };

    private static List<AdSlot> SlotsOf(string unit, params string[] names) =>
        [.. names.Select(name => new AdSlot { slot = name, androidUnit = new() { unitId = "house-" + unit, testUnitId = "test-" + unit } })];

    private static AdInfoConfigScriptObj LegacyUnits(string splashUnit) => new()
    {
        splashInfos =
        [
            new()
            {
                SplashAdKey = RealNameAuthStatus.SplashSlot,
                SplashSwitchFlag = "switch_splash",
                SplashUnitFlag = "unit_splash",
                SplashUnit = splashUnit,
                Description = "Plays between the start-up checks and the game.",
            },
        ],
    };
}
