/*
 * Checks that a sphere split into patches sends the device every triangle a camera could see,
 * while leaving out much of what faces away. ShowTo adds what one view needs to the current frame,
 * ShowAll adds everything, and World.Step starts a frame in which nothing is shown yet, so each
 * check steps first. Sent collects the triangles that the patches have chosen, and Facing works
 * out by projecting each triangle which ones the device would keep. The first set must contain the
 * second; it may be larger. Triangles are compared as ordered triples of corners, so the patches
 * have to keep each triangle's corner order.
 */
using OrvelEngine;
using OrvelEngine.Rendering;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Numerics = System.Numerics;

namespace Craterfall.Tests.EngineTests;

public class MeshPatchesTests
{
    private const float Radius = 15f;

    // As deep as a wound can go, with walls as steep as the mesh can make them and ground rough enough to tilt single triangles on end.
    private const float DeepestDent = 8.5f;

    [Fact]
    public void Every_triangle_that_faces_a_camera_is_sent_however_the_planet_is_dented_and_seen() => World.Run(() =>
    {
        // A fixed seed, so that a failing round comes back on the next run.
        var luck = new Random(7);
        var sphere = Primitives.Sphere(Radius, 40, 5);
        var planet = new GameObject();
        var eyes = new[] { new GameObject().AddComponent<Camera>(), new GameObject().AddComponent<Camera>() };
        for (var round = 0; round < 60; round++)
        {
            // Each shape serves three rounds, seen from new places each time. Dented reads the
            // normals as directions out of the centre, and no RecalculateNormals is called between
            // shapes, so one set of dents is not built upon another.
            if (round % 3 == 0)
            {
                sphere.SetVertices(Dented(sphere, luck));
            }

            planet.transform.position = Inside(luck) * 10f;
            planet.transform.rotation = Quaternion.Euler(luck.NextSingle() * 360f, luck.NextSingle() * 360f, luck.NextSingle() * 360f);

            // Squashed and stretched too: a patch's facing has to be judged where the object's own axes take it.
            var squash = new Vector3(0.4f + luck.NextSingle(), 0.4f + luck.NextSingle(), 0.4f + luck.NextSingle());
            // Even rounds scale evenly and odd ones by 0.4 to 1.4 on each axis, all times an
            // overall size of 0.05 to 2.05.
            planet.transform.localScale = (round % 2 == 0 ? Vector3.one : squash) * (0.05f + luck.NextSingle() * 2f);

            // Two cameras in one frame now and then, as when a picture of the planet is taken while it is in play.
            World.Step();
            var seen = round % 4 == 0 ? eyes : eyes[..1];
            foreach (var eye in seen)
            {
                Aim(eye, planet.transform, luck);
                sphere.patches!.ShowTo(eye.viewpoint, planet.transform.localToWorldMatrix);
            }

            // Read after both eyes have been shown, so the second must add to what the first chose
            // and not replace it.
            var sent = Sent(sphere);
            foreach (var eye in seen)
            {
                var facing = Facing(sphere, eye.viewpoint, planet.transform.localToWorldMatrix);
                // Without this, a view that faces nothing would pass the next check for no reason.
                Assert.NotEmpty(facing);
                Assert.Empty(facing.Except(sent));
            }
        }
    });

    /// <summary>
    /// The limits sit a little above the share of a round sphere that truly faces the camera. From
    /// 47.2 units away, perspective sees (1 - 15 / 47.2) / 2 = 34 % of it, against a limit of 45 %;
    /// an orthographic view sees half, against 57 %.
    /// </summary>
    [Theory]
    [InlineData(false, 0.45f)]
    [InlineData(true, 0.57f)]
    public void Of_a_planet_seen_from_play_most_of_the_far_side_is_left_unsent(bool orthographic, float mostSent) => World.Run(() =>
    {
        var sphere = Primitives.Sphere(Radius, 40, 5);
        var camera = new GameObject().AddComponent<Camera>(lens => lens.orthographic = orthographic);
        camera.transform.position = new Vector3(0f, 25f, -40f);
        camera.transform.rotation = Quaternion.LookRotation(-camera.transform.position);

        World.Step();
        sphere.patches!.ShowTo(camera.viewpoint, Matrix4x4.Identity);
        var (sent, facing) = (Sent(sphere), Facing(sphere, camera.viewpoint, Matrix4x4.Identity));

        Assert.Empty(facing.Except(sent));
        Assert.True(sent.Count < sphere.triangles.Length / 3 * mostSent, $"sent {sent.Count} facing {facing.Count}");
        // Pins down which side counts as facing. If Facing and the patches both had the winding
        // reversed, they would still agree with each other, but the triangle nearest to the eye
        // would be missing.
        Assert.Contains(Nearest(sphere, camera.transform.position), facing);

        // A double-sided draw shows the inside too.
        sphere.patches.ShowAll();
        Assert.Equal(sphere.triangles.Length / 3, Sent(sphere).Count);

        // The next frame forgets it.
        World.Step();
        sphere.patches.ShowTo(camera.viewpoint, Matrix4x4.Identity);
        Assert.Equal(sent, Sent(sphere));
    });

    // As drawn: every camera of a frame adds what it sees, one drawing into a texture among them, and a see-through planet, drawn
    // double-sided, is sent whole.
    [Fact]
    public void A_drawn_planet_sends_what_faces_any_of_the_frames_cameras_and_a_see_through_one_all() => World.Run(() =>
    {
        var sphere = Primitives.Sphere(Radius, 12, 4);
        var renderer = MeshRenderer.AddTo(new GameObject(), sphere, Material.Lit(Color.white));
        var front = new GameObject().AddComponent<Camera>();
        front.transform.position = new Vector3(0f, 0f, -60f);
        // DrawList.Fill, not the test, tells the patches about each camera from here on.
        World.Step();
        new DrawList().Fill();
        var seenFromFront = Sent(sphere);

        var back = new GameObject().AddComponent<Camera>(lens => lens.targetTexture = new RenderTexture(16, 16));
        (back.transform.position, back.transform.rotation) = (new Vector3(0f, 0f, 60f), Quaternion.Euler(0f, 180f, 0f));
        World.Step();
        new DrawList().Fill();
        var sent = Sent(sphere);
        Assert.True(seenFromFront.Count < sent.Count, $"sent {seenFromFront.Count} to one camera and {sent.Count} to two");
        Assert.Empty(Facing(sphere, front.viewpoint, Matrix4x4.Identity).Except(sent));
        Assert.Empty(Facing(sphere, back.viewpoint, Matrix4x4.Identity).Except(sent));

        // With one camera left, the whole sphere can only be sent because of the blended material.
        EngineObject.Destroy(back.gameObject);
        renderer.sharedMaterial = Material.Unlit(null, BlendMode.Alpha);
        World.Step();
        new DrawList().Fill();
        Assert.Equal(sphere.triangles.Length / 3, Sent(sphere).Count);
    });

    // An eye a hair above the floor of a wound, which curves up round it: a patch there is judged from where its triangles lie, not
    // only from its middle, which the eye may be below.
    [Fact]
    public void Every_triangle_that_faces_an_eye_close_above_a_deep_bowl_is_sent() => World.Run(() =>
    {
        const float Width = 30f;
        const float Height = 0.05f;
        var bowl = new Vector3(0.3f, 0.5f, -1f).normalized;
        var sphere = Primitives.Sphere(Radius, 40, 5);
        // The normals of the untouched sphere are unit directions, so each vertex is set straight
        // to the height of the ground along its own.
        sphere.SetVertices([.. sphere.normals.ToArray().Select(up => up * Ground(up))]);
        var camera = new GameObject().AddComponent<Camera>(lens => lens.nearClipPlane = Height);
        // Two directions at right angles to the bowl's axis and to each other, along which the eye
        // is moved over the floor.
        var (side, across) = (Vector3.Cross(bowl, Vector3.up).normalized, Vector3.Cross(bowl, Vector3.Cross(bowl, Vector3.up)).normalized);
        var unsent = new List<string>();
        // Walks a grid of about 31 by 31 spots, x first and then y, in steps of 0.1 from -1.5 to
        // 1.5. At radius 15 the farthest corner is about 8 degrees from the axis, well inside the
        // bowl's 30.
        for (var (x, y) = (-1.5f, -1.5f); y <= 1.5f; (x, y) = x < 1.5f ? (x + 0.1f, y) : (-1.5f, y + 0.1f))
        {
            var foot = (bowl * Radius + side * x + across * y).normalized;
            camera.transform.position = foot * (Ground(foot) + Height);
            // Looks along the floor and about 27 degrees down, so the rising wall fills much of
            // the view.
            camera.transform.rotation = Quaternion.LookRotation(side * 2f - bowl);
            World.Step();
            sphere.patches!.ShowTo(camera.viewpoint, Matrix4x4.Identity);
            // Facing also keeps triangles partly behind the camera. Those, and any that reach
            // nearer than the near plane, are dropped here.
            var missing = Facing(sphere, camera.viewpoint, Matrix4x4.Identity).Except(Sent(sphere)).Count(InFront);
            if (missing > 0)
            {
                // Gathered rather than asserted on the spot, so that one failure shows every bad
                // place.
                unsent.Add($"{missing} at ({x:0.0}, {y:0.0})");
            }
        }

        Assert.True(unsent.Count == 0, $"Facing triangles are not sent: {string.Join(", ", unsent)}.");

        // Distance of the ground from the centre, with the angle in degrees. On the axis it is 15
        // - 8.5 = 6.5, at 15 degrees 15 - 8.5 * 0.75 = 8.625, and from 30 degrees outwards the
        // full 15.
        float Ground(Vector3 up) => Radius - DeepestDent * Math.Max(0f, 1f - MathF.Pow(Vector3.Angle(up, bowl) / Width, 2f));

        bool InFront((int, int, int) triangle) =>
            new[] { triangle.Item1, triangle.Item2, triangle.Item3 }.All(corner =>
                Vector3.Dot(sphere.positions[corner] - camera.transform.position, camera.transform.forward) > Height);
    });

    [Fact]
    public void A_mirrored_or_flattened_planet_is_sent_whole() => World.Run(() =>
    {
        var sphere = Primitives.Sphere(Radius, 12, 4);
        var camera = new GameObject().AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, -60f);
        // A negative scale turns the winding of every triangle round, and a zero one leaves a
        // matrix that has no inverse. Neither may lead to triangles being left out.
        foreach (var scale in new[] { new Vector3(-1f, 1f, 1f), new Vector3(1f, 0f, 1f) })
        {
            World.Step();
            sphere.patches!.ShowTo(camera.viewpoint, Matrix4x4.CreateScale(scale));
            Assert.Equal(sphere.triangles.Length / 3, Sent(sphere).Count);
        }
    });

    /// <summary>
    /// A point in the cube from -1 to 1, not in a ball, so it can lie up to 1.73 from the middle.
    /// </summary>
    private static Vector3 Inside(Random luck) => new(luck.NextSingle() * 2f - 1f, luck.NextSingle() * 2f - 1f, luck.NextSingle() * 2f - 1f);

    /// <summary>Craters of every size and depth, some with raised rims, on ground that is sometimes rough.</summary>
    private static Vector3[] Dented(Mesh sphere, Random luck)
    {
        // Between 1 and 11 craters. Width is the crater's radius as an angle in radians, from 0.05
        // to 0.55.
        var craters = Enumerable.Range(0, luck.Next(1, 12))
            .Select(_ => (Centre: Inside(luck).normalized, Width: 0.05f + luck.NextSingle() * 0.5f, Depth: luck.NextSingle() * DeepestDent))
            .ToArray();
        var roughness = luck.Next(3) * 0.4f;
        var moved = new Vector3[sphere.vertexCount];
        for (var i = 0; i < moved.Length; i++)
        {
            var up = sphere.normals[i];
            var height = (luck.NextSingle() - 0.5f) * roughness;
            foreach (var (centre, width, depth) in craters)
            {
                var across = Vector3.Angle(up, centre) * Mathf.Deg2Rad / width;
                // Within its width a crater drops the ground by its full depth at once, which
                // makes the walls steep. The ring from 1 to 1.3 widths is raised by 0.5, and
                // beyond that nothing changes.
                height -= across < 1f ? depth : across < 1.3f ? -0.5f : 0f;
            }

            // Overlapping craters add up, so the depth is capped: depths of 5 and 6 would leave 4,
            // but the floor stays at 6.5.
            moved[i] = up * Math.Max(Radius + height, Radius - DeepestDent);
        }

        return moved;
    }

    /// <summary>Points the camera somewhere near the planet from outside it, through any lens.</summary>
    private static void Aim(Camera camera, Transform planet, Random luck)
    {
        // Measured by the longest axis, so a squashed planet is cleared as well. The extra 1
        // leaves room for a rim of 0.5 and roughness of up to 0.4.
        var reach = (Radius + 1f) * Math.Max(planet.localScale.x, Math.Max(planet.localScale.y, planet.localScale.z));
        camera.orthographic = luck.Next(4) == 0;
        camera.fieldOfView = 20f + luck.NextSingle() * 70f;
        // From 1.05 to 13.05 times the reach. Multiplying two random numbers makes near views more
        // common than far ones.
        camera.transform.position = planet.position + Inside(luck).normalized * reach * (1.05f + luck.NextSingle() * luck.NextSingle() * 12f);
        camera.transform.rotation = Quaternion.LookRotation(planet.position + Inside(luck) * reach * 0.2f - camera.transform.position);
    }

    /// <summary>
    /// Each run is a stretch of the patches' corner list, counted in corners, three to a triangle.
    /// A set is returned, so its count is of different triangles.
    /// </summary>
    private static HashSet<(int, int, int)> Sent(Mesh mesh)
    {
        var sent = new HashSet<(int, int, int)>();
        foreach (var (start, length) in mesh.patches!.shownRuns)
        {
            for (var i = start; i < start + length; i += 3)
            {
                sent.Add((mesh.patches.corners[i], mesh.patches.corners[i + 1], mesh.patches.corners[i + 2]));
            }
        }

        return sent;
    }

    /// <summary>
    /// The triangles that the device keeps when it culls back faces: those whose corners run clockwise on the screen. A triangle
    /// partly behind the camera is counted as kept.
    /// </summary>
    private static HashSet<(int, int, int)> Facing(Mesh mesh, in Viewpoint view, in Matrix4x4 objectToWorld)
    {
        // Vectors are rows here, so the object's matrix comes first and the view's second.
        var toClip = objectToWorld * view.WorldToClip;
        var onScreen = mesh.positions.ToArray().Select(point => Numerics.Vector4.Transform((Numerics.Vector3)point, toClip)).ToArray();
        var corners = mesh.triangles;
        var facing = new HashSet<(int, int, int)>();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (onScreen[corners[i]], onScreen[corners[i + 1]], onScreen[corners[i + 2]]);
            // Twice the signed area after the division by W, with y upwards, so clockwise is
            // negative: (0, 0), (0, 1), (1, 0) gives 0 * 0 - 1 * 1 = -1. A triangle seen exactly
            // edge on gives 0 and is not counted.
            var turn = (b.X / b.W - a.X / a.W) * (c.Y / c.W - a.Y / a.W) - (c.X / c.W - a.X / a.W) * (b.Y / b.W - a.Y / a.W);
            if (a.W <= 0f || b.W <= 0f || c.W <= 0f || turn < 0f)
            {
                facing.Add((corners[i], corners[i + 1], corners[i + 2]));
            }
        }

        return facing;
    }

    /// <summary>
    /// Judged by the first corner of each triangle only, which is enough to find one on the near
    /// side.
    /// </summary>
    private static (int, int, int) Nearest(Mesh mesh, Vector3 eye)
    {
        var corners = mesh.triangles.ToArray().Chunk(3).MinBy(face => Vector3.Distance(mesh.positions[face[0]], eye))!;
        return (corners[0], corners[1], corners[2]);
    }
}
