/*
 * Flies whole flights through a driven player and checks how they start, pause, are won or lost,
 * and lead on to the next screen. Some begin in the normal way, some in an empty sky where only
 * the scenario's own doings matter, and some in a world with ads whose remote values decide which
 * ads may come. Checks on the clock rely on Time.time standing still while a flight is paused. The
 * ad scenarios also read the logged events, whose order tells which steps were really taken.
 */
using Craterfall.Driver;
using Craterfall.Flying;
using Craterfall.Screens;
using Craterfall.Sdk;
using Craterfall.Tests.AdsTests;
using Craterfall.Tests.FlyingTests;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Every way in which a flight begins, is interrupted and ends.</summary>
public class FlightScenarios
{
    /// <summary>
    /// Begins with a comma because it extends the values of AdScenario.OnRequest. In these
    /// scenarios 100 lets a kind of ad come and -1 keeps it away.
    /// </summary>
    private const string AllAds = AdScenario.OnRequest + ",'inter_main_switch_probability':100,'video_main_switch_probability':100";

    /// <summary>
    /// Passed as the whole set of values, so it has no leading comma.
    /// </summary>
    private const string OpeningAdsOnRequest =
        "'banner_main_switch_probability':-1,'splash_main_switch_probability':100,'appopen_switch':false,'sleepOpen_switch':false";

    [Fact]
    public void A_dodging_pilot_wins_with_the_first_ship_and_the_planets_work_afterwards() => Scenario.Run(player =>
    {
        player.StartFlying();
        Assert.True(player.FlyToTheEnd());
        Assert.InRange(Time.timeSinceLevelLoad, 60, 180);
        // The 1000 coins of the start and 150 for the win, read from the file and not from memory.
        Assert.Equal(1150, SaveFiles.Coins.Read(0));

        // The result is complete only when the time has stopped; the checks below would come too
        // early without this wait.
        player.WaitUntil(() => Time.timeScale == 0);
        Assert.Empty(Tagged(FlightTags.EnemyShip));
        Assert.True(player.Sees("Victory"));
        Assert.Equal(player.Flight().Score, Preferences.GetInt("BestScore"));
        Assert.Equal(player.Read("TextScore"), player.Read("TextFinalScore"));

        player.Click("BtnBack");
        // Either window counts as having come back to the planets. The pause and its continue
        // button then show that this mode still answers.
        player.WaitUntil(() => player.IsOpen<PlayWindow>() || player.IsOpen<HomeWindow>());
        player.PressKey(KeyCode.Escape);
        player.Click("BtnContinue");
    });

    [Fact]
    public void Every_craft_and_the_boss_fly_their_own_waves_waypoints_wherever_the_ship_goes() => Scenario.Run(player =>
    {
        player.StartFlying();
        // The set lets each follower be checked only once, and one that has no waypoints yet is
        // left out of it, to be looked at again on a later frame.
        var (level, seen, strays) = (EngineObject.FindObjectOfType<Level>()!, new HashSet<PathFollower>(), new List<string>());
        Assert.True(player.FlyUntil(() =>
        {
            // A follower takes its waypoints as it starts.
            foreach (var follower in EngineObject.FindObjectsOfType<PathFollower>().Where(follower => follower.waypoint.Count > 0 && seen.Add(follower)))
            {
                // Compared by position and in order, so a craft that follows another wave's path,
                // or its own in a different order, is noted as a stray.
                var planned = follower.waveconfig.Getwaypoint().ConvertAll(point => point.position);
                if (!follower.waypoint.ConvertAll(point => point.position).SequenceEqual(planned))
                {
                    strays.Add($"{follower.name} at {Time.timeSinceLevelLoad:0.0} s");
                }
            }

            return level.IsWon;
        }));

        // As many followers as all the waves together hold must have been seen; otherwise an empty
        // list of strays could mean that craft were missed.
        Assert.Equal(EngineObject.FindObjectOfType<EnemySpawner>()!.WaveConfigs.Sum(wave => wave.NumberOfEnemy), seen.Count);
        Assert.Empty(strays);
    });

    [Fact]
    public void An_idle_pilot_loses_and_the_countdown_ends_in_a_result_without_coins() => Scenario.Run(player =>
    {
        // A record that an idle flight will not reach: it must still stand on the result after the
        // loss.
        Preferences.SetInt("BestScore", 9000);
        player.StartFlying();
        player.WaitUntil(() => player.Sees("GameOverPanel"), seconds: 120);

        var (lostAt, shown, giveUpAfter) = (Time.time, new List<string>(), 0f);
        for (; player.Sees("GameOverPanel"); player.Wait())
        {
            shown.Add(player.Read("TextCountdown"));
            // Goes on growing until the button to give up is seen and then keeps its value, which
            // is the time from the loss to the offer.
            giveUpAfter = player.Sees("Btn_Giveup") ? giveUpAfter : Time.time - lostAt;
        }

        // Dropping the repeats keeps the order of first sight, so the text proves a count from 5
        // down to 0 with no number skipped.
        Assert.Equal("543210", string.Concat(shown.Distinct()));
        Assert.Equal(4, giveUpAfter, 0.15f);
        Assert.Equal((true, 1000, "9000"), (player.Sees("Defeat"), Level.money, player.Read("TextBestScore")));
        Assert.Equal(["choose_fly", "fly_endpage", "aircraft_round_1", "show_passfly"], FlightEvents());

        player.Click("BtnMenu");
        player.WaitForWindow<ModeWindow>();
        player.TakeOff("BtnSpaceBattle");
        // The next flight must not inherit the stop or the score of the one that was lost.
        Assert.Equal((false, "0"), (EnemyPathing.Stoped, player.Read("TextScore")));
    });

    [Fact]
    public void A_video_revives_the_ship_even_in_the_first_second_and_giving_up_shows_the_result() => WithAds(AllAds, player =>
    {
        player.RamAMine();
        // With the mine gone, nothing is left to hit the ship once it is revived. Single also
        // asserts that the mine was alone in the sky.
        EngineObject.Destroy(Tagged(FlightTags.EnemyShip).Single());
        player.Click("BtnRevive");
        player.WaitForAd(AdFormat.Rewarded);
        Assert.Equal("Second Chance", player.Read("AdTitle"));
        player.WatchVideo();
        // Longer than the whole countdown from 5 to 0, so a countdown that went on behind the
        // video would have shown its result by now.
        player.WaitSeconds(8);
        Assert.Equal((false, false, false, 100),
            (player.Sees("GameOverPanel"), player.Sees("ResultPanel"), EnemyPathing.Stoped, player.Ship().health));
        player.AssertGameRuns();

        player.RamAMine();
        player.Click("BtnRevive");
        // A skipped video earns no second life, and after 8 s the choice to give up is still there
        // to be clicked.
        player.SkipAd(AdFormat.Rewarded);
        player.WaitSeconds(8);
        player.Click("Btn_Giveup");
        player.WatchAd(AdFormat.Interstitial);
        Assert.True(player.Sees("Defeat"));
        // The second round has a request for the video but neither its showing nor a replay,
        // because the video was skipped.
        Assert.Equal(
            "fly_endpage aircraft_round_1 request_revive_video_fly show_revive_video_fly replay_fly " +
            "fly_endpage aircraft_round_2 request_revive_video_fly request_inter_fly show_inter_fly show_passfly",
            string.Join(' ', FlightEvents()));
    });

    [Fact]
    public void A_refused_video_says_so_and_a_failed_interstitial_still_leads_to_the_result() =>
        WithAds(AdScenario.OnRequest + ",'video_main_switch_probability':-1", player =>
        {
            // Makes an ad fail when it is to be shown. The video is kept away by its remote value,
            // so this fault is for the interstitial on giving up.
            HouseAds.Shared.ShowFault = new AdError(3, "no fill");
            player.RamAMine();
            player.Click("BtnRevive");
            player.Wait();
            Assert.Equal("No AD for now", player.Read("TextTip"));

            player.GiveUp();
            Assert.DoesNotContain("show_inter_fly", FlightEvents());
            // Can only be clicked on the result, and so proves that the failed ad did not block
            // the way there.
            player.TakeOff("BtnRestart");
        });

    [Theory]
    [InlineData("none")]
    [InlineData("shown")]
    [InlineData("failed")]
    public void A_paused_flight_stands_still_however_its_interstitial_ends(string ad) =>
        WithAds(ad == "none" ? AdScenario.OnRequest + ",'inter_main_switch_probability':-1" : AllAds, player =>
        {
            HouseAds.Shared.ShowFault = ad == "failed" ? new AdError(3, "no fill") : null;
            player.Click("BtnPause");
            // Game time must be exactly the same after the ad and 2 s of waiting: a single frame
            // of running would change it.
            var pausedAt = Time.time;
            // Only in the shown case may an ad appear; in the other two the full 2 s must pass
            // without one.
            Assert.Equal(ad == "shown", player.TryWaitUntil(() => player.Ad() != null, seconds: 2));
            player.WaitUntil(() => player.Ad() == null);
            player.WaitSeconds(2);
            Assert.Equal(pausedAt, Time.time);

            player.Click("BtnResume");
            player.AssertGameRuns();
            // Pauses a second time, since a restart out of the pause must set the time going just
            // as resuming does.
            player.Pause();
            player.TakeOff("BtnRestart");
            player.AssertGameRuns();
        });

    [Fact]
    public void The_play_screen_jumps_here_with_one_opening_ad_and_a_paused_flight_leads_back() =>
        AdScenario.Run(OpeningAdsOnRequest, player =>
        {
            player.Errors.Expect(nameof(Ads.AdLoadingWindow));
            player.StartPlanetMode();
            player.TakeOff("BtnAirMode");
            player.WatchAd(AdFormat.AppOpen);
            player.AssertGameRuns();

            player.Win();
            player.TakeOff("BtnNextLevel");
            // The opening ad belongs to the jump from the play screen, and the next level must not
            // bring it again.
            Assert.False(player.TryWaitUntil(() => player.Ad() != null, seconds: 2));
            Assert.Equal(MainMenu.AirModeAd.none, MainMenu.Ad);

            player.Pause();
            player.Click("BtnBack");
            player.ChooseOnCarousel(Gameplay.PlanetType.Vendara);
            player.WaitForPlay();
            player.DestroyPlanet();
        });

    [Fact]
    public void A_ship_lost_just_after_the_win_starts_the_game_over_as_any_loss_and_the_result_still_leads_on() => InEmptySky(player =>
    {
        // Ten points short, to show that the result does not come early; adding 10 then reaches
        // the winning score exactly.
        The<Level>().scores = Level.WinningScore - 10;
        player.Wait(2);
        Assert.False(player.Sees("ResultPanel"));

        The<Level>().scores += 10;
        // Gives the win one frame to be noticed before the ship is lost. Without it the loss could
        // come first.
        player.Wait();
        player.RamAMine();
        player.WaitSeconds(2);
        // Both endings hold at once: the loss is counted and its panel shows, while the win keeps
        // its 150 coins and its way on.
        Assert.Equal((true, true, 1, true, 1150),
            (player.Ship().lose, player.Sees("GameOverPanel"), Preferences.GetInt(MainMenu.KeyLostFlights), player.CanClick("BtnNextLevel"), Level.money));
        player.TakeOff("BtnNextLevel");
    });

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.P)]
    [InlineData(KeyCode.Space)]
    public void A_key_pauses_the_flight_and_resumes_it(KeyCode key) => InEmptySky(player =>
    {
        player.PressKey(key);
        // Pausing may bring an interstitial, so the clock is read only after it has gone.
        player.SitThroughInterstitial();
        var pausedAt = Time.time;
        player.Wait(3);
        Assert.Equal((true, pausedAt), (player.Sees("PausePanel"), Time.time));

        player.PressKey(key);
        player.Wait(3);
        // The same key takes the pause away again, and Esc must not open the question about
        // leaving in its place.
        Assert.Equal((false, false), (player.Sees("PausePanel"), player.Sees("ExitPanel")));
        player.AssertGameRuns();
    });

    [Fact]
    public void A_pause_at_the_start_hides_the_start_picture_until_the_flight_goes_on() => Scenario.Run(player =>
    {
        player.StartFlying();
        // The picture is hidden by its alpha, so it is the alpha that is checked before, during
        // and after the pause.
        CanvasGroup picture = The<MainMenu>().StartImage!.RequireComponent<CanvasGroup>();
        player.Wait(3);
        Assert.Equal(1, picture.alpha);

        player.PressKey(KeyCode.P);
        player.SitThroughInterstitial();
        player.Wait(3);
        Assert.Equal((true, 0), (player.Sees("PausePanel"), picture.alpha));

        player.PressKey(KeyCode.P);
        player.Wait(3);
        Assert.Equal(1, picture.alpha);
    });

    [Fact]
    public void Esc_closes_the_panels_one_by_one_and_the_pause_keys_work_only_the_pause() => InEmptySky(player =>
    {
        player.Pause();
        foreach (string door in new[] { "BtnSettings", "BtnShipyard" })
        {
            player.Click(door);
            // Neither key may resume the flight or close the panel that lies over the pause.
            player.PressKey(KeyCode.P);
            player.PressKey(KeyCode.Space);
            Assert.True(player.Sees(door == "BtnSettings" ? "SettingsPanel" : "ShipyardPanel"));

            player.PressKey(KeyCode.Escape);
            // One Esc closes just the upper panel: the pause beneath it is still there and can be
            // clicked again.
            player.WaitUntil(() => player.CanClick("BtnResume"));
        }

        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.False(player.Sees("PausePanel") || player.Sees("ExitPanel"));
        player.AssertGameRuns();
    });

    [Fact]
    public void On_a_lost_ship_Esc_gives_up_once_giving_up_is_offered_and_on_the_result_asks_the_modes_question() => InEmptySky(player =>
    {
        player.RamAMine();
        player.WaitUntil(() => player.Sees("GameOverPanel"));
        // Pressed before giving up is offered, which takes about 4 s, so it must do nothing,
        // neither end the countdown nor ask about leaving.
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.Equal((true, false, false), (player.Sees("GameOverPanel"), player.Sees("ExitPanel"), player.Sees("QuitGameWindow")));

        player.WaitUntil(() => player.Sees("Btn_Giveup"));
        player.PressKey(KeyCode.Escape);
        player.SitThroughInterstitial();
        player.WaitUntil(() => player.Sees("ResultPanel"));
        Assert.Equal((true, false), (player.Sees("Defeat"), player.Sees("ExitPanel")));

        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.Equal((1f, true), (Time.timeScale, player.Sees("ExitPanel")));
        // A second Esc answers the question with no and leads back to the result; only the yes
        // further down quits the game.
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.Equal((false, true), (player.Sees("ExitPanel"), player.Sees("ResultPanel")));

        player.PressKey(KeyCode.Escape);
        player.Click("BtnYes");
        Assert.True(Application.isQuitRequested);
    });

    private static void WithAds(string remoteValues, Action<Player> play) => AdScenario.Run(remoteValues, player =>
    {
        // Loads the flight's scene directly, past the menus, and empties the sky as soon as the
        // flight's display is up, so that only what the scenario does can harm the ship.
        SceneManager.LoadScene(loadScript.SceneName);
        player.WaitUntil(() => player.Sees("Hud"));
        player.EmptySky();
        play(player);
    });

    /// <summary>
    /// Keeps the logged order. The rounds, such as aircraft_round_1, do not contain "fly" and need
    /// the second condition.
    /// </summary>
    private static IEnumerable<string> FlightEvents() => AdScenario.Events().Where(name => name.Contains("fly") || name.StartsWith("aircraft", StringComparison.Ordinal));
}
