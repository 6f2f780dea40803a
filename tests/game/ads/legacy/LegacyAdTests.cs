/*
 * Drives AdPlayManager with a spy in place of the ad service, then checks the focus time, the
 * thresholds and the report data on their own. Run starts the game for one market, installs the
 * spy and a small slot table, and hands both player and spy to the test. The test then plays the
 * ad network's part by firing the callbacks held in service.Playing, and compares the spy's calls
 * with what the listener heard.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Tests.PlatformTests;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Tests.AdsTests;

public class LegacyAdTests
{
    private static void Run(AppMarket market, Action<Player, SpyAdService> play) => Scenario.Run(player =>
    {
        player.WaitSeconds(2);
        SDKManager.LoadService(new SchemeData { ADScheme = [Schemes.Entry<SpyAdService>()] });
        // The flags are lookup keys for the backend's lists: "zone" finds a ConfigListModel,
        // "rewardKey" an ad record whose appKey replaces the local unit. The feed has a key and
        // nothing else, so it is found but rejected as incomplete.
        AppConfigManager.CurAdInfoConfigScriptObj = new AdInfoConfigScriptObj
        {
            bannerInfos = [new() { BannerAdKey = "b", BannerSwitchFlag = "zone", BannerUnitFlag = "bannerKey", BannerUnit = "banner",
                CoolDownTime = 30 }],
            feedInfos = [new() { FeedAdKey = "incomplete" }],
            videoInfos =
            [
                new()
                {
                    VideoAdKey = "v", VideoSwitchFlag = "zone", FullScreenUnitFlag = "fullKey", FullScreenUnit = "full",
                    RewardVideoUnitFlag = "rewardKey", RewardVideoUnit = "reward",
                },
            ],
        };
        play(player, (SpyAdService)SDKManager.GetADService(0));
    }, options => options with { Market = market });

    private static PlayAdsEventHandle Listening(List<string> heard) =>
        new(shown => heard.Add("showed " + shown), () => heard.Add("reward"), () => heard.Add("closed"));

    [Fact]
    public void Overseas_a_slot_plays_its_own_unit_cools_down_and_takes_one_video_at_a_time() => Run(AppMarket.OverSea, (player, service) =>
    {
        // This call starts the 30 seconds. The one at 29 is refused and does not restart the wait,
        // so the one at 31 plays; hence two banner calls at the end.
        AdPlayManager.PlayBanner("b", isHaveCoolDownTime: true);
        player.WaitSeconds(29);
        AdPlayManager.PlayBanner("b");
        Assert.Equal("PlayBanner 广告位本地开关关闭", World.Log[^1]);
        player.WaitSeconds(2);
        AdPlayManager.PlayBanner("b");

        AdPlayManager.PlayVideo("v");
        // Not cached yet: the game stands still in LoadingAD until the video is ready and shown.
        service.Playing!.cached!(false);
        Assert.Equal((0, GameStateManager.GameState.LoadingAD), (Time.timeScale, GameStateManager.CurGameState));
        service.Playing.cached(true);
        service.Playing.showed!(true);
        player.AssertGameRuns();
        // The first video is still open, so this request is logged and never reaches the spy.
        // Closing the first makes room for the next.
        AdPlayManager.PlayVideo("v");
        Assert.Equal("当前正在展示视频广告，无法展示新广告", World.Log[^1]);
        service.Playing.closed!();
        Assert.False(SpecialAdSceneManager.IsShowAd);
        AdPlayManager.PlayVideo("v");
        // The manager closes both kinds a video slot may have played as, full screen first.
        AdPlayManager.CloseVideo();

        Assert.Equal(
            ["play Banner banner", "play Banner banner", "play Reward reward", "play Reward reward", "close FullScreen", "close Reward"],
            service.Calls);
    });

    [Fact]
    public void At_home_the_backend_chooses_whether_a_video_plays_and_as_what() => Run(AppMarket.China, (_, service) =>
    {
        List<string> heard = [];
        // Without a backend entry for the zone, the video is reported as shown and closed, with no
        // reward and no call to the service. A load likewise answers that it is cached.
        AdPlayManager.PlayVideo("v", Listening(heard));
        AdPlayManager.LoadVideo("v", new LoadAdsEventHandle(ready => heard.Add("cached " + ready)));
        Assert.Equal(["showed True", "closed", "cached True"], heard);

        heard.Clear();
        // Type "0" plays full screen. No record exists for "fullKey", so the local unit "full" is
        // used.
        var zone = new ConfigListModel { zone = "zone", display = true, adType = "0" };
        AppConfigManager.AdConfigsList = [zone];
        AppConfigManager.AdInfoVosList = [new() { adType = "rewardKey", appKey = "remote" }];
        AdPlayManager.PlayVideo("v", Listening(heard));
        service.Playing!.closed!();
        // The reward follows the close although the service never sent one; "showed" is absent
        // because the test does not fire it.
        Assert.Equal(["closed", "reward"], heard);

        // Type "1" means reward, here with the backend's unit "remote"; type "2" reaches the
        // service with nothing.
        zone.adType = "1";
        AdPlayManager.LoadVideo("v");
        zone.adType = "2";
        AdPlayManager.PlayVideo("v");
        Assert.Equal(["play FullScreen full", "load Reward remote"], service.Calls);
    });

    [Fact]
    public void A_bad_record_drops_the_request_and_the_audit_switch_completes_it_unplayed() => Run(AppMarket.China, (player, service) =>
    {
        player.Errors.Expect("DefaultAdConfig");
        List<string> heard = [];
        AdPlayManager.PlayFeed("incomplete", Listening(heard));
        AdPlayManager.PlayVideo("unknown", Listening(heard));
        Assert.Equal(["DefaultAdConfig中的feed广告配置为空", "未从DefaultAdConfig中获取到当前key值对应的video广告配置"], World.Errors);
        // A request dropped for a bad record calls no handler, so a caller cannot wait for
        // "closed".
        Assert.Empty(heard);

        // False is the value that skips ads. The same unknown key is now answered, so the switch
        // comes before the slot lookup; closing still goes through to the service.
        AppConfigManager.IsAuditModeSwitch = false;
        AdPlayManager.PlayVideo("unknown", Listening(heard));
        AdPlayManager.CloseFeed();
        Assert.Equal(["showed True", "closed"], heard);
        Assert.Equal(["close Feed"], service.Calls);
    });

    [Fact]
    public void Only_a_return_during_play_after_more_than_a_second_moves_the_focus_time() => Scenario.Run(player =>
    {
        bool Moves(float absence)
        {
            Engine.SetFocus(false);
            // Read after the focus is lost, so the comparison sees only what the return changes.
            var left = SpecialAdSceneManager.mUserLastLoseFocusTimestamp;
            player.WaitSeconds(absence);
            Engine.SetFocus(true);
            return SpecialAdSceneManager.mUserLastLoseFocusTimestamp > left;
        }

        Assert.False(Moves(2));
        GameStateManager.ChangeGameState(GameStateManager.GameState.Gaming);
        // The tuple runs left to right: half a second away changes nothing, two seconds do.
        Assert.Equal((false, true), (Moves(0.5f), Moves(2)));
        // An ad on screen takes the player away too, and coming back from it must not count.
        SpecialAdSceneManager.IsShowAd = true;
        Assert.False(Moves(2));
    });

    [Fact]
    public void The_idle_and_return_thresholds_are_settable_and_start_at_30_60_and_30_seconds() => World.Run(() =>
    {
        (string Name, float Seconds)[] thresholds = [("mStandbyTimeToShowAD", 30), ("mCountTimeToShowAD", 60), ("mBackStageTimeToShowAD", 30)];
        foreach (var (name, seconds) in thresholds)
        {
            // GetField finds public fields only, and the null target needs a static one. Const and
            // readonly are ruled out because their values could not be set at run time.
            var field = typeof(SpecialAdSceneManager).GetField(name)!;
            Assert.False(field.IsLiteral || field.IsInitOnly, name);
            Assert.Equal(seconds, field.GetValue(null));
            field.SetValue(null, seconds + 1);
            Assert.Equal(seconds + 1, field.GetValue(null));
        }
    });

    [Fact]
    public void An_ad_report_needs_a_name_with_the_ad_prefix() => World.Run(() =>
    {
        // Whatever stands before "AD_" is cut off, and the rest serves as both id and cause.
        // Concat prints the pairs in order, so their order is checked as well.
        var report = ReportController.BuildADEventData("my_AD_x", ReportController.ADState.Click, true, "menu");
        Assert.Equal("[ad_id, AD_x][name, Click][cause, AD_x][result, True][source, menu]", string.Concat(report));

        // Without the prefix the data comes back with no entries, and the error names the ad.
        Assert.Empty(ReportController.BuildADEventData("banner", ReportController.ADState.Play, true, "menu"));
        Assert.Equal(["上报广告名不合规则：banner"], World.Errors);
    });
}
