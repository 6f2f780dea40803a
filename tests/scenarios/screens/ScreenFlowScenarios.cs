/*
 * Walks the planet mode's screens by their buttons and checks that each route ends on the right
 * status with the right planet, damage and weapon. The theories run twice, with the shipped
 * switches and with all ads on. Run gets past the greeting ad and into the planet mode before a
 * test's own steps, except in the two tests that call Scenario.Run themselves. Pass is used for
 * buttons with an interstitial behind them and Go for those without, so choosing between them
 * states where an ad is expected. AssertArrivesAt checks the planet at the end of a journey.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Flying;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Every way from one screen of the planet mode to another, as shipped and with all ads on.</summary>
public class ScreenFlowScenarios
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_side_screen_leads_back_to_the_same_attempt(bool allAds) => Run(allAds, player =>
    {
        // Shows as 37% once cut to a whole number. The same figure is read again after all the
        // side trips, which proves that the attempt was kept.
        player.Hurt(0.375f);

        // The shipped switches show no ad that the removal would take away, so they do not offer it.
        Assert.Equal(allAds, player.Sees("BtnRemoveAD"));
        foreach ((string wayIn, string status, string wayOut) in new[]
        {
            ("BtnAchi", nameof(AchievementStatus), "BtnClose"),
            ("BtnSelectPlanet", nameof(SelectPlanetStatus), "BtnBack"),
            ("BtnRemoveAD", nameof(RemoveADStatus), "BtnBack"),
        }.Where(way => allAds || way.Item1 != "BtnRemoveAD"))
        {
            player.Click(wayIn);
            // Read straight after the click, so these side screens must open at once, with no ad
            // in between.
            Assert.Equal(status, ApplicationStatusManager.s_currentAppStatusName);
            player.Go<PlayStatus>(wayOut);
        }

        player.Go<MenuStatus>("BtnMenu");
        player.Go<FeedbackStatus>("BtnFeedback");
        player.Go<MenuStatus>("BtnBack");
        Pass<PlayStatus>(player, "BtnBack", allAds);

        player.Click("BtnSelectPlanet");
        // Choosing the planet already under attack must resume the attempt and not start it
        // afresh.
        player.ShowInPicker(PlanetType.Vendara);
        player.Go<PlayStatus>("BtnSelect");

        player.Click("BtnAimOn");
        player.Click("BtnAimOff");
        Pass<PlayStatus>(player, "BtnUIOff", allAds);
        Assert.False(player.CanClick("BtnMenu") || player.Sees("TextProgress"));
        player.Click("BtnUIOn");
        player.Click("BtnRating");
        player.Click("RatingWindow/BtnClose");
        Assert.Equal("37%", player.Read("TextProgress"));

        // The one button here that does throw the damage away: the readout returns to zero and the
        // planet to full health.
        Pass<PlayStatus>(player, "BtnResetPlanet", allAds);
        Assert.Equal(("0%", Planet.SelectedRecord.HP), (player.Read("TextProgress"), player.Planet().mBlood));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Videos_and_the_quit_question_leave_the_player_where_they_were(bool allAds) => Run(allAds, player =>
    {
        player.Click("BtnSpeed");
        player.WatchVideo();
        player.PickWeapon(WeaponType.IceLaser);
        player.PressKey(KeyCode.Escape);
        player.Click("BtnContinue");
        Assert.Equal((true, 2, WeaponType.IceLaser), (player.IsIn<PlayStatus>(), UserData.MoveRatio, WeaponInHand));

        // The rest concerns the screen for removing ads, whose button is offered only with all ads
        // on.
        if (!allAds)
        {
            return;
        }

        player.Go<RemoveADStatus>("BtnRemoveAD");
        foreach ((string button, string count) in new[] { ("BtnWeaponFree", "TextWeaponFree"), ("BtnNoInter", "TextNoInter") })
        {
            player.Click(button);
            player.WatchVideo();
            Assert.StartsWith("1/", player.Read(count));
        }

        player.Go<PlayStatus>("BtnBack");
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Planets_are_replayed_traded_picked_and_chosen_from_home(bool allAds) => Run(allAds, player =>
    {
        // Takes the end of a planet both ways: declining replays Vendara, while a watched video
        // leads on to Earth. A skipped video leaves the player on the same screen, free to try
        // again.
        player.Finish();
        Assert.False(player.Sees("BtnNo"));
        Pass<JumpStatus>(player, "BtnNo", allAds);
        // Escape must not raise the quit question during the jump between planets.
        player.PressKey(KeyCode.Escape);
        Assert.False(player.Sees("BtnQuitGame"));
        AssertArrivesAt(player, PlanetType.Vendara);

        player.Finish();
        player.Click("BtnOK");
        player.SkipAd(AdFormat.Rewarded);
        Assert.True(player.IsIn<DestroyPlanetCompleteStatus>());
        player.Click("BtnOK");
        player.WatchVideo();
        AssertArrivesAt(player, PlanetType.Earth);

        player.TravelTo(PlanetType.Sugah);
        AssertArrivesAt(player, PlanetType.Sugah);

        // Damage done before going home must not follow the player: the arrival at Gerta below
        // expects full health and 0%.
        player.Hurt(0.5f);
        GoHome(player);
        Pass<ModeStatus>(player, "BtnBack", allAds);
        player.StartPlanetMode(PlanetType.Gerta);
        AssertArrivesAt(player, PlanetType.Gerta);

        GoHome(player);
        player.Click("BtnUnlock");
        player.WatchVideo();
        AssertArrivesAt(player, PlanetType.Xagobah);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replayed_planet_brings_both_offers_and_either_answer_returns_to_play(bool allAds) => Run(allAds, player =>
    {
        // Both offers depend on the planet counting as replayed. The sweep brings the weapon offer
        // first, and the further 0.2 of damage then brings the power-up offer.
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.SweepLaserUntil<UnlockWeaponStatus>();
        Assert.False(player.Sees("BtnNo"));
        player.Go<PlayStatus>("BtnNo");
        player.Hurt(0.2f);
        Assert.True(player.IsIn<PowerUpTipsStatus>());
        player.Go<PlayStatus>("BtnNo");
        // Once both are declined, further damage in the same attempt brings neither back, so the
        // player is still in play.
        player.SweepLaser(1);
        Assert.Equal((true, WeaponType.Laser, false), (player.IsIn<PlayStatus>(), WeaponInHand, PlayerController.IsPowerUp));

        // The reset starts a new attempt, in which both offers come again and can be accepted this
        // time.
        Pass<PlayStatus>(player, "BtnResetPlanet", allAds);
        player.SweepLaserUntil<UnlockWeaponStatus>();
        AssertLogs("click_unlockweapon click_unlock_weapon get_weapon video_unlock_weapon", () => Accept(player));
        Assert.Equal((WeaponType.IceLaser, 1), (WeaponInHand, GlobalObersvers.UnlockWeaponObersver.Count));

        player.Hurt(0.2f);
        Accept(player);
        Assert.True(PlayerController.IsPowerUp);
        Pass<PlayStatus>(player, "BtnResetPlanet", allAds);
        Assert.False(PlayerController.IsPowerUp);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_other_modes_are_reached_from_play_and_the_menu_and_lead_back_to_the_carousel(bool allAds) => Run(allAds, player =>
    {
        player.Hurt(0.5f);
        // Play goes on for a moment after the press and any ad, which is why Pass waits for the
        // play status and the space battle is awaited separately.
        Pass<PlayStatus>(player, "BtnAirMode", allAds);
        player.WaitFor<SpaceBattleStatus>();
        player.Click("BtnPause");
        player.Go<HomeStatus>("BtnBack");
        Pass<ModeStatus>(player, "BtnBack", allAds);

        player.StartDefenceMode();
        player.Go<HomeStatus>("BtnBack");
        player.SwipeCarousel();
        player.Click("BtnStart");
        AssertArrivesAt(player, PlanetType.Gerta);
    });

    [Fact]
    public void The_shooter_goes_by_one_name_and_the_planet_screen_takes_off_before_any_planet_falls() => Scenario.Run(player =>
    {
        // The name is read from the mode card and from its lock before the planet mode starts,
        // since both belong to the mode window.
        player.WaitForWindow<ModeWindow>();
        (string card, string locked) = (player.Read("BtnSpaceBattle"), player.Read("LockImg_2"));
        player.StartPlanetMode();
        Assert.Equal((card, card), (locked, player.Read("BtnAirMode")));

        // The card is still locked at this point, but the planet screen's own button is not bound
        // by that lock.
        player.TakeOff("BtnAirMode");
        Assert.True(player.IsIn<SpaceBattleStatus>());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_wrecks_a_planet_and_finds_the_progress_after_a_restart(bool allAds)
    {
        // Both runs share this folder, so the second finds what the first saved. It has to outlive
        // them both.
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            BeginAsNew(player, allAds);
            Assert.False(player.CanClick("BtnSpaceBattle") || player.Sees("BtnMoreGame"));
            Assert.True(player.Sees("LockImg_2") && player.CanClick("BtnDefence"));
            player.StartPlanetMode(isAskedToRate: true);
            player.SweepLaserUntil(player.IsOpen<RatingWindow>);
            player.DestroyPlanet();
            player.Click("BtnOK");
            player.WatchVideo();
            AssertArrivesAt(player, PlanetType.Earth);
            player.PickWeapon(WeaponType.Missile);
            player.AttackUntil(() => player.Read("TextProgress") != "0%");

            // With missiles still in flight.
            player.Go<MenuStatus>("BtnMenu");
            player.Go<ModeStatus>("BtnHome");
        }, options => options.WithAllAds(allAds));

        Scenario.Run(folder, player =>
        {
            BeginAsNew(player, allAds);
            // The planet wrecked in the first run has unlocked the shooter, whose card was locked
            // before.
            Assert.True(player.CanClick("BtnSpaceBattle") && !player.Sees("LockImg_2"));
            player.Go<HomeStatus>("BtnStart");
            Assert.True(IsOpen(PlanetType.Earth));
            player.SwipeCarousel();
            player.Go<PlayStatus>("BtnStart");
            // Opening the tab is enough to take the missile, which happens only with an unlocked
            // weapon, so the unlock has survived the restart.
            player.Click("TabMissile");
            Assert.Equal(WeaponType.Missile, WeaponInHand);
            player.Go<AchievementStatus>("BtnAchi");
            Assert.Equal((true, 1), (AchievementSystem.IsCompleted(101), Preferences.GetInt("planet_round")));

            player.Go<PlayStatus>("BtnClose");
            player.Go<MenuStatus>("BtnMenu");
            player.Go<ModeStatus>("BtnHome");
            player.TakeOff("BtnSpaceBattle");
            Assert.True(player.IsIn<SpaceBattleStatus>());
        }, options => options.WithAllAds(allAds));
    }

    /// <summary>Waits for the mode menu, past the ad that greets every start when all ads are on.</summary>
    private static void BeginAsNew(Player player, bool allAds)
    {
        if (allAds)
        {
            player.WatchAppOpenAd();
        }

        player.WaitForWindow<ModeWindow>();
    }

    /// <summary>
    /// The ad that greets the start has to be watched first, as it stands before the mode menu from
    /// which the planet mode is entered.
    /// </summary>
    private static void Run(bool allAds, Action<Player> play) => Scenario.Run(
        player =>
        {
            if (allAds)
            {
                player.WatchAppOpenAd();
            }

            player.StartPlanetMode();
            play(player);
        },
        options => options.WithAllAds(allAds));

    /// <summary>Presses a button that has an interstitial behind it when those are on.</summary>
    private static void Pass<TStatus>(Player player, string button, bool allAds) where TStatus : IApplicationStatus
    {
        // With ads on, exactly one interstitial must come. With ads off the status must follow
        // within a second, and the last wait catches an ad that turns up late in either case.
        player.Click(button);
        if (allAds)
        {
            player.WatchAd(AdFormat.Interstitial);
        }

        player.WaitFor<TStatus>(seconds: 1);
        player.WaitSeconds(0.6f);
        Assert.Null(player.Ad());
    }

    /// <summary>
    /// Sees the video come up and then waits for play without touching it, so the ad has to end and
    /// close the offer by itself.
    /// </summary>
    private static void Accept(Player player)
    {
        player.Click("BtnYes");
        player.WaitUntil(() => player.Ad() != null);
        player.WaitFor<PlayStatus>();
    }

    /// <summary>
    /// Uses Go throughout, so no interstitial is expected on the way from play to the home screen,
    /// even with all ads on.
    /// </summary>
    private static void GoHome(Player player)
    {
        player.Go<MenuStatus>("BtnMenu");
        player.Go<ModeStatus>("BtnHome");
        player.Go<HomeStatus>("BtnStart");
    }

    private static void AssertArrivesAt(Player player, PlanetType planet)
    {
        player.WaitForPlay();
        // Exactly one planet may exist, so the one left behind must be gone by the time play
        // begins.
        Planet only = Assert.Single(EngineObject.FindObjectsOfType<Planet>());
        Assert.Equal((planet, Planet.SelectedRecord.HP), (AppConfigManager.CurSelectPlanetType, only.mBlood));
        Assert.StartsWith("Planet" + planet, only.name);
        Assert.Equal("0%", player.Read("TextProgress"));
    }
}
