/*
 * Plays planets to destruction and holds the seconds taken, read from Time.time around
 * DestroyPlanet, to bands, so a change of HP or ATK that spoils the pace fails here. The paid
 * weapons are measured against a free laser time that is computed, not played. A last test keeps
 * firing at one spot and measures how far the mesh sinks.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Holds the numbers in <c>assets/balance</c> to the pace that the game is meant to have.</summary>
public class BalanceScenarios
{
    [Fact]
    public void The_first_planet_takes_about_a_minute_of_the_free_laser_and_none_three_times_as_long() => FiringRange.Run(player =>
    {
        var first = Planet.SelectedRecord;
        Assert.InRange(SecondsToDestroy(player), 40f, 90f);
        Assert.All(Enum.GetValues<PlanetType>(), type => Assert.InRange(AppConfigManager.GetPlanetData(type)!.HP, first.HP, 3 * first.HP));
    });

    [Theory]
    [InlineData(WeaponType.FallingStone)]
    [InlineData(WeaponType.Missile)]
    [InlineData(WeaponType.Moon)]
    [InlineData(WeaponType.LotsOfFallingStones)]
    [InlineData(WeaponType.BlackHole)]
    [InlineData(WeaponType.LotsOfMissiles)]
    [InlineData(WeaponType.SpaceShipMissile)]
    [InlineData(WeaponType.IceLaser)]
    [InlineData(WeaponType.FireLaser)]
    public void A_paid_weapon_is_well_faster_than_the_free_laser_but_not_instant(WeaponType weapon) => FiringRange.Run(player =>
    {
        // A moving beam deals ATK once a frame, so HP / ATK counts frames and the frame rate turns
        // them into seconds. With 1800 HP, ATK 1 and 30 frames a second that is 60 s, and a paid
        // weapon must then take 10 to 40 s.
        var freeLaser = (float)Planet.SelectedRecord.HP / AppConfigManager.GetWeaponData(WeaponType.Laser)!.ATK / Application.targetFrameRate;
        var record = player.Arm(weapon);
        Assert.InRange(SecondsToDestroy(player), 10f, freeLaser * 2f / 3f);
        Assert.True(record.IsUnlock, "One video should pay for a whole planet.");
    });

    [Theory]
    [InlineData(WeaponType.Moon)]
    [InlineData(WeaponType.BlackHole)]
    [InlineData(WeaponType.FireLaser)]
    public void Minutes_of_fire_on_one_spot_leave_a_pit_and_no_spike(WeaponType weapon) => FiringRange.Run(player =>
    {
        player.Arm(weapon);
        var spot = Camera.main!.transform.position.normalized;
        var whole = player.Vertices();
        // Each pass refills the blood so that the planet outlives the fire, renews the weapon's
        // uses, and turns the view back so that the next drag hits the same spot.
        for (var end = Time.time + 120f; Time.time < end;)
        {
            player.Planet().mBlood = Planet.SelectedRecord.HP;
            UserData.RecordUnlockWeapon(weapon);
            player.Drag(PlanetMoves.OnPlanet(-0.03f, 0f), PlanetMoves.OnPlanet(0.03f, 0f), frames: 28);
            Camera.main!.transform.parent!.rotation = OrbitingPlayer.OpeningView;
        }

        // Projected on the spot's outward direction, a sinking vertex counts as positive: from 50
        // down to 45 gives 5.
        var sunk = player.Vertices().Zip(whole, (now, before) => Vector3.Dot(before - now, spot)).Max();
        Assert.InRange(sunk, 2f, Content.Planets.Radius * 0.6f);
    });

    private static float SecondsToDestroy(Player player)
    {
        var start = Time.time;
        player.DestroyPlanet();
        return Time.time - start;
    }
}
