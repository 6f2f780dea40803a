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

/// <summary>A press that a window takes is the window's: it neither fires at the planet nor turns it. The bare screen still does.</summary>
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

    [Fact]
    public void A_drag_from_a_windows_button_across_the_stars_does_not_turn_the_planet() => FiringRange.Run(player =>
    {
        // Not a laser, whose sweep would hold the view still anyway.
        player.Arm(WeaponType.FallingStone);
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        var before = View;
        player.Drag(player.Locate("BtnContinue"), PlanetMoves.OnPlanet(1.4f, 1.2f), frames: 20);
        Assert.Equal((before, true, 0), (View, player.Sees(nameof(QuitGameWindow)), Uses(WeaponType.FallingStone)));

        player.Click("BtnContinue");
        player.OrbitHalfWayRound();
        Assert.NotEqual(before, View);
    });

    [Fact]
    public void In_a_battle_a_drag_from_a_windows_button_does_not_turn_the_planet() => Battlefield.Run(player =>
    {
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        var before = View;
        player.Drag(player.Locate("BtnContinue"), new Vector2(150, 1100), frames: 20);
        Assert.Equal((before, true), (View, player.Sees(nameof(QuitGameWindow))));

        player.Click("BtnContinue");
        player.Drag(new Vector2(950, 1100), new Vector2(150, 1100));
        Assert.NotEqual(before, View);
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
