/*
 * Checks what turns the camera rig around the planet: drags beside it, the aim pads, the reset
 * button, and the arrival at another planet. The view is read from the rotation of the camera's
 * parent, either as degrees from the opening view or as the angle to the sun. The tests first turn
 * the view away and then expect a reset or a jump to bring the first angle back. The warp test
 * listens on the event bus to catch the shader's state at the moment of arrival.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class CameraScenarios
{
    private static float DegreesTurned => Quaternion.Angle(OrbitingPlayer.OpeningView, Camera.main!.transform.parent!.rotation);

    /// <summary>0 when the camera looks at the planet from the sun's side, 180 when it sees the night side only.</summary>
    private static float SunFromView => Vector3.Angle(GameObject.Find("Sun")!.transform.position, Camera.main!.transform.parent!.rotation * Vector3.back);

    /// <summary>
    /// Leaves the view at least 60 degrees further from the sun than the lit view. As that one is
    /// held to 30 degrees or more, the result is past 90: 45 needs more than 105. Without this
    /// check a reset that does nothing could pass.
    /// </summary>
    private static void OrbitToTheNightSide(Player player, float lit)
    {
        player.OrbitHalfWayRound();
        Assert.True(SunFromView > lit + 60f, $"The sun stands {SunFromView} degrees from the view after the drag");
    }

    [Fact]
    public void A_drag_beside_the_planet_orbits_so_that_the_ground_follows_the_pointer() => FiringRange.Run(player =>
    {
        // The surface point under the camera, taken before the drag. As it starts at the planet's
        // centre on the screen, its later distance from there is how far the ground went. The drag
        // goes 0.6 right but only 0.1 up, hence the unequal limits.
        var ground = Camera.main!.transform.position.normalized * Content.Planets.Radius;
        player.Drag(PlanetMoves.OnPlanet(-0.3f, 1.15f), PlanetMoves.OnPlanet(0.3f, 1.25f));

        var moved = (Vector2)Camera.main!.WorldToScreenPoint(ground) - PlanetMoves.OnPlanet(0f, 0f);
        Assert.True(moved is { x: > 100f, y: > 10f }, $"The ground moved by {moved}");
        Assert.Equal(0f, player.Damage());
    });

    [Fact]
    public void The_aim_pads_orbit_and_fire_with_one_mouse() => FiringRange.Run(player =>
    {
        player.Arm(WeaponType.Laser);
        player.Click("BtnAimOn");
        var pad = player.Locate(EngineObject.FindObjectOfType<AimMoveController>()!.name);
        var fire = player.Locate("FirePad");

        player.Drag(pad, pad + Vector2.right * 300f, frames: 20);
        var turned = DegreesTurned;
        player.Wait(10);
        Assert.True(turned > 10f);
        Assert.Equal(turned, DegreesTurned);

        // Unlike a resting finger, a held fire button keeps burning. Its release says so with no arguments at all.
        List<object[]?> ends = [];
        // The handler must be in place before the press, since it collects the arguments of each
        // FireEnd. The single null expected below means one release, sent without an argument
        // array.
        GlobalEvent.AddEvent(EnumLogicMsg.FireEnd, args => ends.Add(args));
        player.Press(fire);
        player.Wait(30);
        player.Release();
        player.Wait(10);
        Assert.Equal(30f, player.Damage());
        Assert.Equal([null], ends);

        // Arm resets the planet, so the laser's 30 points are gone and the damage below is the
        // missile's alone.
        var record = player.Arm(WeaponType.Missile);
        player.Tap(fire);
        player.WaitSeconds(5f);
        Assert.Equal(record.ATK, player.Damage());
    });

    [Fact]
    public void A_reset_and_a_jump_face_the_lit_side_as_the_first_view_does() => FiringRange.Run(player =>
    {
        var lit = SunFromView;
        Assert.InRange(lit, 30f, 75f);

        OrbitToTheNightSide(player, lit);
        player.Click("BtnResetPlanet");
        player.WaitSeconds(1.5f);
        Assert.Equal(lit, SunFromView, 0.5f);

        // A drag takes over from the swing back.
        player.Click("BtnResetPlanet");
        // Starts while the view is still swinging back. If the swing went on after the drag, the
        // view would be on the lit side again after the wait.
        OrbitToTheNightSide(player, lit);
        player.WaitSeconds(1.5f);
        Assert.True(SunFromView > lit + 60f);

        player.Planet().GetDamaged(float.MaxValue);
        player.Click("BtnNo");
        player.WaitForPlay();
        Assert.Equal(lit, SunFromView, 0.5f);

        OrbitToTheNightSide(player, lit);
        player.TravelTo(PlanetType.Earth);
        Assert.Equal(lit, SunFromView, 0.5f);
        Assert.Equal(0f, DegreesTurned, 0.5f);
    });

    [Fact]
    public void The_warp_brings_the_next_planet_once_at_its_peak() => FiringRange.Run(player =>
    {
        // The material is fetched before the warp, and the handler reads _RotScale at the very
        // moment of arrival. The list must hold exactly one 40: a second arrival would add an
        // entry, and one off the peak would show another number.
        var warp = Camera.main!.RequireComponent<CameraPostProcess>().CurMat;
        var arrivals = new List<float>();
        GlobalEvent.AddEvent(EnumLogicMsg.ArriveTargetPlanet, _ => arrivals.Add(warp.GetFloat("_RotScale")));
        player.Planet().GetDamaged(float.MaxValue);
        Assert.True(player.IsIn<DestroyPlanetCompleteStatus>());

        player.Click("BtnOK");
        player.WatchVideo();
        player.WaitFor<PlayStatus>();
        player.WaitSeconds(2f);

        Assert.Equal([40f], arrivals);
        Assert.Equal(0f, warp.GetFloat("_RotScale"));
        Assert.Equal(["PlanetEarth"], EngineObject.FindObjectsOfType<Planet>().Select(planet => planet.name));
        Assert.Equal((0f, PlayerController.PlayView), (player.Damage(), Camera.main!.transform.localPosition));
    });
}
