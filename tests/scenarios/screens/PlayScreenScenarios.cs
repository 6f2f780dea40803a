/*
 * Plays the planet-attack screen through a driven player and checks what it shows, which weapon is
 * in hand, and when offers, ads and breaks come up. Most tests hand a lambda to InPlay, some with
 * a string of switches, and begin on the play screen; two call AdScenario.Run and enter the planet
 * mode themselves. The steps of a lambda build on one another, since damage, tab taps and running
 * clocks carry over from line to line. The helpers at the end gather screen rectangles for the
 * caption tests: Surfaces feeds Captions, and both feed CaptionsOverNeighbours.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using Craterfall.Tests.AdsTests;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

public class PlayScreenScenarios
{
    /// <summary>
    /// A bare list of switches without braces, so that it can be joined to another with a comma.
    /// The interval of 4 is in seconds and sets the waits of the tests that use it.
    /// </summary>
    private const string QuickBreaks = "'audit_mode_version':'','SwitchADBreak':true,'inter_adbreak_interval':4";
    /// <summary>
    /// Keeps ads that no one asked for out of a run. It names SwitchADBreak as QuickBreaks does, so
    /// where the two are joined QuickBreaks comes second and its true has to win.
    /// </summary>
    private const string Unasked = "'SwitchADBreak':false,'banner_main_switch_probability':-1,'splash_main_switch_probability':-1";

    /// <summary>
    /// Looked up afresh at each use, so it follows a window that is closed and opened again. With
    /// no play window open it yields null, and the caller fails on first use.
    /// </summary>
    private static PlayWindow Window => UIManager.GetUI<PlayWindow>()!;

    /// <summary>
    /// Checks that opening a tab takes a weapon in hand only if that weapon is unlocked, and that a
    /// skipped video unlocks nothing while a watched one does.
    /// </summary>
    [Fact]
    public void Tabs_choose_only_unlocked_weapons_and_a_video_unlocks_the_others() => InPlay(player =>
    {
        // The laser's tab is open at the start, so this press closes it and its weapons go out of
        // sight.
        player.Click("TabLaser");
        Assert.False(player.Sees("WeaponLaser"));
        player.Click("TabMissile");
        Assert.Equal((WeaponType.Laser, Window.adLockImg), (WeaponInHand, MarkOn(WeaponType.Missile)));

        player.Click("WeaponMissile");
        player.SkipAd(AdFormat.Rewarded);
        Assert.Equal(WeaponType.Laser, WeaponInHand);
        AssertLogs(
            "click_unlock_weapon request_video_weapon request_video_weapon_Missile show_video_weapon show_video_weapon_Missile " +
            "video_unlock_weapon use_Missile",
            () => player.PickWeapon(WeaponType.Missile));
        // The mark is null because the lock image is no longer found once the weapon is unlocked,
        // and the count of 1 shows that the unlock was announced once, with nothing from the
        // skipped video.
        Assert.Equal((WeaponType.Missile, null, 1), (WeaponInHand, MarkOn(WeaponType.Missile), GlobalObersvers.UnlockWeaponObersver.Count));
        Assert.True(player.Sees("WeaponMissile/highLight") && player.Sees("cutin3"));
        Assert.StartsWith("Click", player.Read("TextHowTo"));

        // A trip to the menu brings the screen back with the laser in hand and its tab open,
        // although the missile was chosen before.
        player.Go<MenuStatus>("BtnMenu");
        player.Go<PlayStatus>("BtnBack");
        Assert.Equal((WeaponType.Laser, true, false), (WeaponInHand, player.Sees("WeaponLaser/highLight"), player.Sees("WeaponMissile")));
    });

    /// <summary>The fault comes before the tap is counted, so the tap after four counted ones brings no app-open ad.</summary>
    [Fact]
    public void A_tab_of_a_class_beyond_the_shield_is_a_fault_that_names_its_argument() => InPlay("'splash_main_switch_probability':100", player =>
    {
        // Gives the missile tab a class one past the shield, a value that the tab's handler has to
        // reject.
        Window.BtnWeaponClassGroup.Single(tab => tab.CurWeaponClassType == WeaponClassType.Missile).CurWeaponClassType = WeaponClassType.ProtectiveShield + 1;
        // The taps alternate because pressing the open tab again would only close it. Each of the
        // four opens a tab and is counted, and the last leaves the laser in hand.
        Array.ForEach(["TabNaturalHazard", "TabLaser", "TabNaturalHazard", "TabLaser"], player.Click);
        player.Errors.Expect("(Parameter 'type')");
        // Emptied here so that the error found below can only come from the next click.
        World.ClearLog();
        player.Click("TabMissile");
        Assert.Contains(World.Errors, error => error.Contains(nameof(ArgumentOutOfRangeException), StringComparison.Ordinal) && error.Contains("(Parameter 'type')", StringComparison.Ordinal));
        Assert.Equal(WeaponType.Laser, WeaponInHand);
        Assert.Null(player.Ad());

        // This is the fifth counted tap. Had the faulty one been counted, the ad would have been
        // due there instead.
        player.Click("TabNaturalHazard");
        player.WatchAppOpenAd();
    });

    [Fact]
    public void Without_videos_locked_things_stay_locked_and_speed_is_free() =>
        InPlay("'video_wep':false,'video_planet':false,'video_Speedx2':false,'SwitchShowRemoveAD':false", player =>
        {
            // The empty text means that the click logs nothing: with videos off, a locked weapon
            // does not even count as an unlock request.
            AssertLogs("", () => player.Click("WeaponIceLaser"));
            Assert.Equal(Window.lockImg, MarkOn(WeaponType.IceLaser));
            player.Click("BtnSpeed");
            Assert.Equal((2, false), (UserData.MoveRatio, player.Sees("BtnRemoveAD")));

            // Marks the planet as replayed, the condition under which the weapon offer comes up in
            // other tests. With videos off, the sweep has to leave the way to the planet picker
            // clear.
            UserData.TagNotFirstPlanet(PlanetType.Vendara);
            player.SweepLaser(1);
            player.Go<SelectPlanetStatus>("BtnSelectPlanet");
            Assert.Equal((false, true, true), (player.Sees("BtnSelect"), player.Sees("BtnNotOpen"), player.Sees("Middle/Lock")));
        });

    [Fact]
    public void Speeding_up_costs_a_video_and_lasts_until_the_next_press_or_reset() => InPlay(player =>
    {
        // The second round needs the first to have brought the speed back to 1; otherwise its
        // press on the speed button would slow down instead of asking for a video.
        foreach (string wayBack in new[] { "BtnSpeed", "BtnResetPlanet" })
        {
            player.Click("BtnSpeed");
            player.WatchVideo();
            Assert.Equal((2, true, false), (UserData.MoveRatio, player.Sees("ImgSpeed2"), player.Sees("BtnSpeed/Image")));
            player.Click(wayBack);
            Assert.Equal((1, true, true), (UserData.MoveRatio, player.Sees("ImgSpeed1"), player.Sees("BtnSpeed/Image")));
        }
    });

    [Fact]
    public void An_expired_weapon_gives_way_to_the_laser_unless_weapons_are_free() => InPlay(player =>
    {
        player.PickWeapon(WeaponType.IceLaser);
        // Lets the unlock run out by time, where the loop below does it by use. The laser need not
        // return at once, so the wait allows 61 seconds.
        player.StepAway(TimeSpan.FromHours(7));
        player.WaitUntil(() => WeaponInHand == WeaponType.Laser, seconds: 61);
        Assert.True(player.Sees("WeaponIceLaser/lock"));

        player.PickWeapon(WeaponType.Moon);
        for (int use = 0; use < UserData.WeaponUseLimit; use++)
        {
            UserData.RecordUseWeapon(WeaponType.Moon);
        }

        // Checked without a wait, so the last recorded use must itself bring the laser back.
        // Seeing the laser's button shows that its tab was opened too.
        Assert.Equal((WeaponType.Laser, true), (WeaponInHand, player.Sees("WeaponLaser")));

        // The moon is used up by now, yet with this flag set a refresh must neither take it from
        // the player nor show a lock.
        UserData.IsRemoveWeaponAD = true;
        player.PickWeapon(WeaponType.Moon);
        GlobalEvent.DispatchEvent(EnumLogicMsg.RefreshWeaponBtns);
        Assert.Equal((WeaponType.Moon, false), (WeaponInHand, player.Sees("lock")));
    });

    /// <summary>
    /// The ice laser shares the laser's tab, so the highlight has to move within a tab that is
    /// already open, a case apart from the moon's, where the tab changes.
    /// </summary>
    [Fact]
    public void A_beam_used_up_with_its_tab_open_gives_way_to_the_laser() => InPlay(player =>
    {
        player.PickWeapon(WeaponType.IceLaser);
        for (int use = 0; use < UserData.WeaponUseLimit; use++)
        {
            UserData.RecordUseWeapon(WeaponType.IceLaser);
        }

        Assert.Equal((WeaponType.Laser, true), (WeaponInHand, player.Sees("WeaponLaser/highLight")));
    });

    [Fact]
    public void Every_fifth_tab_that_the_player_opens_brings_the_app_open_ad() => InPlay("'splash_main_switch_probability':100", player =>
    {
        // Of these five taps the second only closes the missile tab, so four are counted. The
        // return from the achievements opens a tab too, but not by the player's hand, and must not
        // be the fifth.
        Array.ForEach(["TabMissile", "TabMissile", "TabMissile", "TabLaser", "TabNaturalHazard"], player.Click);
        player.Go<AchievementStatus>("BtnAchi");
        player.Go<PlayStatus>("BtnClose");
        Assert.Null(player.Ad());
        player.Click("TabMissile");
        player.WatchAppOpenAd();
    });

    [Fact]
    public void The_readout_truncates_and_counts_the_people_of_earth() => InPlay(player =>
    {
        Assert.False(player.Sees("EarthPopulationPanel"));
        player.TravelTo(PlanetType.Earth);
        Assert.Equal("7800M", player.Read("TextEarthPopulation"));
        player.Hurt(0.625f);
        player.WaitSeconds(1);
        // Damage of 0.625 is 62.5%, cut to 62% and not rounded to 63%. The people follow the exact
        // figure: 7800M times 0.375 is 2925M.
        Assert.Equal(("62%", "2925M"), (player.Read("TextProgress"), player.Read("TextEarthPopulation")));
        Assert.Equal(0.62f, Window.GetImage("DamageBar").fillAmount, 0.005f);

        // While the figure is still counting down.
        Vector2 reset = player.Locate("BtnResetPlanet");
        // The button was located beforehand so that the tap follows the damage directly. Total
        // damage is now 75%, which would leave 1950M; a countdown that outlived the reset would
        // overwrite the 7800M expected below.
        player.Hurt(0.125f);
        player.Tap(reset);
        player.WaitSeconds(1);
        Assert.Equal(("0%", "7800M"), (player.Read("TextProgress"), player.Read("TextEarthPopulation")));
    });

    [Fact]
    public void Coming_straight_back_keeps_the_window_and_the_mode_keeps_its_controls() => InPlay(player =>
    {
        PlayWindow first = Window;
        player.Hurt(0.5f);
        // Plain clicks with no wait for the menu between them, so that the return overtakes the
        // window's closing. The same window object must survive and still take updates, as the 75%
        // from 0.5 plus 0.25 shows.
        player.Click("BtnMenu");
        player.Click("BtnBack");
        player.WaitSeconds(1);
        Assert.Same(first, Window);
        player.Hurt(0.25f);
        Assert.Equal("75%", player.Read("TextProgress"));

        foreach ((string on, string off) in new[] { ("BtnAimOn", "BtnAimOff"), ("BtnUIOff", "BtnUIOn") })
        {
            // The point is kept for the second tap, which follows soon after leaving. The mode
            // must still be on a second later, so whatever the first exit left running may not end
            // the second visit.
            Vector2 wayIn = player.Locate(on);
            player.Tap(wayIn);
            player.Click(off);
            player.Wait(11);
            player.Tap(wayIn);
            player.WaitSeconds(1);
            Assert.NotEqual(UIModeStatus.normal, AppConfigManager.CurUIModeStatus);
            // Leaves the mode again, so that the next pair of buttons starts from the normal
            // screen.
            player.Click(off);
        }
    });

    [Fact]
    public void The_aim_pads_turn_and_hit_the_planet_and_the_first_attack_shows_how_to_turn() => InPlay(player =>
    {
        player.Click("BtnAimOn");
        Vector3 view = Camera.main!.transform.position;
        Vector2 pad = player.Locate("MovePad");
        // The pad is judged by the camera: the drag has to move its position by more than 5 units
        // from where it stood.
        player.Drag(pad, pad + (Vector2.right * 150), frames: 20);
        Assert.True((Camera.main.transform.position - view).magnitude > 5);

        player.Press(player.Locate("FirePad"));
        player.WaitSeconds(1);
        player.Release();
        Assert.True(player.Planet().mBlood < Planet.SelectedRecord.HP);
        Assert.True(player.Sees("arrowAnim"));
        player.WaitUntil(() => !player.Sees("arrowAnim"), seconds: 4);
    });

    /// <summary>
    /// Each row pairs the weapon in hand with the one to be offered. The null row stands for no
    /// offer at all, as nothing follows the fire laser here.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Moon, WeaponType.LotsOfFallingStones)]
    [InlineData(WeaponType.LotsOfFallingStones, WeaponType.LotsOfMissiles)]
    [InlineData(WeaponType.IceLaser, WeaponType.FireLaser)]
    [InlineData(WeaponType.FireLaser, null)]
    public void The_fifth_hit_on_a_replayed_planet_offers_the_next_weapon(WeaponType inHand, WeaponType? offered) => InPlay(player =>
    {
        player.PickWeapon(inHand);
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        for (int hit = 0; hit < 5; hit++)
        {
            // Checked before each hit, so an offer that comes after fewer than five hits fails
            // here. Five hits of 0.01 do only 5% damage, well short of the 0.2 that brings the
            // power-up offer elsewhere.
            Assert.True(player.IsIn<PlayStatus>());
            player.Hurt(0.01f);
        }

        // With no offer window open this is null, and the comparison below then yields null
        // without calling Single. An open window must show exactly one picture.
        var pictures = UIManager.GetUI<UnlockWeaponTipsWindow>()?.weaponImgs.Where(picture => picture.img.gameObject.activeSelf);
        Assert.Equal(offered, pictures?.Single().tp);
    });

    [Fact]
    public void A_failed_video_ends_the_power_offer_but_not_the_weapon_offer() => InPlay(player =>
    {
        // Makes both the loading and the showing of house ads fail, so that no video can be
        // watched in this test.
        HouseAds.Shared.LoadFault = HouseAds.Shared.ShowFault = new AdError(3, "no fill");
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.SweepLaserUntil<UnlockWeaponStatus>();
        player.Click("BtnYes");
        player.WaitSeconds(3);
        // Pressing yes has left the weapon offer open after the failure, so the player still has
        // to decline it.
        player.Go<PlayStatus>("BtnNo");

        player.Hurt(0.3f);
        // Here yes alone leads back to play: the failed video closes the power-up offer, without
        // granting the power.
        player.Go<PlayStatus>("BtnYes");
        Assert.False(PlayerController.IsPowerUp);
    });

    [Fact]
    public void The_decline_waits_two_seconds_at_every_opening_even_a_quick_second_one() => InPlay(player =>
    {
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.Hurt(0.25f);
        player.WaitForWindow<PowerUpTipsWindow>();
        player.Click("BtnYes");
        player.WatchVideo();

        // Back in play well within two seconds of the first opening, and straight into the offer again.
        player.Click("BtnResetPlanet");
        player.Hurt(0.25f);
        player.WaitForWindow<PowerUpTipsWindow>();
        Assert.False(player.Sees("BtnNo"));
        // The button is still hidden 1.5 s after the second opening and shown by 2.1 s, which
        // brackets the two seconds. A timer left over from the first opening would show it too
        // early.
        player.WaitSeconds(1.5f);
        Assert.False(player.Sees("BtnNo"));
        player.WaitSeconds(0.6f);
        Assert.True(player.Sees("BtnNo"));
    });

    [Fact]
    public void The_ad_break_is_announced_repeats_and_is_called_off_by_leaving() => InPlay(QuickBreaks, player =>
    {
        player.WaitUntil(() => player.Sees("ADBreakCountDown"), seconds: 4);
        player.Go<AchievementStatus>("BtnAchi");
        // Longer than the five counts that were left, so a break that was not called off would
        // open over the achievements and block the way back.
        player.WaitSeconds(10);
        player.Go<PlayStatus>("BtnClose");

        for (int round = 0; round < 2; round++)
        {
            // The interval of 4 s starts anew on return and after each break: nothing shows at 3
            // s, and the announcement is due by 4.5 s.
            player.WaitSeconds(3);
            Assert.False(player.Sees("ADBreakCountDown"));
            player.WaitUntil(() => player.Sees("ADBreakCountDown"), seconds: 1.5f);
            for (int left = 5; left > 0; left--)
            {
                Assert.Equal($"Break in {left}", player.Read("TextBreakCountDown"));
                // Slightly more than a second, so that each reading falls just after a change of
                // the figure. The readings come at about 0, 1.05, 2.1, 3.15 and 4.2 s, and the
                // surplus never adds up to a whole count.
                player.WaitSeconds(1.05f);
            }

            Assert.Single(UIManager.s_UIs[nameof(ADBreakWindow)]);
            player.Click("BG");
            player.WatchAd(AdFormat.Interstitial);
            player.AssertGameRuns();
        }
    });

    [Fact]
    public void A_time_limit_once_started_ends_in_the_offer_of_the_next_planet() => InPlay("'DestroyPlanetCountDown':3", player =>
    {
        // Started twice on purpose. The label then reads 2s and not 1s, so the second start must
        // not count down alongside the first.
        Window.StartRoutine(Window.Countdowns.CorDestroyCountDown());
        Window.StartRoutine(Window.Countdowns.CorDestroyCountDown());
        Assert.Equal("2s", player.Read("TextTimeRemain"));
        player.WaitFor<TimeCountDownReachedStatus>(seconds: 3.5f);
        player.WaitForWindow<DestroyPlanetCompleteWindow>();
    });

    [Fact]
    public void Clicks_landing_as_the_destroyed_planets_screen_comes_up_over_the_planet_do_not_press_it() => InPlay(player =>
    {
        const string window = nameof(DestroyPlanetCompleteWindow);
        // Leaves 3% of the planet for the laser, so that the sweep itself destroys it and the
        // screen opens in the middle of an attack.
        player.Hurt(0.97f);
        player.SweepLaserUntil(() => UIManager.GetUI(window) != null);
        var buttons = UIManager.GetUI(window)!.GetComponentsInChildren<Button>();
        var pressed = 0;
        // Counts presses on all the screen's buttons, so that a click that gets through is noticed
        // whichever button it lands on.
        Array.ForEach(buttons, shown => shown.onClick.AddListener(() => pressed++));

        // Where its buttons are now, as a player still clicking away at the planet would hit them, until shortly before the hold
        // ends: the screen came up a frame or two before the sweep let go.
        for (var (shownAt, i) = (Time.realtimeSinceStartup, 0); Time.realtimeSinceStartup - shownAt < 0.35f; i++)
        {
            player.Tap(buttons[i % buttons.Length].rectTransform.screenRect.center);
        }

        Assert.Equal((0, window), (pressed, UIManager.GetUI(window)?.name));
        // The hold has to end: the same button answers now, and the count of exactly 1 shows that
        // no earlier tap was merely delayed.
        player.Click("BtnOK");
        Assert.Equal(1, pressed);
    });

    // Their controls keep times of their own: the offers' decline shows after two seconds, and the rest is there at once.
    [Theory]
    [InlineData(nameof(PowerUpTipsWindow), "BtnYes")]
    [InlineData(nameof(UnlockWeaponTipsWindow), "BtnYes")]
    [InlineData(nameof(RatingWindow), "BtnClose")]
    [InlineData(nameof(ADBreakWindow), "BG")]
    public void The_offers_the_rating_and_the_ad_break_answer_a_tap_in_the_moment_they_come_up(string window, string button) =>
        AdScenario.Run(window == nameof(ADBreakWindow) ? $"{Unasked},{QuickBreaks}" : Unasked, player =>
        {
            player.StartPlanetMode(isAskedToRate: window == nameof(RatingWindow));
            UserData.TagNotFirstPlanet(PlanetType.Vendara);
            // The damage that brings up each window: a quarter of the health, five small hits, or
            // a single one. The ad break needs none and comes by time, 4 s of interval and 5 s of
            // countdown, which fits the 12 s allowed below.
            var hits = window switch
            {
                nameof(PowerUpTipsWindow) => [0.25f],
                nameof(UnlockWeaponTipsWindow) => [0.01f, 0.01f, 0.01f, 0.01f, 0.01f],
                nameof(RatingWindow) => [0.01f],
                _ => Array.Empty<float>(),
            };
            Array.ForEach(hits, player.Hurt);
            player.WaitUntil(() => UIManager.GetUI(window) != null, seconds: 12);

            // Tapped 0.05 s after it opens, on what is drawn of it then, with a finger that does not move. The window grows, or its
            // panel flies in, for a fifth of a second, so the control is somewhere else by the time the finger lifts. The power-up
            // offer's panel comes down from above the screen: it is tapped as soon as its button shows. The ad break's cover fills
            // the screen all along.
            var openedAt = Time.realtimeSinceStartup;
            var control = Controls.Named($"{window}/{button}").Single();
            var pressed = 0;
            control.RequireComponent<Button>().onClick.AddListener(() => pressed++);
            // The part of the control that is on the screen. It is empty while the panel is still
            // above the upper edge, which the area test below relies on.
            Rect Shown() => control.screenRect.Intersect(Screen.safeArea);
            // The window's age at the next frame, when the press will land. With frames of 0.02 s
            // the wait ends at 0.04 s, as 0.06 is past 0.05, and the press is measured at 0.06 s.
            float Next() => Time.realtimeSinceStartup + Time.unscaledDeltaTime - openedAt;
            player.WaitUntil(() => Next() >= 0.05f && Shown().width * Shown().height > 0, seconds: 0.1f);
            var drawnAt = control.screenRect;
            player.Press(Shown().center);
            var pressedAt = Time.realtimeSinceStartup - openedAt;
            player.Release();
            Assert.Equal(1, pressed);
            // Makes sure that the case is a real one: the control must have moved between press
            // and release, except for the ad break's cover, which stays put.
            Assert.Equal(window != nameof(ADBreakWindow), drawnAt != control.screenRect);
            Assert.InRange(pressedAt, 0.05f, (window == nameof(PowerUpTipsWindow) ? 0.1f : 0.05f) + Time.unscaledDeltaTime);
        });

    // The words under a round button are part of it.
    [Theory]
    [InlineData("", "BtnMenu")]
    [InlineData("", "BtnAchi")]
    [InlineData("", "BtnRating")]
    [InlineData("", "BtnSelectPlanet")]
    [InlineData("", "BtnAirMode")]
    [InlineData("", "BtnRemoveAD")]
    [InlineData("", "BtnResetPlanet")]
    [InlineData("", "BtnUIOff")]
    [InlineData("", "BtnSpeed")]
    [InlineData("", "BtnAimOn")]
    [InlineData("BtnAimOn", "BtnAimOff")]
    [InlineData("BtnUIOff", "BtnUIOn")]
    public void A_click_on_the_caption_under_a_round_button_presses_it(string wayIn, string button) => InPlay(player =>
    {
        // Damage is needed for the reset case, whose sign of success is a readout of 0%.
        player.Hurt(0.3f);
        if (wayIn.Length > 0)
        {
            player.Click(wayIn);
            player.WaitSeconds(0.6f);
        }

        // Says for each button how its effect is seen. The two buttons that leave a mode fall to
        // the last case, where the menu button comes back into view.
        Func<bool> acted = button switch
        {
            "BtnMenu" => player.IsIn<MenuStatus>,
            "BtnAchi" => player.IsIn<AchievementStatus>,
            "BtnRating" => player.IsOpen<RatingWindow>,
            "BtnSelectPlanet" => () => player.Sees(nameof(SelectPlanetWindow)),
            "BtnAirMode" => player.IsIn<Flying.SpaceBattleStatus>,
            "BtnRemoveAD" => () => player.Sees(nameof(RemoveADWindow)),
            "BtnResetPlanet" => () => player.Read("TextProgress") == "0%",
            "BtnSpeed" => () => player.Ad() is not null,
            "BtnUIOff" or "BtnAimOn" => () => !player.Sees("BtnMenu"),
            _ => () => player.Sees("BtnMenu"),
        };
        var control = Controls.Named(button).Single();
        // Screen heights grow upwards, so a label whose centre is below the button's lower edge is
        // the caption, and a label inside the button is passed over.
        var caption = Controls.Named($"{button}/Label").Single(label => label.screenRect.center.y < control.screenRect.yMin);
        // The sign must be absent beforehand, or the wait after the tap would pass without the tap
        // having done anything.
        Assert.False(acted());

        player.Tap(caption.screenRect.center);
        player.WaitUntil(acted, seconds: 3);
    });

    // A caption takes the pointer for its button, so it has to leave its neighbours' presses to them: on the play screen and
    // on the aim panel that takes its place.
    [Fact]
    public void The_captions_that_press_their_buttons_lie_over_no_other_control() => InPlay(player =>
    {
        player.WaitSeconds(1f);
        // Held as a finished array, because the aim panel is about to replace the controls that it
        // was measured on.
        var faults = CaptionsOverNeighbours(player);
        var captions = Captions(player).Length;
        player.Click("BtnAimOn");
        player.WaitSeconds(1f);
        // The counts guard the check below, which would pass for nothing if no captions were
        // found. A caption added to or taken from either screen changes them.
        Assert.Equal((10, 11), (captions, Captions(player).Length));
        Assert.Empty(faults.Concat(CaptionsOverNeighbours(player)));
    });

    // The same holds wherever a round button has words under it: the mode screen's "More games" and the rewarded ad's "Skip
    // reward", which stands on the ad that is pressed as a whole.
    [Fact]
    public void The_captions_of_the_mode_screen_and_of_the_ad_card_lie_over_no_other_control() => AdScenario.Run(
        "'audit_mode_version':'','ShowDefenceMode':true,'ShowMoreGamesBtn':true,'SwitchADBreak':false,'banner_main_switch_probability':-1,'splash_main_switch_probability':-1",
        player =>
        {
            player.WaitSeconds(1f);
            var mode = UIManager.GetUI<ModeWindow>()!.transform;
            // Measured before the planet mode starts, while the mode window is still on the
            // screen.
            var faults = CaptionsOverNeighbours(player, mode);
            var captions = Captions(player, mode).Length;

            player.StartPlanetMode();
            player.Click("BtnSpeed");
            player.WaitUntil(() => player.Ad() is not null && player.Sees("BtnCloseAd"), seconds: 3);
            var card = EngineObject.FindObjectsOfType<Content.AdCardView>().Single().transform;
            Assert.Equal((1, 1), (captions, Captions(player, card).Length));
            Assert.Empty(faults.Concat(CaptionsOverNeighbours(player, card)));
        });

    // The tools hug the screen's sides, so a caption wider than its tool, such as the shooter's name, is the first to run off.
    [Fact]
    public void Every_caption_of_the_play_screen_keeps_clear_of_the_screens_edges() => InPlay(player =>
    {
        const float margin = 24f;
        var inside = new Rect(margin, margin, Screen.width - (2 * margin), Screen.height - (2 * margin));
        player.WaitSeconds(1f);
        // Collects the wording of each shown, non-empty text that has a corner outside the margin,
        // so that a failure names the captions at fault.
        string[] outside =
        [
            .. Window.GetComponentsInChildren<Text>().Where(text => text.text.Length > 0 && text.isActiveAndEnabled)
                .Where(text => text.rectTransform.screenRect is var shown && !(inside.Contains(shown.min) && inside.Contains(shown.max)))
                .Select(text => text.text),
        ];
        Assert.Empty(outside);
    });

    // Whatever takes the pointer, with the control that it presses.
    private static (Selectable Control, Rect Area)[] Surfaces(Player player, Transform? root = null) =>
    [
        .. (root ?? Window.transform).GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.raycastTarget && player.Sees(graphic.name) && graphic.GetComponentInParent<Selectable>() != null)
            .Select(graphic => (graphic.GetComponentInParent<Selectable>()!, graphic.rectTransform.screenRect)),
    ];

    /// <summary>
    /// A surface counts as a caption if it does not touch its own control's rectangle. For a button
    /// from 100 to 200 in height, one at 60 to 90 is a caption, while a label at 120 to 160 is not.
    /// </summary>
    private static (Selectable Control, Rect Area)[] Captions(Player player, Transform? root = null) =>
        [.. Surfaces(player, root).Where(surface => !ScreenRect(surface.Control).Overlaps(surface.Area))];

    // A control that the button and its caption both stand on, such as a card that is pressed as a whole, is no neighbour.
    private static string[] CaptionsOverNeighbours(Player player, Transform? root = null) =>
    [
        .. Captions(player, root).SelectMany(caption => Surfaces(player, root)
            .Where(other => other.Control != caption.Control && other.Area.Overlaps(caption.Area))
            .Where(other => !(Holds(other.Area, caption.Area) && Holds(other.Area, ScreenRect(caption.Control))))
            .Select(other => $"{caption.Control.name}'s caption lies over {other.Control.name}")),
    ];

    /// <summary>
    /// Two opposite corners are enough, since the rectangles are not rotated.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.min) && outer.Contains(inner.max);

    private static Rect ScreenRect(Component control) => ((RectTransform)control.transform).screenRect;

    /// <summary>
    /// The picture tells a lock that a video opens from a plain one. The result is null if no such
    /// image is found, and more than one match throws.
    /// </summary>
    private static Sprite? MarkOn(WeaponType weapon) => Controls.Named($"Weapon{weapon}/lock/Image").SingleOrDefault()?.RequireComponent<Image>().sprite;
}
