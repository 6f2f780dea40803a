/*
 * Checks particle systems and trails by the vertices they put into a draw list. Each test steps
 * the world and then looks at positions or particle counts. Drawn reads the pass of the first
 * camera, so a test that calls it must create a camera, which is left at the origin looking along
 * z.
 */
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Tests.EngineTests;

public class ParticleTests
{
    [Fact]
    public void A_burst_from_a_pool_appears_where_it_is_put_and_leaves_the_luck_of_the_game_alone() => World.Run(() =>
    {
        new GameObject().AddComponent<Camera>();
        Rand.source = new Random(7);
        var effect = new GameObject();
        var sparks = ParticleSystem.AddChild(effect, "Sparks", Material.sprites, new() { Burst = 10, Duration = 0.1f, Speed = 2f, Size = 0.01f });

        // The second round reuses the effect as a pool would, and must show ten new particles at
        // the new place with none left from the first.
        foreach (var place in new[] { new Vector3(0f, 0f, 30f), new Vector3(9f, 0f, 50f) })
        {
            effect.SetActive(false);
            effect.SetActive(true);
            // Placed after it is switched on, so the burst has to wait for the step to take its
            // position.
            effect.transform.position = place;
            World.Step();
            // Moving the effect away must not drag along the particles already in flight.
            effect.transform.position = Vector3.zero;
            World.StepSeconds(0.5f);

            Assert.Equal(10 * 6, Drawn().Length);
            // Speed 2 for 0.5 s is 1 unit. The tolerance takes in the particle's size and the
            // length of a step.
            Assert.All(Drawn(), vertex => Assert.Equal(1f, Vector3.Distance(vertex.Position, place), 0.05f));
        }

        World.StepSeconds(0.6f);
        Assert.False(sparks.isPlaying);
        // A fresh generator with the same seed gives the same first number only if the effect drew
        // none from the game's.
        Assert.Equal(new Random(7).Next(), Rand.source.Next());
    });

    [Fact]
    public void A_stream_keeps_its_rate_holds_while_paused_and_runs_out_when_stopped() => World.Run(() =>
    {
        var style = new ParticleStyle { Rate = 20f, Loop = true, Duration = 0.3f };
        var smoke = ParticleSystem.AddChild(new GameObject(), "Smoke", Material.sprites, style);
        var embers = ParticleSystem.AddChild(smoke.gameObject, "Embers", Material.sprites, style);
        World.StepSeconds(3f);
        // 20 a second, each living for one second, keeps about 20 alive. The 0.3 s cycle repeats
        // ten times in this span, and the rate has to hold across each restart.
        Assert.InRange(smoke.particleCount, 19, 21);

        smoke.Pause();
        World.StepSeconds(3f);
        // Only the parent is told to pause, play and stop; the child is the one checked, so each
        // call has to reach it.
        Assert.InRange(embers.particleCount, 19, 21);

        smoke.Play();
        smoke.Stop();
        World.StepSeconds(0.5f);
        Assert.False(embers.isEmitting);
        // Stopping ends the emission but lets living particles age: after half a lifetime, about
        // 10 of the 20 remain.
        Assert.InRange(embers.particleCount, 9, 11);
    });

    [Fact]
    public void A_trail_shows_the_last_of_the_way_and_none_of_an_earlier_flight() => World.Run(() =>
    {
        new GameObject().AddComponent<Camera>();
        var trail = new GameObject().AddComponent<TrailRenderer>(ribbon => ribbon.time = 0.2f);
        for (var x = 0; x <= 30; x++)
        {
            trail.transform.position = new Vector3(x, 0f, 50f);
            World.Step();
        }

        Assert.Equal(30f, Drawn().Max(vertex => vertex.Position.x), 0.01f);
        // The trail moves 1 unit a step and keeps 0.2 s, so its tail lies six or seven steps
        // behind the head at 30.
        Assert.InRange(Drawn().Min(vertex => vertex.Position.x), 22.9f, 24.1f);

        trail.gameObject.SetActive(false);
        trail.transform.position = new Vector3(-40f, 0f, 50f);
        trail.gameObject.SetActive(true);
        World.Step();
        // After one step there is a single new point, which makes no ribbon. Anything drawn would
        // be the old flight or a streak from 30 to -40.
        Assert.Empty(Drawn());
    });

    // The octagon must take its texture as the square would, and hold all of the circle that the picture lies in.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.98f)]
    [InlineData(1.2f)]
    public void A_particle_with_a_reach_is_cut_to_the_octagon_round_it(float reach) => World.Run(() =>
    {
        new GameObject().AddComponent<Camera>();
        var place = new Vector3(0f, 0f, 30f);
        var style = new ParticleStyle { Burst = 1, Duration = 0.1f, Lifetime = 5f, Size = 4f, Rotation = 0f, Reach = reach };
        ParticleSystem.AddChild(new GameObject(), "Glow", Material.sprites, style).transform.position = place;
        World.Step();

        var corners = Drawn();
        // An octagon is cut into 6 triangles.
        Assert.Equal(6 * 3, corners.Length);
        // Half the width of the octagon. The size of 4 gives a half of 2, so a reach of 0.5 gives
        // 1, while 1.2 is held to 2, the edge of the picture.
        var square = Math.Min(reach, 1f) * 2f;
        foreach (var corner in corners)
        {
            // Turns texture coordinates from 0 to 1 back into offsets from -2 to 2. Matching them
            // to the position shows that cutting the corners does not stretch the picture.
            var (across, along) = (corner.Uv.x * 4f - 2f, corner.Uv.y * 4f - 2f);
            Assert.Equal(0f, Vector3.Distance(place + new Vector3(across, along, 0f), corner.Position), 1e-4f);
            Assert.InRange(Math.Max(Math.Abs(across), Math.Abs(along)), 0f, square + 1e-4f);
            // The slanted sides lie on lines where the two offsets add up to reach * 2 * √2, which
            // is at a distance of reach * 2 from the centre.
            Assert.InRange(Math.Abs(across) + Math.Abs(along), 0f, reach * 2f * MathF.Sqrt(2f) + 1e-4f);
        }

        // The triangles share corners, so duplicates go first; sorting by angle then puts
        // neighbours on the outline next to each other.
        var outline = corners.Select(corner => new Vector2(corner.Position.x, corner.Position.y)).Distinct()
            .OrderBy(corner => MathF.Atan2(corner.y, corner.x)).ToArray();
        Assert.Equal(8, outline.Length);
        Assert.All(outline, corner => Assert.InRange(corner.magnitude, reach * 2f - 1e-4f, 2f * MathF.Sqrt(2f)));

        // No side cuts into the circle where it lies within the square: corners beyond it are not enough, as a side between two of
        // them can pass inside.
        foreach (var (from, to) in outline.Zip(outline.Skip(1).Append(outline[0])))
        {
            var side = to - from;
            // A side that changes in both x and y is one of the four slanted ones.
            var isBevel = Math.Abs(side.x) > 1e-3f && Math.Abs(side.y) > 1e-3f;
            // Distance from the centre to the line through the side: the cross product of its ends
            // over its length.
            var distance = Math.Abs(from.x * to.y - from.y * to.x) / side.magnitude;
            // With a reach of 1.2, slanted sides must stay 2.4 away, but upright and level ones
            // only 2, where the picture ends.
            Assert.InRange(distance, (isBevel ? reach : Math.Min(reach, 1f)) * 2f - 1e-3f, float.MaxValue);
        }
    });

    /// <summary>
    /// Fills a new list on each call, so it shows the world as it is now, with the vertices of
    /// everything drawn and not of one effect alone.
    /// </summary>
    private static Vertex[] Drawn()
    {
        var list = new DrawList();
        list.Fill();
        return list.Passes[0].World.Vertices.ToArray();
    }
}
