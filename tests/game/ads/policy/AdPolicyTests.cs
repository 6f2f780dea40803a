/*
 * Checks which ad requests the game lets through and what the caller hears back when one is shown,
 * refused, skipped, blocked or overlapped. Each test runs inside a scenario that hands it a
 * simulated player, asks for ads through FirebaseAdHandler, and records the callbacks in a list or
 * counters, so both their number and their order can be compared. The tests steer the outcome
 * through shared static state: AdGate.Draw sets the chance draw, NoAdMode turns ads off, and the
 * faults on HouseAds.Shared make loads or shows fail. That state has to be set before the request
 * it is meant to affect.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;
using varnolite;
using static Craterfall.Ads.FirebaseAdHandler;

namespace Craterfall.Tests.AdsTests;

public class AdPolicyTests
{
    private static readonly AdError s_fault = new(3, "no fill");

    [Fact]
    public void With_the_shipped_values_every_video_pays_and_no_other_ad_ever_shows() => Scenario.Run(player =>
    {
        // A draw of 0 passes even a switch set to 0, as the banner test shows, so an unlucky draw
        // is not what keeps these ads away.
        AdGate.Draw = () => 0;
        player.WaitSeconds(2);
        var (paid, closed) = (0, 0);
        PlayInterstitial(AD_INTER, closed: () => closed++);
        PlayAppOpen(AD_APPOPEN);
        LoadBanner();
        player.StepAway(TimeSpan.FromMinutes(1));
        player.WaitSeconds(1);
        // A refused interstitial still reports closed, so a caller that waits for the close to go
        // on is not left hanging.
        Assert.Equal(1, closed);
        Assert.False(player.Sees("AdBanner"));
        player.AssertGameRuns();

        // With the draw now at 99, the four videos still play. The first slot is asked again at
        // the end to show that a slot can pay more than once.
        AdGate.Draw = () => 99;
        foreach (var slot in new[] { AD_VIDEO_UNLOCKPLANET, AD_VIDEO_UNLOCKWEAPON, AD_VIDEO_REVIVE, AD_VIDEO_UNLOCKPLANET })
        {
            PlayVideo(slot, () => paid++);
            player.WatchVideo();
            player.AssertGameRuns();
        }

        Assert.Equal(4, paid);
        // The filter keeps only the reward events. Four shows stand against a single request
        // event, so the later videos play without logging a request of their own.
        Assert.Equal(["request_reward", "show_reward", "show_reward", "show_reward", "show_reward"],
            AdScenario.Events().Where(name => name.EndsWith("_reward", StringComparison.Ordinal)));
    });

    [Fact]
    public void A_video_holds_the_game_and_its_input_for_three_seconds() => Scenario.Run(player =>
    {
        player.WaitSeconds(2);
        // The reward callback is null here, so the video must also finish for a caller that wants
        // no answer.
        PlayVideo(AD_VIDEO_REVIVE, null);
        player.WaitForAd(AdFormat.Rewarded);
        // Both clocks are read once the ad is up. Game time must not have moved when it ends,
        // while real time must have advanced by about three seconds.
        var (gameTime, realTime) = (Time.time, Time.realtimeSinceStartup);

        player.PressKey(KeyCode.Escape);
        player.Tap(new Vector2(540, 900));
        // After 1.2 of the 3 seconds, 1.8 remain, and the countdown rounds that up to 2.
        player.WaitSeconds(1.2f);
        Assert.Equal("Reward in 2", player.Read("AdCountdown"));
        player.WaitUntil(() => player.Ad() is null);

        Assert.Equal(gameTime, Time.time);
        Assert.Equal(3, Time.realtimeSinceStartup - realTime, tolerance: 0.1);
        // The extra second lets a key press or tap that was merely held back during the ad take
        // effect, so the next checks would catch it.
        player.WaitSeconds(1);
        Assert.False(player.Sees(nameof(QuitGameWindow)));
        Assert.False(player.Sees("AdCard"));
    });

    [Fact]
    public void The_gate_refuses_in_each_kinds_own_way() => AdScenario.Run(
        AdScenario.OnRequest + ",'video_main_switch_probability':30,'inter_main_switch_probability':30,'splash_main_switch_probability':30",
        player =>
        {
            List<string> heard = [];
            // Tips go into the same list as the callbacks, so one comparison covers both kinds of
            // answer and their order.
            GlobalEvent.AddEvent(EnumUIMsg.ShowTips, args => heard.Add((string)args![0]));
            // Asks for one ad of each kind and expects just two answers. The refused video raises
            // a tip instead of calling failed, the interstitial reports closed, and the app-open
            // ad calls neither of its callbacks.
            void AssertAllRefused(Func<bool>? condition)
            {
                heard.Clear();
                PlayVideo(AD_VIDEO_REVIVE, () => heard.Add("paid"), () => heard.Add("failed"), condition);
                PlayInterstitial(AD_INTER, condition, () => heard.Add("closed"), () => heard.Add("failed"));
                PlayAppOpen(AD_APPOPEN, () => heard.Add("failed"), closed: () => heard.Add("closed"), playCondition: condition);
                player.Wait(10);
                Assert.Equal(["No AD for now", "closed"], heard);
                player.AssertGameRuns();
            }

            // The switches stand at 30 and a draw passes when it is not above them: 31 is refused
            // and 30 gets through. The next two rounds keep 30, so the false condition and then
            // NoAdMode are each the only ground for refusal.
            AdGate.Draw = () => 31;
            AssertAllRefused(null);
            AdGate.Draw = () => 30;
            AssertAllRefused(() => false);
            NoAdMode = true;
            AssertAllRefused(null);

            // With the draw still at 30 this request succeeds, which proves that the two refusals
            // before it did not come from the draw.
            NoAdMode = false;
            PlayInterstitial(AD_INTER);
            player.WaitForAd(AdFormat.Interstitial);
            player.Wait(5);

            // The loading window starts the clock as it closes, which must not undo the ad's own stop.
            Assert.Equal(0, Time.timeScale);
            player.WatchAd(AdFormat.Interstitial);
        });

    /// <summary>
    /// Plays forty rounds of random load faults, show faults, click blocks and skips for one
    /// format, and after each round checks that the game runs and the caller got the right answer.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.AppOpen)]
    public void No_order_of_mishaps_freezes_the_game_or_answers_twice(AdFormat format) => AdScenario.Run(
        AdScenario.OnRequest + ",'splash_main_switch_probability':100",
        player =>
        {
            // An app-open request closes its loading window twice.
            player.Errors.Expect(nameof(AdLoadingWindow));
            var kind = format switch
            {
                AdFormat.Rewarded => AdvertiseType.reward,
                AdFormat.AppOpen => AdvertiseType.appopen,
                _ => AdvertiseType.interstitial
            };
            // The fixed seed repeats the same rounds on each run. Every round takes five draws
            // whatever happens in it, so adding or removing a draw changes all the rounds that
            // follow.
            var dice = new Random(7);
            var outcomes = new HashSet<string>();
            for (var round = 0; round < 40; round++)
            {
                HouseAds.Shared.LoadFault = dice.Next(3) == 0 ? s_fault : null;
                HouseAds.Shared.ShowFault = dice.Next(4) == 0 ? s_fault : null;
                var (blocked, skips) = (dice.Next(6) == 0, dice.Next(2) == 0);
                if (blocked)
                {
                    ClickUntilBlocked(kind);
                }

                List<string> heard = [];
                Request(format, () => heard.Add("done"), () => heard.Add("failed"));
                // Half a second is the limit for an ad to appear. A round in which none does
                // counts as not opened and must have reported failed by then.
                var opened = player.TryWaitUntil(() => player.Ad() is not null, 0.5f);
                if (opened)
                {
                    (skips ? player.SkipAd : (Action<AdFormat>)player.WatchAd)(format);
                }

                player.AssertGameRuns();
                // A click block or a show fault must keep the ad from opening. A load fault is not
                // part of this check, so an ad that opens in such a round is accepted.
                Assert.False(opened && (blocked || HouseAds.Shared.ShowFault is not null));
                // No ad means one failed, and a skipped rewarded video means no answer at all. In
                // the other cases done comes once, so a skipped interstitial still reports its
                // close.
                Assert.Equal(!opened ? ["failed"] : skips && format == AdFormat.Rewarded ? [] : ["done"], heard);
                // Only three texts can arise: not opened, opened and watched, opened and skipped.
                // The count after the loop proves that the seed reached all of them.
                outcomes.Add($"{opened} {opened && skips}");

                // Sometimes the next request comes inside the load throttle.
                player.WaitSeconds(dice.Next(2) * 3);
                // Time away wears the click block down before the next round. NoAdMode is on
                // meanwhile so that the return does not bring up an app-open ad of its own.
                if (blocked)
                {
                    NoAdMode = true;
                    player.StepAway(TimeSpan.FromHours(1));
                    player.Wait(3);
                    NoAdMode = false;
                }
            }

            Assert.Equal(3, outcomes.Count);
        });

    [Fact]
    public void Requests_that_overlap_each_get_one_answer_and_one_video_pays_once() => AdScenario.Run(AdScenario.OnRequest, player =>
    {
        List<string> heard = [];
        PlayVideo(AD_VIDEO_REVIVE, () => heard.Add("first paid"), () => heard.Add("first failed"));
        PlayVideo(AD_VIDEO_REVIVE, () => heard.Add("second paid"), () => heard.Add("second failed"));
        player.WatchVideo();
        // The second request is turned down while the first is still pending, so its failure is
        // heard before the first one's reward.
        Assert.Equal(["second failed", "first paid"], heard);
        player.AssertGameRuns();

        // The next request arrives while the last reward is still in the queue.
        heard.Clear();
        PlayVideo(AD_VIDEO_REVIVE, () => heard.Add("third paid"));
        // Waits only until the ad has left the screen, not until its reward has been heard, so
        // that the fourth request falls into that gap.
        player.WaitUntil(() => player.Ad() is null);
        PlayVideo(AD_VIDEO_REVIVE, () => heard.Add("fourth paid"), () => heard.Add("fourth failed"));
        player.WaitSeconds(1);
        Assert.Equal(["third paid", "fourth failed"], heard);
        player.AssertGameRuns();
    });

    [Fact]
    public void A_slot_without_a_unit_fails_instead_of_hanging_and_the_flying_mask_comes_and_goes() =>
        AdScenario.Run(AdScenario.OnRequest, player =>
    {
        // The expected error says that the ID of the requested interstitial slot is empty.
        player.Errors.Expect("请求插屏广告位ID为空");
        var mask = new GameObject("Mask");
        mask.SetActive(false);
        var failed = 0;

        PlayInterstitialForAir("Inter0", mask, failed: () => failed++);
        // The mask is already up when the call returns, and the clock keeps running: a request
        // made in flight does not stop the game as the others do.
        Assert.True(mask.activeSelf);
        Assert.Equal(1, Time.timeScale);
        player.Wait(5);

        Assert.Equal((1, false), (failed, mask.activeSelf));
    });

    [Fact]
    public void With_all_ads_on_one_greets_the_start_and_every_return_but_not_the_return_from_an_ad() => Scenario.Run(
        player =>
        {
            player.Errors.Expect(nameof(AdLoadingWindow));
            player.WatchAd(AdFormat.AppOpen);
            player.WaitSeconds(3);
            player.AssertGameRuns();

            // Leaving in the middle of a video neither costs its reward nor adds an ad behind it.
            var paid = 0;
            PlayVideo(AD_VIDEO_REVIVE, () => paid++);
            player.WaitForAd(AdFormat.Rewarded);
            player.StepAway(TimeSpan.FromMinutes(1));
            player.WatchVideo();
            player.WaitSeconds(1);
            player.AssertGameRuns();
            Assert.Equal(1, paid);

            // The same absence as before, but with no ad on screen, so this time the return is
            // greeted by an app-open ad.
            player.StepAway(TimeSpan.FromMinutes(1));
            player.SkipAd(AdFormat.AppOpen);
            player.WaitSeconds(1);
            player.AssertGameRuns();
        },
        options => options.WithAllAds());

    [Fact]
    public void The_banner_loads_once_until_closed_and_a_failed_load_is_retried_once() =>
        AdScenario.Run("'banner_main_switch_probability':0", player =>
    {
        // Runs a request and returns just the events it added, by cutting the log at its earlier
        // length. The wait gives a load and a possible retry time to be logged.
        string[] BannerEventsOf(Action request)
        {
            var before = AdScenario.Events().Length;
            request();
            player.Wait(10);
            return AdScenario.Events()[before..];
        }

        // No banner has been loaded yet, so this also covers closing when there is nothing to
        // close.
        CloseBanner();
        AdGate.Draw = () => 1;
        Assert.Empty(BannerEventsOf(LoadBanner));

        AdGate.Draw = () => 0;
        HouseAds.Shared.LoadFault = s_fault;
        Assert.Equal(["request_banner", "request_banner"], BannerEventsOf(LoadBanner));

        HouseAds.Shared.LoadFault = null;
        // The combined delegate loads and then closes in one go. The close cancels the load so
        // early that not even a request is logged.
        Assert.Empty(BannerEventsOf(LoadBanner + (Action)CloseBanner));
        Assert.Equal(["request_banner", "show_banner"], BannerEventsOf(LoadBanner));
        Assert.Empty(BannerEventsOf(LoadBanner));
        Assert.True(player.CanClick("AdBanner"));

        BannerEventsOf(CloseBanner);
        Assert.False(player.Sees("AdBanner"));
    });

    [Fact]
    public void A_click_block_survives_a_restart_and_runs_out_with_play_and_absence()
    {
        using var folder = new TempFolder();
        const string remote = AdScenario.OnRequest + ",'reward_ctrl_time':2";
        AdScenario.Run(folder, remote, TimeSpan.Zero, player =>
        {
            // Four interstitial records without a 0 set no block, nor do 0 and 1 for the reward.
            // One further 1 then starts the reward block.
            Array.ForEach([1, 1, 1, -1], record => EventManager.SendEvent(AdvertiseType.interstitial, record));
            Array.ForEach([0, 1], record => EventManager.SendEvent(AdvertiseType.reward, record));
            Assert.False(Preferences.HasKey("interstitial_Monitor") || Preferences.HasKey("reward_Monitor"));

            EventManager.SendEvent(AdvertiseType.reward, 1);
            // The remote value is in hours: 2 × 3600 = 7200 seconds.
            Assert.Equal(7200, Preferences.GetInt("reward_Monitor"));
            player.WaitSeconds(70);
            // Of the 70 seconds played only 60 have been taken off, so the stored value can lag
            // behind the play.
            Assert.Equal(7140, Preferences.GetInt("reward_Monitor"));
        });

        AdScenario.Run(folder, remote, TimeSpan.FromDays(1), player =>
        {
            var (paid, failed) = (0, 0);
            // The second run shares the folder and so starts with 7140 seconds left. An absence of
            // 7130 leaves 10, enough to fail the first request, and ten seconds of play use those
            // up.
            player.StepAway(TimeSpan.FromSeconds(7130));
            PlayVideo(AD_VIDEO_REVIVE, () => paid++, () => failed++);
            player.WaitSeconds(10);
            Assert.Equal((1, 0), (failed, Preferences.GetInt("reward_Monitor")));

            PlayVideo(AD_VIDEO_REVIVE, () => paid++);
            player.WatchVideo();
            Assert.Equal(1, paid);
        });
    }

    /// <summary>
    /// Sends a show record and then clicks until the monitor stores a block under a key such as
    /// reward_Monitor. The loop ends only when that value is no longer 0, so the kind passed in
    /// must be one whose clicks lead to a block.
    /// </summary>
    private static void ClickUntilBlocked(AdvertiseType kind)
    {
        EventManager.SendEvent(kind, AdmobMonitor.ShowRecord);
        while (Preferences.GetInt(kind + "_Monitor") == 0)
        {
            EventManager.SendEvent(kind, AdmobMonitor.ClickRecord);
        }
    }

    /// <summary>
    /// Maps the two outcomes onto each kind's own callbacks: done is the reward of a video but the
    /// close of the other two. The arguments are named where the parameter order differs between
    /// the methods.
    /// </summary>
    private static void Request(AdFormat format, Action done, Action failed)
    {
        switch (format)
        {
            case AdFormat.Rewarded:
                PlayVideo(AD_VIDEO_UNLOCKWEAPON, done, failed);
                break;
            case AdFormat.AppOpen:
                PlayAppOpen(AD_APPOPEN, failed, closed: done);
                break;
            default:
                PlayInterstitial(AD_VIDEO_UNLOCKPLANET, closed: done, failed: failed);
                break;
        }
    }
}
