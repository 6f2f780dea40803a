/*
 * Fires the three lasers through presses and small pointer moves, then reads damage, dents, paint,
 * camera shake and logged events. Damage is counted in frames: a beam under the finger deals its
 * ATK for each frame in which the pointer moves, and nothing at rest. Wiggle supplies such frames
 * in exact numbers, so the expected damage can be worked out. Arm resets the planet, which lets
 * one test go through several weapons.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Tests.AdsTests;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class LaserScenarios
{
    private static bool IsShaking => Camera.main!.RequireComponent<CameraShaker>().ShakeInstances.Count > 0;

    [Fact]
    public void Each_laser_hurts_dents_and_paints_only_while_it_moves() => FiringRange.Run(player =>
    {
        foreach (var (weapon, used) in new[] { (WeaponType.Laser, "click_rays"), (WeaponType.IceLaser, "click_icerays"), (WeaponType.FireLaser, "click_superrays") })
        {
            var record = player.Arm(weapon);
            var view = Camera.main!.transform.parent!.rotation;
            var unpainted = PaintAtCentre(player);
            player.Press(PlanetMoves.OnPlanet(0f, 0f));
            player.Wait(10);
            // Ten frames at rest deal nothing, so the 20 moving frames that follow account for all
            // of the 20 * ATK.
            Assert.Equal(0f, player.Damage());

            Wiggle(player, frames: 20);
            player.Release();
            player.WaitSeconds(3f);
            Assert.Equal(20 * record.ATK, player.Damage());
            Assert.Equal((weapon, 1), (weapon, AdScenario.Events().Count(name => name == used)));
            Assert.True(player.DeepestDent() > 1f);
            Assert.Equal(view, Camera.main!.transform.parent!.rotation);

            var paint = PaintAtCentre(player);
            // Both checks compare two booleans, so they also bind the other weapons: the plain
            // laser must stay within 0.25 of the old colour and the others must not, and only the
            // ice laser may end near the grey of 154 / 255, about 0.6.
            Assert.Equal(weapon == WeaponType.Laser, Vector3.Distance(paint, unpainted) < 0.25f);
            Assert.Equal(weapon == WeaponType.IceLaser, Vector3.Distance(paint, Vector3.one * 154f / 255f) < 0.02f);

            GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
            Assert.Equal(unpainted, PaintAtCentre(player));
        }
    });

    [Fact]
    public void A_beam_survives_a_quick_second_press_and_ends_off_the_planet_or_with_its_weapon() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        player.TapPlanet();
        player.Press(PlanetMoves.OnPlanet(0f, 0f));
        Wiggle(player, frames: 30);
        Assert.Equal((30f, true), (player.Damage(), IsShaking));

        // Leaving the planet ends the beam for the rest of this press: Wiggle goes back to the
        // centre, yet the damage stays at 30.
        player.MoveTo(PlanetMoves.OnPlanet(1.3f, 0f));
        Wiggle(player, frames: 5);
        Assert.Equal((30f, false), (player.Damage(), IsShaking));

        player.Release();
        player.Press(PlanetMoves.OnPlanet(0f, 0f));
        Assert.True(IsShaking);
        player.Arm(WeaponType.Moon);
        Assert.Equal((0, false), (FiringRange.InFlight<Laser>(), IsShaking));
    });

    [Fact]
    public void A_paid_laser_can_be_fired_down_to_its_last_use() => FiringRange.Run(player =>
    {
        var record = player.Arm(WeaponType.IceLaser);
        for (var use = 0; use < UserData.WeaponUseLimit; use++)
        {
            Assert.True(record.IsUnlock);
            player.TapPlanet();
        }

        Assert.False(record.IsUnlock);
        Assert.False(IsShaking);
    });

    [Fact]
    public void The_mouse_form_burns_at_rest_and_a_timed_shot_follows_the_pointer_until_it_ends() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        var laser = EngineObject.FindObjectOfType<Laser>()!;
        var beam = laser.RequireComponent<LaserScript>();
        // With the component disabled its own update no longer runs, and MouseControl, called once
        // a frame from here, drives the beam instead.
        laser.enabled = false;
        player.FrameEnded += laser.MouseControl;

        player.Press(PlanetMoves.OnPlanet(0f, 0f));
        player.Wait(10);
        player.Release();
        player.Wait(10);
        Assert.Equal((10f, false), (player.Damage(), beam.lineRenderers[0].enabled));

        beam.StartRoutine(beam.ShootLaser(1f));
        player.WaitSeconds(3f);
        // The damage includes the 10 points from before, so the timed shot itself must deal 25 to
        // 32.
        Assert.InRange(player.Damage(), 35f, 42f);
        Assert.False(beam.lineRenderers[0].enabled);
    });

    /// <summary>
    /// The target alternates between 0.01 and 0, so after a press at the centre each frame is a
    /// real move, the first one included.
    /// </summary>
    private static void Wiggle(Player player, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            player.MoveTo(PlanetMoves.OnPlanet(frame % 2 == 0 ? 0.01f : 0f, 0f));
        }
    }

    /// <summary>
    /// Samples the texture where the line from the world's origin to the camera meets the planet.
    /// Two readings compare only while the view stays the same.
    /// </summary>
    private static Vector3 PaintAtCentre(Player player)
    {
        var uv = SphereMapping.ToUv(Camera.main!.transform.position);
        var color = PaintLayer.Of(player.Planet().gameObject)!.GetPixelBilinear(uv.x, uv.y);
        return new Vector3(color.r, color.g, color.b);
    }
}
