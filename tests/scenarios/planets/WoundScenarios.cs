/*
 * Checks the planet's drawn mesh, its vertex heights and colours, against the dents that the game
 * keeps. BringDrawnPlanet has to run first, since it yields the mesh that Heights then measures
 * after a hit, heavy damage or a reset.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>The ground as it is drawn, which is more than the dents that the weapons make.</summary>
public class WoundScenarios
{
    [Fact]
    public void A_crater_has_a_raised_rim_and_a_shadow_under_its_sunward_wall() => FiringRange.Run(player =>
    {
        var ground = BringDrawnPlanet(player);
        var centre = Camera.main!.transform.position.normalized * Planets.Radius;
        player.Arm(WeaponType.Missile);
        player.TapPlanet();
        player.WaitSeconds(10f);

        var heights = Heights(ground);
        // The lowest vertex must reach at least the deepest dent but stop above -4: a dent of 1.5
        // allows -4 to -1.5.
        Assert.InRange(heights.Min(), -4f, -player.DeepestDent());
        Assert.InRange(heights.Max(), 0.2f, 1f);

        var shaded = ground.vertices.Zip(ground.colors.ToArray()).Where(vertex => vertex.Second.r < 128).ToList();
        Assert.All(shaded, vertex => Assert.InRange(Vector3.Distance(vertex.First, centre), 0f, 7f));
        // A positive average means that the dark vertices lie, seen from the crater's centre, on
        // the side towards the sun.
        Assert.True(shaded.Average(vertex => Vector3.Dot(vertex.First.normalized - centre.normalized, SpaceScenery.ToSun)) > 0f);
    });

    [Fact]
    public void A_dying_planet_breaks_up_where_nothing_hit_it_and_a_reset_makes_it_whole() => FiringRange.Run(player =>
    {
        var ground = BringDrawnPlanet(player);
        var rubble = player.Planet().transform.Find("Rubble")!.RequireComponent<ParticleSystem>();
        player.Planet().GetDamaged(Planet.SelectedRecord.HP * 0.9f);
        player.WaitSeconds(4f);

        // Damage given directly makes no dent, so the sunken quarter to three quarters of the
        // vertices come from the breaking up alone.
        Assert.InRange(Heights(ground).Count(height => height < -2f), ground.vertexCount / 4, ground.vertexCount * 3 / 4);
        Assert.Equal(0f, player.DeepestDent(), 0.001f);
        Assert.NotEqual(0, rubble.particleCount);

        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
        player.Wait();

        Assert.Equal(0f, Heights(ground).Max(Math.Abs), 0.001f);
        Assert.Equal(0, rubble.particleCount);
    });

    /// <summary>
    /// Height is the distance from the planet's centre less its radius: 0 is untouched ground, and
    /// a negative value lies below it.
    /// </summary>
    private static float[] Heights(Mesh ground) => Array.ConvertAll(ground.vertices, vertex => vertex.magnitude - Planets.Radius);

    // The ground is only shaped for a planet that arrives while there is a screen to show it on.
    private static Mesh BringDrawnPlanet(Player player)
    {
        Screen.isConnected = true;
        AppConfigManager.CurSelectPlanetType = PlanetType.Gerta;
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectPlanet);
        player.Wait(3);
        Screen.isConnected = false;
        return player.Planet().RequireComponent<MeshRenderer>().standIn!;
    }
}
