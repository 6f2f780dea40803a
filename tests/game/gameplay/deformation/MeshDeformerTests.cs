/*
 * Checks how a mesh dents under a push, comes to rest, and is reset or refreshed. Deformer builds
 * an object with a mesh filter and a deformer and returns the deformer with the filter's own mesh,
 * on which the tests read the result. A push only gives vertices a velocity; they move when the
 * world steps.
 */
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class MeshDeformerTests
{
    private const float Damping = 5f;

    [Fact]
    public void A_push_falls_off_with_the_squared_distance_and_comes_to_rest() => World.Run(() =>
    {
        var shared = new Mesh([Vector3.zero, Vector3.right * 2f, Vector3.up * 3f], [0, 1, 2]);
        var (deformer, mesh) = Deformer(shared);
        deformer.AddDeformingForce(Vector3.zero, force: 10f, Vector3.forward, radius: 8f);
        World.StepSeconds(3f);

        // The sum of a velocity that loses the same share in every frame.
        var travelPerSpeed = 1f / Damping - Time.deltaTime;
        // The starting speed is (radius - squared distance) x force x 0.1. At distance 0 that is 8
        // x 10 x 0.1 = 8, at distance 2 it is (8 - 4) x 1 = 4, and at distance 3 the square, 9,
        // exceeds 8 and the vertex stays put.
        Assert.Equal(8f * travelPerSpeed, mesh.positions[0].z, 0.001f);
        Assert.Equal(4f * travelPerSpeed, mesh.positions[1].z, 0.001f);
        Assert.Equal(0f, mesh.positions[2].z);
        Assert.Equal(Vector3.zero, shared.positions[0]);
    });

    [Fact]
    public void Without_damping_even_the_slowest_vertex_moves_on_and_the_mesh_is_rewritten_every_frame() => World.Run(() =>
    {
        var (deformer, mesh) = Deformer(new Mesh([Vector3.zero, Vector3.right * 5f], [0, 1, 0]), damping: 0f);

        // 0.0005 units a second: radius 8 x force 0.000625 x 0.1.
        deformer.AddDeformingForce(Vector3.zero, force: 0.000625f, Vector3.forward, radius: 8f);
        for (var frame = 0; frame < 90; frame++)
        {
            // Read before each step, so that a frame which skips the rewrite because the movement
            // is tiny fails by its number.
            var written = mesh.version;
            World.Step();
            Assert.True(mesh.version > written, $"frame {frame}");
        }

        Assert.Equal(90 * Time.deltaTime * 0.0005f, mesh.positions[0].z, 0.000001f);
        Assert.Equal(0f, mesh.positions[1].z);
    });

    [Fact]
    public void A_reset_keeps_velocities_and_a_refresh_keeps_dents() => World.Run(() =>
    {
        var (deformer, mesh) = Deformer(Primitives.quad);
        deformer.AddDeformingForce(Vector3.zero, 10f, Vector3.forward, 8f);
        World.Step(2);
        deformer.ResetMesh();
        Assert.Equal(0f, mesh.positions[0].z);

        // The reset put the vertices back but left their velocity, so two more steps dent the mesh
        // again without a new push.
        World.Step(2);
        var dent = mesh.positions[0].z;
        Assert.True(dent > 0f);

        deformer.Refresh();
        World.Step(2);
        deformer.ResetMesh();
        // Refresh made the dented shape the one a reset returns to; before it, the same call went
        // back to 0.
        Assert.Equal(dent, mesh.positions[0].z);
    });

    [Fact]
    public void Denting_allocates_nothing() => World.Run(() =>
    {
        var (deformer, _) = Deformer(Primitives.Sphere(15f, 10));
        long Dent()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            deformer.AddDeformingForce(Vector3.up * 15f, 2f, Vector3.down, 40f);
            World.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is not measured, since one-time allocations may fall into it.
        Dent();
        Assert.Equal(0, Dent());
    });

    private static (MeshDeformer, Mesh) Deformer(Mesh shared, float damping = Damping)
    {
        var body = new GameObject();
        var filter = body.AddComponent<MeshFilter>(filter => filter.sharedMesh = shared);
        return (body.AddComponent<MeshDeformer>(deformer => deformer.damping = damping), filter.mesh!);
    }
}
