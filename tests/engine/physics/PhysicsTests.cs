/*
 * Tests contacts and rays for spheres, and contacts for flat colliders. Ball and Probe.Make create
 * objects whose Probe logs Trigger and Collision hooks, World.Step lets the physics run, and
 * Probe.Take reads and empties the log. The order of entries shows which side is told first.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class PhysicsTests
{
    [Fact]
    public void A_contact_begins_once_and_again_after_reactivation() => World.Run(() =>
    {
        Ball("planet", Vector3.zero, 15f);
        // Overlaps the planet, but neither of the two has a body, so they must not report a
        // contact.
        Ball("scenery", Vector3.left * 15f, 1f);
        var hole = Ball("hole", Vector3.right * 15f, 1f, hasBody: true);
        hole.isTrigger = true;
        World.Step(5);
        // Five steps of steady overlap give one report to each side.
        Assert.Equal("hole.Trigger planet.Trigger", Probe.Take("Trigger", "Collision"));

        // Switching off and on with no step between still has to forget the old contact.
        hole.gameObject.SetActive(false);
        hole.gameObject.SetActive(true);
        World.Step();
        Assert.Equal("hole.Trigger planet.Trigger", Probe.Take("Trigger"));
    });

    [Fact]
    public void A_shot_parked_by_its_first_contact_makes_no_second() => World.Run(() =>
    {
        Ball("shield", Vector3.zero, 18f);
        Ball("planet", Vector3.zero, 15f);
        // Lies inside the shield and across the planet's surface, so two contacts are due in the
        // same step.
        var shot = Ball("shot", Vector3.right * 15f, 1f, hasBody: true);
        // Switches the shot off at its first Collision; for other hooks it just reapplies the
        // current state.
        shot.RequireComponent<Probe>().On = hook => shot.gameObject.SetActive(hook != "Collision" && shot.gameObject.activeSelf);
        World.Step(2);

        Assert.Equal("shot.Collision shield.Collision", Probe.Take("Collision"));
    });

    [Fact]
    public void A_ray_passes_what_it_starts_in_and_what_its_mask_leaves_out() => World.Run(() =>
    {
        var ray = new Ray(Vector3.back * 70f, Vector3.forward);
        // The ray starts inside this ball, which must therefore not count as a hit.
        Ball("player", ray.origin, 5f);
        Ball("shield", Vector3.zero, 18f);
        var planet = Ball("planet", Vector3.zero, 15f);
        planet.gameObject.layer = Layers.NameToLayer("Planet");
        planet.transform.eulerAngles = new Vector3(0f, 90f, 0f);

        Assert.True(Physics.Raycast(ray, out var nearest));
        // The shield's near side is at z = -18, and 70 - 18 = 52; a limit of 50 falls short of it.
        Assert.Equal(("shield", 52f), (nearest.collider.name, nearest.distance));
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 50f));
        Assert.True(Physics.Raycast(ray, out var masked, layerMask: Layers.MaskOf("Planet")));
        // The ray strikes the side facing back. Undoing the planet's quarter turn about y makes
        // that its own right side, so the texture coordinate follows the rotation.
        Assert.True(masked.textureCoord == SphereMapping.ToUv(Vector3.right));
    });

    [Fact]
    public void Flat_triggers_tell_both_sides_even_if_one_destroys_itself() => World.Run(() =>
    {
        Probe.Make("ship").gameObject.AddComponent<BoxCollider2D>();
        var pickup = Probe.Make("pickup");
        // Destroy gets null for hooks other than Trigger, so it has to accept that.
        pickup.On = hook => EngineObject.Destroy(hook == "Trigger" ? pickup.gameObject : null);
        pickup.transform.position = Vector3.up * 3f;
        pickup.gameObject.AddComponent<CircleCollider2D>();
        pickup.gameObject.AddComponent<Body2D>().velocity = Vector2.down * 2f;

        // Falling from 3 at 2 per second, the pickup is at 1.2 after 0.9 seconds and at 0.8 after
        // 1.1, so the shapes must first touch in between.
        World.StepSeconds(0.9f);
        Assert.Equal("", Probe.Take("Trigger"));
        World.StepSeconds(0.2f);
        Assert.Equal("pickup.Trigger ship.Trigger", Probe.Take("Trigger"));
    });

    [Fact]
    public void A_flat_shape_moved_by_its_position_alone_meets_again_after_reactivation() => World.Run(() =>
    {
        Probe.Make("ship").gameObject.AddComponent<BoxCollider2D>();
        var shot = Probe.Make("shot");
        shot.transform.position = Vector3.up * 5f;
        shot.gameObject.AddComponent<CircleCollider2D>();
        shot.gameObject.AddComponent<Body2D>();
        World.Step();

        shot.transform.position = Vector3.zero;
        World.Step();
        // Sorted because the order of the two sides is left open here.
        Assert.Equal("ship.Trigger shot.Trigger", string.Join(' ', Probe.Take("Trigger").Split(' ').Order()));

        // The overlap goes on through this step; a repeated report would show up in the final
        // comparison.
        World.Step();
        shot.gameObject.SetActive(false);
        shot.gameObject.SetActive(true);
        World.Step();
        Assert.Equal("ship.Trigger shot.Trigger", string.Join(' ', Probe.Take("Trigger").Split(' ').Order()));
    });

    /// <summary>
    /// Radius and body are set in the callback given to AddComponent, alongside the Probe that logs
    /// the contacts.
    /// </summary>
    private static SphereCollider Ball(string name, Vector3 position, float radius, bool hasBody = false)
    {
        var host = Probe.Make(name).gameObject;
        host.transform.position = position;
        return host.AddComponent<SphereCollider>(ball => (ball.radius, ball.hasBody) = (radius, hasBody));
    }
}
