/*
 * Checks for each place that asks for a rewarded video that the card shown with it names the
 * reward. Ask makes the clicks that lead from a running planet game to the request, and CardTitle
 * waits for the rewarded ad and reads its title. The defence test goes through its boosts in a
 * single battle, watching each video before it asks for the next, and ends with the offer made
 * after a defeat.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using Craterfall.Tests.ScenarioTests.Defence;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Every video that the player is asked to watch comes on a card of what it buys, and of nothing else.</summary>
public class VideoCardScenarios
{
    /// <summary>
    /// The first value selects a case in Ask and must match it exactly; the second is the title
    /// expected on the card.
    /// </summary>
    [Theory]
    [InlineData("speed", "Double Speed")]
    [InlineData("weapon bar", "Fire Ray")]
    [InlineData("weapon offer", "Ice Ray")]
    [InlineData("power offer", "Power Up")]
    [InlineData("picker", "Earth")]
    [InlineData("home", "Xagobah")]
    [InlineData("next planet", "Earth")]
    [InlineData("weapons free", "Free Weapons")]
    [InlineData("no interruptions", "No Interruptions")]
    public void A_video_of_the_planet_mode_comes_on_a_card_of_what_it_buys(string placement, string title) => InPlay(player =>
    {
        Ask(player, placement);
        Assert.Equal(title, CardTitle(player));
    });

    [Fact]
    public void A_video_of_the_defence_mode_comes_on_a_card_of_what_it_buys() => Battlefield.Run(player =>
    {
        // Leaves the hull at 70 of 100, so that the repair has something to restore.
        player.Cockpit().GetDamaged(30);
        foreach (var (boost, title) in new[] { ("BtnHpUP", "Hull Repair"), ("BtnEnergyUP", "Energy Boost"), ("BtnAtkUP", "Double Damage") })
        {
            player.Click(boost);
            Assert.Equal(title, CardTitle(player));
            player.WatchVideo();
        }

        // Far more than the hull holds, so the battle is lost at once and BtnYes on the defeat
        // asks for the video.
        player.Cockpit().GetDamaged(5000);
        player.Click("BtnYes");
        Assert.Equal("Fight Again", CardTitle(player));
        Assert.Contains(Content.Looks.Weapon(WeaponType.FallingStone).Title, player.Read("AdLine"));
    });

    private static void Ask(Player player, string placement)
    {
        switch (placement)
        {
            case "speed":
                player.Click("BtnSpeed");
                break;
            case "weapon bar":
                player.ShowWeapon(WeaponType.FireLaser);
                // The button's name is built from the enum value, here WeaponFireLaser.
                player.Click("Weapon" + WeaponType.FireLaser);
                break;
            case "weapon offer":
                // Set before the sweep, so that it already holds when the damage brings up the
                // offer.
                UserData.TagNotFirstPlanet(PlanetType.Vendara);
                player.SweepLaserUntil<UnlockWeaponStatus>();
                player.Click("BtnYes");
                break;
            case "power offer":
                UserData.TagNotFirstPlanet(PlanetType.Vendara);
                player.Hurt(0.25f);
                // BtnYes belongs to this window, so the click has to wait until the damage has
                // opened it.
                player.WaitForWindow<PowerUpTipsWindow>();
                player.Click("BtnYes");
                break;
            case "picker":
                player.Click("BtnSelectPlanet");
                player.ShowInPicker(PlanetType.Earth);
                player.Click("BtnSelect");
                break;
            case "home":
                player.Go<MenuStatus>("BtnMenu");
                player.Go<ModeStatus>("BtnHome");
                player.Go<HomeStatus>("BtnStart");
                player.Click("BtnUnlock");
                break;
            case "next planet":
                player.Finish();
                // Makes sure that BtnOK is marked as costing a video before it is clicked.
                Assert.True(player.Sees("ImageAD"));
                player.Click("BtnOK");
                break;
            case "weapons free":
                player.Go<RemoveADStatus>("BtnRemoveAD");
                player.Click("BtnWeaponFree");
                break;
            case "no interruptions":
                player.Go<RemoveADStatus>("BtnRemoveAD");
                player.Click("BtnNoInter");
                break;
            default:
                // A misspelt placement fails here by name instead of running into a wait for an ad
                // that nobody asked for.
                throw new ArgumentOutOfRangeException(nameof(placement), placement, "No such place asks for a video.");
        }
    }

    private static string CardTitle(Player player)
    {
        player.WaitForAd(AdFormat.Rewarded);
        return player.Read("AdTitle");
    }
}
