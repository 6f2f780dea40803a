using Craterfall.Ads;
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using Craterfall.Tests.ScenarioTests.Defence;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>A press that a window takes never fires at the planet behind it; its drag still turns the view, as on the bare screen.</summary>
public class PressScenarios
{
    private static Quaternion View => Camera.main!.transform.parent!.rotation;

    [Theory]
    [InlineData(WeaponType.BlackHole)]
    [InlineData(WeaponType.FallingStone)]
    [InlineData(WeaponType.Laser)]
    public void Keep_playing_over_the_planet_fires_nothing_and_the_next_press_on_the_planet_fires(WeaponType weapon) => FiringRange.Run(player =>
    {
        player.Arm(weapon);
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        var button = player.Locate("BtnContinue");
        Assert.True(HitsPlanet(button), "The button does not stand over the planet.");

        // A beam would have burnt all the while.
        Rub(player, button);
        player.WaitSeconds(6f);
        Assert.Equal((0, 0f, false), (Uses(weapon), player.Damage(), player.Sees(nameof(QuitGameWindow))));

        Rub(player, button);
        player.WaitSeconds(6f);
        Assert.True(player.Damage() > 0f);
    });

    [Fact]
    public void A_tap_on_the_ad_break_over_the_planet_fires_nothing() => ScreenScenario.InPlay(
        "'audit_mode_version':'','SwitchADBreak':true,'inter_adbreak_interval':4", player =>
        {
            player.Arm(WeaponType.FallingStone);
            player.WaitForWindow<ADBreakWindow>(seconds: 12);
            player.TapPlanet();
            player.WatchAd(AdFormat.Interstitial);
            player.WaitSeconds(6f);
            Assert.Equal((0, 0f), (Uses(WeaponType.FallingStone), player.Damage()));
        });

    // The guide's shade blocks the planet around the hole that it leaves open, and lets a press inside the hole through.
    [Fact]
    public void Through_the_hole_of_a_shade_a_press_fires_and_beside_it_nothing() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.FallingStone);
        Widget hole = Group().Size(160).Named("Hole");
        Widget shade = Layer(hole).With<HollowOutMask>().Named("Shade");
        shade.Rect.SetParent(UIManager.GetUI<Screens.PlayWindow>()!.transform, keepWorldPose: false);
        shade.Get<HollowOutMask>().SetTarget(hole.Rect);
        player.Wait();

        player.TapPlanet(0.6f, 0f);
        player.WaitSeconds(6f);
        Assert.Equal(0f, player.Damage());
        player.TapPlanet();
        player.WaitSeconds(6f);
        Assert.True(player.Damage() > 0f);
    });

    // Not fired through the window, and so no beam's sweep that holds the view still: the drag turns the planet.
    [Theory]
    [InlineData(WeaponType.FallingStone)]
    [InlineData(WeaponType.Laser)]
    public void A_drag_from_a_windows_button_turns_the_planet_and_fires_nothing(WeaponType weapon) => FiringRange.Run(player =>
    {
        player.Arm(weapon);
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        var before = View;
        player.Drag(player.Locate("BtnContinue"), PlanetMoves.OnPlanet(1.4f, 1.2f), frames: 20);
        player.WaitSeconds(6f);
        Assert.NotEqual(before, View);
        Assert.Equal((true, 0, 0f), (player.Sees(nameof(QuitGameWindow)), Uses(weapon), player.Damage()));
    });

    // The verdict does not end the battle's status, so the camera still turns behind it, as it does behind the quit window.
    [Theory]
    [InlineData("BtnContinue")]
    [InlineData("BtnNext")]
    public void In_a_battle_a_drag_from_a_windows_button_turns_the_planet(string button) => Battlefield.Run(player =>
    {
        if (button == "BtnNext")
        {
            BattleResult.DeclareVictory();
        }
        else
        {
            player.PressKey(KeyCode.Escape);
        }

        player.WaitUntil(() => player.CanClick(button));
        var before = View;
        var from = player.Locate(button);
        Assert.True(from.y >= DefencePlayerController.CardBandHeight, "The button stands in the cards' band.");
        player.Drag(from, from + new Vector2(from.x > 540 ? -400 : 400, 200), frames: 20);
        Assert.NotEqual(before, View);
        Assert.True(player.Sees(button));
    });

    // The tips go away at the first press of the round, on the planet or on one of the play screen's buttons alike.
    [Fact]
    public void A_press_on_a_play_screen_button_puts_the_hand_tip_away() => FiringRange.Run(player =>
    {
        AppConfigManager.IsShowHandTip = true;
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowHandTips, true);
        player.Click("BtnResetPlanet");
        Assert.False(AppConfigManager.IsShowHandTip);
    });

    // Pressed for half a second, as an unhurried player does, and stirring a little, as a finger does.
    private static void Rub(Player player, Vector2 point)
    {
        player.Press(point);
        for (var frame = 0; frame < 15; frame++)
        {
            player.MoveTo(point + new Vector2(frame % 2 == 0 ? 8f : -8f, 0f));
        }

        player.Release();
    }

    private static int Uses(WeaponType weapon) => Preferences.GetInt(weapon + "_count");

    private static bool HitsPlanet(Vector2 point) =>
        Physics.Raycast(Camera.main!.ScreenPointToRay(point), out var hit) && hit.collider.gameObject.tag == Tags.Planet;
}
