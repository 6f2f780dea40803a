/*
 * Fires weapons at a planet through the simulated player that FiringRange.Run hands to each
 * scenario, then reads damage, dents, use counts and shots in flight. A scenario arms a weapon,
 * taps the planet and lets game time pass, because a shot lands only some time after the tap. The
 * later scenarios leave or change the planet while shots are under way, to check that nothing acts
 * afterwards.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class ProjectileScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_projectile_hits_dents_and_returns_to_its_pool(int speed) => FiringRange.Run(player =>
    {
        (WeaponType Weapon, int Hits, int Uses)[] cases =
        [
            (WeaponType.FallingStone, 1, 1),
            (WeaponType.Missile, 1, 1),
            (WeaponType.Moon, 1, 1),
            (WeaponType.LotsOfFallingStones, 6, 6),
            (WeaponType.BlackHole, 1, 1),
            (WeaponType.LotsOfMissiles, 6, 1),
            (WeaponType.SpaceShipMissile, 6, 1),
        ];

        // The loop resets nothing itself, so damage and count have to come out for this weapon
        // alone. LotsOfFallingStones lands six hits and counts six uses, while LotsOfMissiles
        // lands six hits and counts one.
        foreach (var (weapon, hits, uses) in cases)
        {
            var record = player.Arm(weapon);
            UserData.MoveRatio = speed;
            player.TapPlanet(0.3f, 0.2f);
            player.WaitSeconds(15f);

            // The weapon stands in both tuples so that a failure names the case.
            Assert.Equal((weapon, hits * record.ATK, uses), (weapon, player.Damage(), Preferences.GetInt(weapon + "_count")));
            Assert.True(player.DeepestDent() > 1f, $"{weapon} dented only {player.DeepestDent()}");
            Assert.Equal(0, FiringRange.InFlight<WeaponBase>());
            Assert.Equal(Vector3.zero, player.Planet().transform.position);
        }
    });

    [Fact]
    public void A_cooldown_drops_attacks_but_a_shot_in_the_line_of_sight_does_not() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.BlackHole);
        player.TapPlanet();
        player.WaitSeconds(1.5f);
        player.TapPlanet();
        Assert.Equal(1, FiringRange.InFlight<BlackHole>());

        player.WaitSeconds(0.6f);
        // This tap comes 1.5 + 0.6 = 2.1 seconds after the first and fires, although the first
        // hole is still in flight; the one at 1.5 seconds was dropped.
        player.TapPlanet();
        Assert.Equal(2, FiringRange.InFlight<BlackHole>());
    });

    [Fact]
    public void A_shot_keeps_its_record_and_the_power_up_counts_it_five_times() => FiringRange.Run(player =>
    {
        var record = player.Arm(WeaponType.FallingStone);
        var attack = record.ATK;
        player.TapPlanet();
        // Changing the record after the tap shows that the damage uses the ATK held at launch,
        // while the power-up, switched on just as late, still counts at the hit.
        record.ATK = 1;
        PlayerController.IsPowerUp = true;
        player.WaitUntil(() => player.Damage() > 0);
        Assert.Equal(5 * attack, player.Damage());

        var effect = GameObject.Find(record.PrefabVfxName!)!.transform;
        Assert.Equal(Content.Planets.Radius + 2f, effect.position.magnitude, 0.5f);
        Assert.True(Vector3.Angle(effect.up, effect.position) < 1f);
    });

    // A tween that outlives its object logs an error, which fails the scenario.
    [Fact]
    public void Leaving_with_shots_in_flight_and_the_camera_on_its_way_is_quiet() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.LotsOfFallingStones);
        player.TapPlanet();
        player.WaitUntil(() => FiringRange.InFlight<WeaponBase>() > 0);
        var shot = EngineObject.FindObjectOfType<WeaponBase>()!;
        GlobalEvent.DispatchEvent(EnumLogicMsg.GoHomeStatus);

        SceneManager.LoadScene(nameof(SceneName.ModeScene));
        player.WaitForWindow<Screens.ModeWindow>();
        player.WaitSeconds(3f);
        Assert.True(shot.isDestroyed);
    });

    [Fact]
    public void What_was_fired_at_one_planet_never_reaches_the_next() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.SpaceShipMissile);
        player.TapPlanet();
        player.WaitSeconds(4.7f);
        foreach (var weapon in new[] { WeaponType.BlackHole, WeaponType.Moon, WeaponType.LotsOfMissiles })
        {
            player.Arm(weapon);
            player.TapPlanet();
        }

        var first = player.Planet();
        foreach (var planet in new[] { PlanetType.Gerta, PlanetType.Vendara })
        {
            // The event carries no planet, so the choice has to be stored before it is sent.
            AppConfigManager.CurSelectPlanetType = planet;
            GlobalEvent.DispatchEvent(EnumLogicMsg.SelectPlanet);
            player.WaitSeconds(12f);
            Assert.Equal((0f, 0), (player.Damage(), FiringRange.InFlight<WeaponBase>()));
            Assert.Equal(0f, player.DeepestDent(), 0.001f);
        }

        // The same planet object serves each choice, so a leftover shot would still find something
        // to hit.
        Assert.Same(first, player.Planet());
    });
}
