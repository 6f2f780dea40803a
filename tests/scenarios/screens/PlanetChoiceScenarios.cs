/*
 * Follows the choice of planet through the carousel on the home screen, the picker over the play
 * screen and the offer after a destroyed planet. A planet may be open, unlocked by a rewarded
 * video, or visited by video and locked again on leaving, and the scenarios compare the selection,
 * the open planets and the unlock count after each way. AssertInFront and AssertShown check that
 * what the carousel and the picker show agrees with that state.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

public class PlanetChoiceScenarios
{
    private static PlanetType Selected => AppConfigManager.CurSelectPlanetType;

    [Fact]
    public void The_carousel_opens_on_a_locked_planet_and_turns_by_one_with_each_swipe() => Scenario.Run(player =>
    {
        AppConfigManager.IsUserFirstLogin = false;
        player.Go<HomeStatus>("BtnStart");
        Assert.Equal(6, Controls.Named("Lock").Count());
        // The swipes give the order of the ring: left goes from Xagobah to Gerta, and two to the
        // right go back over Xagobah to Sugah.
        AssertInFront(player, PlanetType.Xagobah, "BtnUnlock");
        player.SwipeCarousel();
        AssertInFront(player, PlanetType.Gerta, "BtnStart");
        player.SwipeCarousel(left: false);
        player.SwipeCarousel(left: false);
        AssertInFront(player, PlanetType.Sugah, "BtnUnlock");

        // Straight up, and ending on a button.
        player.Drag(new Vector2(540, 900), new Vector2(540, 1300));
        // This drag does go sideways, but it is let go on the button, so it must neither turn the
        // ring nor count as a click.
        player.Drag(new Vector2(100, 900), player.Locate("BtnUnlock"));
        AssertInFront(player, PlanetType.Sugah, "BtnUnlock");

        AssertLogs("click_unlock_planet video_unlock_planet click_chooseplant_Sugah use_Laser use_Laser", () =>
        {
            player.Click("BtnUnlock");
            player.WatchVideo();
        });
        // The count stood at 1 before, so a planet unlocked for good raises it to 2.
        Assert.Equal((true, 2), (IsOpen(PlanetType.Sugah), GlobalObersvers.UnlockPlanetObersver.Count));
    });

    // A drag of 70 pixels in a window 540 wide, at a steady pace and as a flick that goes all the way in one frame.
    [Theory]
    [InlineData(8)]
    [InlineData(1)]
    public void A_short_drag_across_the_ring_turns_it_by_one(int frames) => Scenario.Run(player =>
    {
        AppConfigManager.IsUserFirstLogin = false;
        player.Go<HomeStatus>("BtnStart");
        AssertInFront(player, PlanetType.Xagobah, "BtnUnlock");
        // The points are 140 apart, which makes 70 pixels in a window 540 wide. With one frame the
        // whole way is covered in a single step, and the ring still has to turn by exactly one.
        player.Drag(new Vector2(610, 1100), new Vector2(470, 1100), frames);
        AssertInFront(player, PlanetType.Gerta, "BtnStart");
        player.Drag(new Vector2(470, 1300), new Vector2(610, 1300), frames);
        AssertInFront(player, PlanetType.Xagobah, "BtnUnlock");
    });

    [Fact]
    public void The_picker_heals_the_planet_on_stage_and_stays_open_after_a_video() => InPlay(player =>
    {
        player.Hurt(0.5f);
        player.Go<SelectPlanetStatus>("BtnSelectPlanet");
        AssertShown(player, "Earth", "Unlock");
        player.Click("BtnLeft");
        AssertShown(player, "Gerta", "Play");
        player.Click("BtnLeft");
        AssertShown(player, "Xagobah", "Unlock");

        // On a locked planet this button leads to a video; afterwards the picker still shows the
        // same planet, now with Play.
        player.Click("BtnSelect");
        player.WatchVideo();
        AssertShown(player, "Xagobah", "Play");
        player.Go<PlayStatus>("BtnBack");
        // Only looking and unlocking took place, so Vendara stays selected, yet its progress has
        // gone from half to 0%.
        Assert.Equal((PlanetType.Vendara, "0%", 2), (Selected, player.Read("TextProgress"), GlobalObersvers.UnlockPlanetObersver.Count));
    });

    // With the switch off the policy shows nothing and goes on at once, as after an ad: both events are logged all the same.
    [Fact]
    public void Declining_the_next_planet_or_going_back_from_home_with_the_interstitial_switched_off_goes_on_without_an_ad() =>
        InPlay("'audit_mode_version':'','inter_desmode_back':false,'inter_closeDestroyPlanetCompleteWindow':false", player =>
        {
            player.Finish();
            player.WaitUntil(() => player.Sees("BtnNo"));
            AssertLogs("request_inter_closeDestroyPlanetCompleteWindow show_inter_closeDestroyPlanetCompleteWindow", () => player.Click("BtnNo"));
            player.WaitForPlay();
            // Declining keeps the player on the same planet, made whole again.
            Assert.Equal((PlanetType.Vendara, "0%"), (Selected, player.Read("TextProgress")));

            player.ReturnToModeMenu();
            player.Go<HomeStatus>("BtnStart");
            AssertLogs("request_inter_backmodeselect show_inter_backmodeselect enter_main", () => player.Click("BtnBack"));
            player.WaitForWindow<ModeWindow>();
        });

    [Fact]
    public void Travelling_on_by_video_locks_the_planet_left_behind() => InPlay(player =>
    {
        // Earth comes twice on purpose: it is locked when left for Amerald, so the second trip has
        // to ask for a video again.
        foreach (PlanetType next in new[] { PlanetType.Earth, PlanetType.Amerald, PlanetType.Earth })
        {
            PlanetType left = Selected;
            player.Finish();
            Assert.True(player.Sees("ImageAD"));
            player.Click("BtnOK");
            player.WatchVideo();
            player.WaitForPlay();
            // Only Vendara stays open behind the player. The first leg leaves Vendara open, the
            // second locks Earth, and the third locks Amerald and opens Earth once more.
            Assert.Equal((next, true, left == PlanetType.Vendara), (Selected, IsOpen(next), IsOpen(left)));
        }

        // Three planets were destroyed, but travelling by video does not count as unlocking, so
        // that count stays at 1.
        Assert.Equal((3, 1), (GlobalObersvers.PlanetDestroyObersver.Count, GlobalObersvers.UnlockPlanetObersver.Count));
    });

    [Fact]
    public void With_every_planet_open_the_last_leads_to_the_first_for_free() => InPlay(player =>
    {
        // The flag in the planet data and the stored unlock time are set together, so that both
        // tell the same story.
        foreach (PlanetType planet in Enum.GetValues<PlanetType>())
        {
            AppConfigManager.GetPlanetData(planet)!.IsUnlock = true;
            UserData.SetUnlockTime(planet);
        }

        player.TravelTo(PlanetType.Xagobah);
        AssertLogs("planet_round_1 show_planet_page", player.Finish);
        // From Xagobah the offer wraps round to Gerta, with no ad mark because it is already open.
        Assert.Equal(("Gerta", false), (player.Read("TextPlanetName"), player.Sees("ImageAD")));
        player.Go<JumpStatus>("BtnOK");
        player.WaitForPlay();

        player.Go<MenuStatus>("BtnMenu");
        player.Go<ModeStatus>("BtnHome");
        player.Go<HomeStatus>("BtnStart");
        AssertInFront(player, PlanetType.Gerta, "BtnStart");
        Assert.False(player.Sees("Lock"));
    });

    // The load has that planet's surface made behind the loading screen, so that the carousel never opens over a stand-in. The ring
    // keeps its turn between visits, and the nearest locked planet changes as planets are unlocked.
    [Fact]
    public void The_load_gets_ready_the_planet_that_the_carousel_then_opens_on() => Scenario.Run(player =>
    {
        AppConfigManager.IsUserFirstLogin = false;
        // Three visits: with nothing more unlocked, with Sugah and Earth, and with all planets.
        // Unlocks add up, since no round takes any back.
        foreach (PlanetType[] unlocked in new[] { [], new[] { PlanetType.Sugah, PlanetType.Earth }, Enum.GetValues<PlanetType>() })
        {
            player.WaitForWindow<ModeWindow>();
            foreach (PlanetType planet in unlocked)
            {
                UserData.SetUnlockTime(planet);
                AppConfigManager.GetPlanetData(planet)!.IsUnlock = true;
            }

            // Read before the load begins, so the carousel is held to what was announced and not
            // to what it settled on.
            PlanetType arriving = LoadSceneAsyncCtr.ArrivingPlanet;
            player.Go<HomeStatus>("BtnStart");
            AssertInFront(player, arriving, IsOpen(arriving) ? "BtnStart" : "BtnUnlock");
            // Turning to Amerald leaves the ring in another place for the next round to start
            // from.
            player.ChooseOnCarousel(PlanetType.Amerald);
            player.WaitForPlay();
            player.ReturnToModeMenu();
        }
    });

    /// <summary>
    /// After 0.3 seconds for the ring to come to rest, the slot with the largest scale is taken as
    /// the front one. The selection, the slot's name, the planet on stage and the one visible
    /// button must all agree; Assert.Single fails if both buttons show or neither does.
    /// </summary>
    private static void AssertInFront(Player player, PlanetType planet, string button)
    {
        player.WaitSeconds(0.3f);
        Transform largest = UIManager.GetUI<HomeWindow>()!.placeTrans.MaxBy(slot => slot.localScale.x)!;
        Assert.Equal((planet, $"Planet_{(int)planet}"), (Selected, largest.name));
        Assert.StartsWith("Planet" + planet, PlanetController.CurPlanet!.name);
        Assert.Equal(button, Assert.Single(["BtnStart", "BtnUnlock"], player.Sees));
    }

    /// <summary>
    /// The label decides the locks: both marks must be seen with Unlock, and neither with any other
    /// label.
    /// </summary>
    private static void AssertShown(Player player, string name, string label)
    {
        Assert.Equal((name, label), (player.Read("TextPlanetName"), player.Read("TextBtnDestroy")));
        Assert.All(["BtnSelect/Lock", "Padlock"], mark => Assert.Equal(label == "Unlock", player.Sees(mark)));
    }
}
