using System.Runtime.CompilerServices;
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Flying;
using Craterfall.Tests.FlyingTests;
using OrvelEngine;
using varnolite;
using static Craterfall.Ads.FirebaseAdHandler;
using static Craterfall.Tests.AdsTests.SilentAdNetwork;

namespace Craterfall.Tests.AdsTests;

/// <summary>An ad network that falls silent never freezes the game: the layer gives up on it on real time.</summary>
public class AdWatchdogTests
{
    /// <summary>
    /// The waits are built from the watchdog's own limit, so they follow it when it changes.
    /// </summary>
    private const float Answer = AdWatchdog.AnswerSeconds;

    [Theory]
    [InlineData(Silence.Load)]
    [InlineData(Silence.Show)]
    public void In_the_planet_mode_a_silent_network_fails_each_request_after_eight_real_seconds_and_the_next_tries_again(
        Silence silence)
    {
        var network = new SilentAdNetwork(silence);
        AdScenario.Run(AdScenario.OnRequest, player =>
        {
            player.StartPlanetMode();
            List<string> heard = [];
            PlayInterstitial(AD_INTER, closed: () => heard.Add("closed"), failed: () => heard.Add("inter failed"));
            // Half a second before the limit nothing may have been heard. The wait of one second
            // further down ends half a second past it.
            player.WaitSeconds(Answer - 0.5f);
            Assert.Empty(heard);
            // The clock stands still while the request is pending, so a limit counted in game time
            // would never be reached.
            Assert.Equal(0, Time.timeScale);
            // The loading window covers only the load. When the network goes silent on the show,
            // the load has already succeeded and the window is gone, though the clock is still
            // stopped.
            Assert.Equal(silence == Silence.Load, player.IsOpen<AdLoadingWindow>());

            player.WaitSeconds(1);
            Assert.Equal(["inter failed"], heard);
            player.AssertGameRuns();

            for (var video = 1; video <= 2; video++)
            {
                // The count is taken before each request so that the later check can prove a new
                // load reached the network. A request left stuck by the earlier timeout would fail
                // without one.
                var loads = network.Loads;
                PlayVideo(AD_VIDEO_UNLOCKWEAPON, () => heard.Add("paid"), () => heard.Add($"video {video} failed"));
                player.WaitSeconds(Answer + 0.5f);
                Assert.Equal($"video {video} failed", heard[^1]);
                Assert.True(network.Loads > loads);
                player.AssertGameRuns();

                // Past the throttle, which counts game seconds.
                player.WaitSeconds(3);
            }

            Assert.DoesNotContain("paid", heard);
        }, network);
    }

    [Fact]
    public void An_ad_that_opens_and_never_closes_counts_as_closed_after_ninety_seconds_and_pays_nothing() => AdScenario.Run(
        AdScenario.OnRequest,
        player =>
        {
            player.StartPlanetMode();
            List<string> heard = [];
            PlayInterstitial(AD_INTER, closed: () => heard.Add("closed"), failed: () => heard.Add("failed"));
            // One second before the limit the ad still counts as showing. The two seconds that
            // follow end one second past it.
            player.WaitSeconds(AdWatchdog.ShowingSeconds - 1);
            Assert.Equal((0, 0f), (heard.Count, Time.timeScale));
            player.WaitSeconds(2);
            // The ad did open, so giving up on it reports closed and not failed.
            Assert.Equal(["closed"], heard);
            player.AssertGameRuns();

            PlayVideo(AD_VIDEO_UNLOCKWEAPON, () => heard.Add("paid"), () => heard.Add("failed"));
            player.WaitSeconds(AdWatchdog.ShowingSeconds + 1);
            // The list is unchanged: a video that opened and was given up on calls neither paid
            // nor failed. The logged show event proves that it really opened.
            Assert.Equal(["closed"], heard);
            Assert.Contains("show_reward", AdScenario.Events());
            player.AssertGameRuns();
        },
        new SilentAdNetwork(Silence.Close));

    /// <summary>The network reports the reward on its own: before the close or after it, once or twice, it pays once.</summary>
    [Theory]
    [InlineData("open reward close")]
    [InlineData("open close reward")]
    [InlineData("open reward reward close")]
    [InlineData("open close reward reward")]
    public void A_reward_pays_once_whether_it_comes_before_or_after_the_close(string reports)
    {
        var network = new ScriptedAdNetwork();
        AdScenario.Run(AdScenario.OnRequest, player =>
        {
            player.StartPlanetMode();
            List<string> heard = [];
            PlayVideo(AD_VIDEO_UNLOCKWEAPON, () => heard.Add("paid"), () => heard.Add("failed"));
            // The ad stores itself in Shown when the game shows it. Until then there is nothing to
            // send reports through.
            player.WaitUntil(() => network.Shown is not null);
            foreach (var report in reports.Split(' '))
            {
                // Each word of the script picks one report, and anything other than open or reward
                // is sent as a close.
                Action send = report switch
                {
                    "open" => network.Shown!.Open,
                    "reward" => network.Shown!.Reward,
                    _ => network.Shown!.Close,
                };
                send();
                // The pause lets each report be handled on its own. In "open close reward" the
                // reward therefore comes a full second after the close and must still be paid.
                player.WaitSeconds(1);
            }

            Assert.Equal(["paid"], heard);
            player.AssertGameRuns();
        }, network);
    }

    /// <summary>
    /// A reward that follows the network's own close is paid, but one that follows the watchdog's
    /// close is not. The caller hears nothing more, whatever the network sends afterwards.
    /// </summary>
    [Fact]
    public void A_reward_reported_after_the_watchdog_has_given_up_on_the_ad_pays_nothing()
    {
        var network = new ScriptedAdNetwork();
        AdScenario.Run(AdScenario.OnRequest, player =>
        {
            player.StartPlanetMode();
            List<string> heard = [];
            PlayVideo(AD_VIDEO_UNLOCKWEAPON, () => heard.Add("paid"), () => heard.Add("failed"));
            player.WaitUntil(() => network.Shown is not null);
            network.Shown!.Open();
            player.WaitSeconds(AdWatchdog.ShowingSeconds + 1);
            player.AssertGameRuns();

            // Shown still points to the abandoned ad, since it changes only when another ad is
            // shown.
            network.Shown.Reward();
            network.Shown.Close();
            player.WaitSeconds(1);
            Assert.Empty(heard);
        }, network);
    }

    /// <summary>
    /// Neither the watchdog's deadlines, the longest of which lasts ninety seconds, nor the spent ad may keep the callbacks of an
    /// answered request: they hold the window or scene that asked.
    /// </summary>
    [Fact]
    public void An_ad_that_closes_in_time_leaves_nothing_that_holds_its_caller() => AdScenario.Run(
        AdScenario.OnRequest,
        player =>
        {
            player.StartPlanetMode();
            var caller = AskForInterstitial();
            player.SkipAd(Sdk.AdFormat.Interstitial);
            // One second is far less than the watchdog's limit for a showing ad, so a deadline
            // left running after the close would still hold the caller here and fail the test.
            player.WaitSeconds(1);
            // The first collection may leave objects waiting for their finalizers. Once those have
            // run, the second can free whatever they still held.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(caller.IsAlive);
        });

    [Fact]
    public void Two_requests_that_wait_at_once_share_one_loading_window_and_the_clock_starts_when_the_last_ends() => AdScenario.Run(
        AdScenario.OnRequest,
        player =>
        {
            List<string> heard = [];
            PlayVideo(AD_VIDEO_REVIVE, null, () => heard.Add("first failed"));

            // Inside the load throttle: this one fails at once, while the first still waits.
            PlayVideo(AD_VIDEO_UNLOCKWEAPON, null, () => heard.Add("second failed"));
            player.WaitSeconds(1);
            Assert.Equal(["second failed"], heard);
            // The second request has ended, but the first still needs the window and the stopped
            // clock. Closing the one or starting the other on any request's end would break this.
            Assert.Equal((true, 0f), (player.IsOpen<AdLoadingWindow>(), Time.timeScale));

            player.WaitSeconds(Answer);
            Assert.Equal(["second failed", "first failed"], heard);
            player.AssertGameRuns();
        },
        new SilentAdNetwork(Silence.Load));

    [Fact]
    public void An_interstitial_that_plays_while_a_video_still_waits_leaves_the_clock_stopped_until_the_video_gives_up() => AdScenario.Run(
        AdScenario.OnRequest,
        player =>
        {
            player.StartPlanetMode();
            List<string> heard = [];
            // Only rewarded videos go silent in this network, so the video hangs while the
            // interstitial is served by the house ads and can be skipped.
            PlayVideo(AD_VIDEO_UNLOCKWEAPON, () => heard.Add("paid"), () => heard.Add("video failed"));
            PlayInterstitial(AD_INTER, closed: () => heard.Add("inter closed"), failed: () => heard.Add("inter failed"));
            player.SkipAd(Sdk.AdFormat.Interstitial);

            Assert.Equal(["inter closed"], heard);
            // The end of the interstitial must not start the clock, because the video is still
            // waiting for its load.
            Assert.Equal((true, 0f), (player.IsOpen<AdLoadingWindow>(), Time.timeScale));

            player.WaitSeconds(Answer);
            Assert.Equal(["inter closed", "video failed"], heard);
            player.AssertGameRuns();
        },
        new SilentAdNetwork(Silence.Load, only: Sdk.AdFormat.Rewarded));

    [Theory]
    [InlineData(Silence.Load)]
    [InlineData(Silence.Show)]
    public void In_the_defence_mode_a_boost_whose_video_never_comes_can_be_asked_for_again(Silence silence) => Scenario.Run(
        player =>
        {
            player.StartDefenceMode();
            player.Click("BtnHpUP");
            player.WaitSeconds(1);

            // A video that is ready shows without the loading window, which covers only the wait for a load.
            Assert.Equal(silence != Silence.Load, player.CanClick("BtnHpUP"));

            // Together with the second already waited, this passes the limit, after which the
            // button must take clicks again in both cases.
            player.WaitSeconds(Answer);
            player.AssertGameRuns();
            Assert.True(player.CanClick("BtnHpUP"));
        },
        options =>
        {
            // The callback is used for its side effect: it puts the silent network in place while
            // the options are being prepared and returns them unchanged.
            Sdk.SdkServices.Ads = new SilentAdNetwork(silence);
            return options;
        });

    [Theory]
    [InlineData(Silence.Load)]
    [InlineData(Silence.Show)]
    public void In_the_shooter_a_revive_whose_video_never_comes_leaves_the_game_over_panel_usable(Silence silence) => AdScenario.Run(
        AdScenario.OnRequest,
        player =>
        {
            SceneManager.LoadScene(loadScript.SceneName);
            player.WaitUntil(() => player.Sees("Hud"));
            player.EmptySky();
            player.RamAMine();
            player.Click("BtnRevive");
            player.WaitSeconds(1);
            // The mask, like the loading window elsewhere, covers only the wait for a load. With a
            // silent show the video was already loaded, so the mask is down.
            Assert.Equal(silence == Silence.Load, player.Flight().adLoadingMask!.activeSelf);

            player.WaitSeconds(Answer);
            Assert.False(player.Flight().adLoadingMask!.activeSelf);
            player.AssertGameRuns();
            // Giving up has to lead to the defeat screen, which shows that the panel still reacts
            // after the failed revive.
            player.GiveUp();
            Assert.True(player.Sees("Defeat"));
        },
        new SilentAdNetwork(silence));

    /// <summary>An interstitial whose closing reaches an object of its own, which nothing else holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AskForInterstitial()
    {
        // The lambda captures the list, so the list lives as long as anything keeps the closed
        // callback. Creating it in a method that is not inlined keeps a strong reference out of
        // the test's own stack frame, where it could spoil the result.
        var caller = new List<string>();
        PlayInterstitial(AD_INTER, closed: () => caller.Add("closed"));
        return new WeakReference(caller);
    }
}
