/*
 * Checks the scripted player itself: that its clicks fail where a button is covered, away,
 * disabled or absent, that an unexpected error stops it, and that it finds a weapon by the current
 * shelves. The first test builds a small canvas on a headless host and records each click that
 * lands. The second plays a scenario whose shelves are rearranged in the options callback.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Tests.EngineTests;
using OrvelEngine;
using OrvelEngine.Hosting;
using OrvelEngine.UI;

namespace Craterfall.Tests.DriverTests;

public class PlayerTests
{
    // A scenario is only worth its passes if it fails where a person at the screen could not go on.
    [Fact]
    public void A_player_presses_only_what_can_be_seen_and_reached_and_stops_at_an_unexpected_error() => World.Run(() =>
    {
        var canvas = Stage.NewCanvas();
        var clicks = new List<string>();
        Button Button(string name, float x)
        {
            var button = canvas.Add<Image>(x: x).And<Button>();
            button.name = name;
            button.onClick.AddListener(() => clicks.Add(name));
            return button;
        }

        Button("BtnOpen", -300f);
        Button("BtnCovered", 300f);
        // Added after BtnCovered at the same x, so it lies on top and takes the pointer.
        canvas.Add<Image>(x: 300f, width: 260f, height: 260f).name = "Cover";
        Button("BtnAway", 2000f);
        Button("BtnOff", 0f).interactable = false;
        // Moved up by 400, since at its first place it would lie over BtnOff, whose click must
        // fail for being disabled and not for being covered.
        Button("BtnBroken", 0f).transform.localPosition = new Vector3(0f, 400f, 0f);
        var player = new Player(new HeadlessHost());

        player.Click("BtnOpen");
        var covered = Assert.Throws<ScenarioException>(() => player.Click("BtnCovered"));
        Assert.Contains("Canvas/Cover", covered.Message);
        Assert.Throws<ScenarioException>(() => player.Click("BtnAway"));
        Assert.Throws<ScenarioException>(() => player.Click("BtnOff"));
        Assert.Throws<ScenarioException>(() => player.Click("BtnNowhere"));
        Assert.Equal(["BtnOpen"], clicks);

        // Added after the listener that records the name, so a click is recorded even though it
        // then logs an error.
        GameObject.Find("BtnBroken")!.RequireComponent<Button>().onClick.AddListener(() => Debug.LogError("The door is jammed."));
        var failure = Assert.Throws<ScenarioException>(() => player.Click("BtnBroken"));
        Assert.Contains("The door is jammed.", failure.Message);
        player.Errors.Expect("jammed");
        player.Click("BtnBroken");
        // BtnBroken appears twice: the click that threw had already reached the button, and the
        // expected error let the second one pass.
        Assert.Equal(["BtnOpen", "BtnBroken", "BtnBroken"], clicks);
    });

    // A weapon moved to another shelf is found where the weapon bar puts it.
    [Fact]
    public void A_weapon_is_picked_from_the_shelf_that_the_weapon_bar_puts_it_on() => Scenario.Run(
        player =>
        {
            player.StartPlanetMode();
            player.PickWeapon(WeaponType.BlackHole);
            player.WaitForPlay();

            Assert.Equal(WeaponType.BlackHole, AppConfigManager.CurSelectWeaponControl!.mWeaponType);
        },
        options =>
        {
            // The cast reaches the very dictionary that the game reads, so the edits below change
            // it in place. The weapon leaves one shelf before it joins the other, and so stands on
            // just one of these two.
            var shelves = (Dictionary<WeaponClassType, WeaponType[]>)WeaponShelves.Shelves;
            shelves[WeaponClassType.NaturalHazard] = [.. shelves[WeaponClassType.NaturalHazard].Except([WeaponType.BlackHole])];
            shelves[WeaponClassType.Missile] = [.. shelves[WeaponClassType.Missile], WeaponType.BlackHole];
            return options;
        });
}
