/*
 * Checks the ad layer from the slot table down to the AdMob classes, partly through
 * AdvertiseManager and partly on a provider, banner unit or monitor built directly. Callbacks
 * write into a list, the world is stepped so that late answers can arrive, and the whole list is
 * compared, which also catches answers that should not have come. The banner's placement is tested
 * inside the running game, where it can be found, measured and clicked.
 */
using Craterfall.Ads;
using Craterfall.Sdk;
using OrvelEngine;
using varnolite;

namespace Craterfall.Tests.AdsTests;

public class AdLayerTests
{
    [Fact]
    public void Test_mode_marks_the_screen_and_never_falls_back_to_a_real_unit() => World.Run(() =>
    {
        // Registered before Init, so the table is there from the start. Two slots share a name to
        // show that the first one wins.
        Resources.Register(AdSlotConfig.ResourceName, () => new AdSlotConfig
        {
            testMode = true,
            rewardSlotGroups = [Slot("twice", "first"), Slot("twice", "second"), Slot("untested", "")],
        });
        var started = false;

        AdvertiseManager.Init(() => started = true);
        World.Step(2);

        Assert.True(started);
        Assert.Equal(new Rect(Screen.width - 100, Screen.height - 60, 100, 60), GUI.Find("ADTEST"));
        // "untested" has a real unit too, and getting "real" here would mean live ads in test
        // mode.
        Assert.Equal(("first", ""), (Unit("twice"), Unit("untested")));
        static string Unit(string slot) => AdvertiseManager.GetUnit(AdvertiseType.reward, slot);
        static AdSlot Slot(string name, string testUnit) =>
            new() { slot = name, androidUnit = new() { unitId = "real", testUnitId = testUnit } };
    });

    [Fact]
    public void Without_a_slot_table_every_full_screen_kind_is_refused_and_the_banner_and_the_fallback_stay_silent() => World.Run(() =>
    {
        List<string> heard = [];
        void Heard(int code, string text) => heard.Add($"{code} {text}");

        // Before the provider exists nobody hears back.
        AdvertiseManager.Load(AdvertiseType.reward, "any", new AdLoadEvent(() => heard.Add("loaded"), Heard));
        AdvertiseManager.Show(AdvertiseType.reward, "any", new AdPlayEvent(() => heard.Add("shown"), Heard), null, null, null);
        AdvertiseManager.Init(() => heard.Add("started"));
        foreach (var kind in Enum.GetValues<AdvertiseType>())
        {
            AdvertiseManager.Load(kind, "any", new AdLoadEvent(() => heard.Add("loaded"), Heard));
            AdvertiseManager.Show(kind, "any", new AdPlayEvent(() => heard.Add("shown"), Heard), null, null, null);
            Assert.False(AdvertiseManager.IsReady(kind, "any"));
        }

        // The exact list below has no room for any of these four callbacks, so a single answer
        // from the fallback fails the test.
        FirebaseAdHandler.PlayFallbackVideo("any", () => heard.Add("paid"), () => heard.Add("failed"));
        FirebaseAdHandler.PlayFallbackInterstitial("any", () => heard.Add("closed"), () => heard.Add("failed"));
        World.Step(5);

        // The loads and shows of the four full-screen kinds; nothing waits for the banner, which answers neither.
        Assert.Equal(Enumerable.Repeat("-1 undefine", 8), heard);
        Assert.EndsWith("无广告配置", World.Errors[0]);
        // A refused show must not leave the game paused.
        Assert.Equal(1, Time.timeScale);
    });

    [Fact]
    public void A_banner_that_is_blocked_or_has_no_unit_answers_nobody_while_a_blocked_full_screen_kind_is_refused() => World.Run(() =>
    {
        // A stored number above zero blocks the kind. Both are set before the provider exists, so
        // its first requests already meet the block.
        Preferences.SetInt("banner_Monitor", 60);
        Preferences.SetInt("interstitial_Monitor", 60);
        List<string> heard = [];
        AdLoadEvent Holder(string who) => new(() => heard.Add(who + " loaded"), (code, _) => heard.Add($"{who} {code}"));
        var provider = new AdmobAdvertise();

        provider.Load(AdvertiseType.banner, "unit", Holder("blocked banner"));
        provider.Load(AdvertiseType.interstitial, "unit", Holder("blocked interstitial"));
        new AdmobBannerUnit().Load("", Holder("banner without a unit"));
        World.Step(3);

        Assert.Equal(["blocked interstitial -1"], heard);
        // Just the missing unit is logged as an error; being blocked is not one.
        Assert.EndsWith("请求Banner广告位ID为空", Assert.Single(World.Errors));
    });

    [Fact]
    public void The_banner_takes_the_size_and_place_it_is_given_and_hides_without_reloading() => Scenario.Run(player =>
    {
        (BannerSizeType Size, BannerPosition Place, Rect Area)[] cases =
        [
            (BannerSizeType.Adaptive, BannerPosition.Top, new(0, 1770, 1080, 150)),
            (BannerSizeType.Small, BannerPosition.TopRight, new(120, 1770, 960, 150)),
            (BannerSizeType.Medium, BannerPosition.BottomLeft, new(0, 0, 960, 300)),
            (BannerSizeType.Large, BannerPosition.Center, new(90, 585, 900, 750)),
        ];
        player.WaitSeconds(2);
        var banner = new AdmobBannerUnit();
        // Areas count from the bottom left of a 1080 by 1920 screen: Top ends at 1770 + 150 =
        // 1920, TopRight at 120 + 960 = 1080, and Center leaves 90 at either side and 585 above
        // and below. The same unit is configured and loaded again for every row, so a new load
        // must also replace the old size and place.
        foreach (var (size, place, area) in cases)
        {
            banner.InitConfig(size, place);
            banner.Load("unit", null);
            player.Wait(4);
            Assert.Equal(area, GameObject.Find("AdBanner")!.RequireComponent<RectTransform>().screenRect);
        }

        var clicks = 0;
        banner.Hide();
        Assert.False(player.Sees("AdBanner"));

        // From here a new load would fail, so a banner that can be clicked after Show must be the
        // one already loaded.
        HouseAds.Shared.LoadFault = new AdError(3, "no fill");
        banner.Show("unit", null, null, new AdClickEvent(() => clicks++), null);
        player.Click("AdBanner");
        player.Wait(3);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// Hours are stored as seconds: 2 becomes 7200 and -3 becomes -10800, which does not block.
    /// int.MaxValue hours would overflow, so the result stops at int.MaxValue instead of wrapping
    /// to a negative number that lifts the block.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, -10800)]
    [InlineData(2, 7200)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Two_clicks_for_a_show_block_the_kind_for_the_remote_hours_however_many_they_are(int hours, int seconds) => World.Run(() =>
    {
        // The monitor is built before the events are sent, because they reach it through
        // EventManager and not by a call on it.
        var monitor = new AdmobMonitor(AdvertiseType.interstitial, () => hours);
        Array.ForEach([AdmobMonitor.ShowRecord, AdmobMonitor.ClickRecord, AdmobMonitor.ClickRecord],
            record => EventManager.SendEvent(AdvertiseType.interstitial, record));

        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((seconds > 0, seconds), (monitor.IsControled(), Preferences.GetInt(monitor.GetKey(), -1)));
    });
}
