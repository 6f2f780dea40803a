/*
 * Checks the shape of the generated sphere, the upkeep of normals and change counters when a mesh
 * is edited, and who owns a mesh. The first three tests work on meshes alone; the last needs a
 * world, because there the copy of a template gets a mesh and material of its own when they are
 * first asked for.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class MeshTests
{
    [Fact]
    public void A_sphere_is_closed_even_and_faces_outwards()
    {
        var sphere = Primitives.Sphere(15f, 12);
        var (points, corners) = (sphere.vertices, sphere.triangles.ToArray());
        // Edges keep their direction. A set as large as the corner list means that no two
        // triangles run along an edge the same way, and finding each edge's reverse means that
        // every edge has a neighbour on its other side: closed, with one winding throughout.
        var edges = corners.Chunk(3).SelectMany(face => new[] { (face[0], face[1]), (face[1], face[2]), (face[2], face[0]) }).ToHashSet();
        var lengths = edges.Select(edge => Vector3.Distance(points[edge.Item1], points[edge.Item2])).ToList();

        Assert.Equal(10 * 12 * 12 + 2, sphere.vertexCount);
        Assert.Equal(corners.Length, edges.Count);
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        Assert.InRange(lengths.Max() / lengths.Min(), 1f, 1.5f);

        sphere.RecalculateNormals();
        // The centre is the origin, so a vertex's position is also its outward direction. Inverted
        // normals would be about 180 degrees off.
        Assert.All(Enumerable.Range(0, points.Length), i => Assert.InRange(Vector3.Angle(sphere.normals[i], points[i]), 0f, 2f));
    }

    // The normals round moved vertices are worked out again on their own, and must come out as if all of them were.
    [Fact]
    public void Normals_after_moves_are_those_of_the_moved_shape_to_the_last_bit()
    {
        var luck = new Random(3);
        var sphere = Primitives.Sphere(15f, 12);
        sphere.RecalculateNormals();
        // Has the normals worked out before anything moves, so that the moves below meet finished
        // ones to update.
        _ = sphere.normals;
        var points = sphere.vertices;
        // One vertex, a few, none, and as many draws as there are vertices, where some are hit
        // more than once.
        foreach (var moves in new[] { 1, 40, 0, points.Length })
        {
            for (var i = 0; i < moves; i++)
            {
                points[luck.Next(points.Length)] *= 0.5f + luck.NextSingle();
            }

            // Moved twice before the normals are read.
            sphere.SetVertices(points);
            // One more vertex moves between the two calls, so the moves of both must be
            // remembered. It also means that the round of 0 still changes something.
            points[luck.Next(points.Length)] *= 1.1f;
            sphere.SetVertices(points);
            sphere.RecalculateNormals();

            // A new mesh has no earlier normals to reuse. The comparison is exact, with no
            // tolerance.
            var whole = new Mesh(sphere.vertices, sphere.triangles.ToArray());
            Assert.True(whole.normals.SequenceEqual(sphere.normals), $"After {moves} moves");
        }
    }

    /// <summary>
    /// Smoothing moves no vertex, but normals count as part of the shape.
    /// </summary>
    public static TheoryData<string, bool> Changes => new() { { "paint", false }, { "move", true }, { "smooth", true } };

    // The renderer uploads only the half of a mesh that changed, so each change has to own up to its half.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_tells_whether_the_shape_or_the_colours_moved_on(string change, bool reshapes)
    {
        var mesh = Primitives.Sphere(1f, 2);
        var (shape, colors, any) = (mesh.shapeVersion, mesh.colorVersion, mesh.version);

        Action act = change switch
        {
            "paint" => () => mesh.SetColors(new Color32[mesh.vertexCount]),
            "move" => () => mesh.SetVertices(new Vector3[mesh.vertexCount]),
            _ => mesh.RecalculateNormals,
        };
        act();

        // Exactly one of the two halves may move on, while the overall version does so for either.
        Assert.Equal(reshapes, mesh.shapeVersion != shape);
        Assert.Equal(!reshapes, mesh.colorVersion != colors);
        Assert.NotEqual(any, mesh.version);
    }

    [Fact]
    public void An_object_changes_its_own_mesh_and_material_and_not_those_of_its_template() => World.Run(() =>
    {
        var shared = Material.Lit(Color.red);
        var template = Template.Build(() => MeshRenderer.AddTo(new GameObject(), Primitives.quad, shared).gameObject);
        var copy = EngineObject.Instantiate(template);
        var own = copy.RequireComponent<MeshFilter>().mesh!;

        // Puts all four corners at zero, so a first corner of zero in the shared quad would show
        // that the edit had leaked.
        own.SetVertices(new Vector3[4]);
        copy.RequireComponent<Renderer>().material.color = Color.blue;

        Assert.Same(own, copy.RequireComponent<MeshFilter>().mesh);
        Assert.Equal(Color.blue, copy.RequireComponent<Renderer>().material.color);
        Assert.Equal(Color.red, shared.color);
        Assert.NotEqual(Vector3.zero, Primitives.quad.positions[0]);

        EngineObject.DestroyImmediate(copy);
        // The object's own mesh goes with it, but the shared quad must survive for its other
        // users.
        Assert.True(own.isDestroyed);
        Assert.False(Primitives.quad.isDestroyed);
    });
}
