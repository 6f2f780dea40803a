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
        Assert.Equal(("first", ""), (Unit("twice"), Unit("untested")));
        static string Unit(string slot) => AdvertiseManager.GetUnit(AdvertiseType.reward, slot);
        static AdSlot Slot(string name, string testUnit) =>
            new() { slot = name, androidUnit = new() { unitId = "real", testUnitId = testUnit } };
    });

    [Fact]
    public void Without_a_slot_table_every_kind_is_refused_and_only_the_fallback_stays_silent() => World.Run(() =>
    {
        List<string> heard = [];
        void Heard(int code, string text) => heard.Add($"{code} {text}");

        // Before the provider exists, too, whoever asks hears back.
        AdvertiseManager.Load(AdvertiseType.reward, "any", new AdLoadEvent(() => heard.Add("loaded"), Heard));
        AdvertiseManager.Show(AdvertiseType.reward, "any", new AdPlayEvent(() => heard.Add("shown"), Heard), null, null, null);
        AdvertiseManager.Init(() => heard.Add("started"));
        foreach (var kind in Enum.GetValues<AdvertiseType>())
        {
            AdvertiseManager.Load(kind, "any", new AdLoadEvent(() => heard.Add("loaded"), Heard));
            AdvertiseManager.Show(kind, "any", new AdPlayEvent(() => heard.Add("shown"), Heard), null, null, null);
            Assert.False(AdvertiseManager.IsReady(kind, "any"));
        }

        FirebaseAdHandler.PlayFallbackVideo("any", () => heard.Add("paid"), () => heard.Add("failed"));
        FirebaseAdHandler.PlayFallbackInterstitial("any", () => heard.Add("closed"), () => heard.Add("failed"));
        World.Step(5);

        // Two before the start, five loads, and the shows of every kind but the banner, which reports no play outcome.
        Assert.Equal(Enumerable.Repeat("-1 undefine", 11), heard);
        Assert.EndsWith("无广告配置", World.Errors[0]);
        Assert.Equal(1, Time.timeScale);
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

        HouseAds.Shared.LoadFault = new AdError(3, "no fill");
        banner.Show("unit", null, null, new AdClickEvent(() => clicks++), null);
        player.Click("AdBanner");
        player.Wait(3);
        Assert.Equal(1, clicks);
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, -10800)]
    [InlineData(2, 7200)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Two_clicks_for_a_show_block_the_kind_for_the_remote_hours_however_many_they_are(int hours, int seconds) => World.Run(() =>
    {
        var monitor = new AdmobMonitor(AdvertiseType.interstitial, () => hours);
        Array.ForEach([AdmobMonitor.ShowRecord, AdmobMonitor.ClickRecord, AdmobMonitor.ClickRecord],
            record => EventManager.SendEvent(AdvertiseType.interstitial, record));

        Assert.Equal((seconds > 0, seconds), (monitor.IsControled(), Preferences.GetInt(monitor.GetKey(), -1)));
    });
}
