/*
 * Fixes the conventions of the maths types: handedness, rotation order, direction mapping, parent
 * and child transforms, and random ranges. Vectors are compared through AssertNear, as rotations
 * leave small rounding errors.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class MathsTests
{
    [Fact]
    public void Space_is_left_handed_and_Euler_angles_apply_z_then_x_then_y()
    {
        AssertNear(Vector3.right, Quaternion.Euler(0f, 90f, 0f) * Vector3.forward);
        AssertNear(Vector3.down, Quaternion.Euler(90f, 0f, 0f) * Vector3.forward);
        AssertNear(Vector3.up, Quaternion.Euler(0f, 0f, 90f) * Vector3.right);
        // The rightmost factor acts first: 300 degrees about z, then 20 about x, then 50 about y.
        var stepwise = Quaternion.Euler(0f, 50f, 0f) * Quaternion.Euler(20f, 0f, 0f) * Quaternion.Euler(0f, 0f, 300f);
        AssertNear(new Vector3(20f, 50f, 300f), stepwise.eulerAngles);
    }

    /// <summary>
    /// The straight up and down cases leave no sideways axis from the usual up vector, and the
    /// backward one has no unique axis for turning from forward.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void Every_direction_can_be_looked_in_and_mapped(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).normalized;
        var look = Quaternion.LookRotation(direction);

        AssertNear(direction, look * Vector3.forward);
        AssertNear(direction, Quaternion.Euler(look.eulerAngles) * Vector3.forward);
        AssertNear(direction, Quaternion.FromToRotation(Vector3.forward, direction) * Vector3.forward);
        AssertNear(direction, SphereMapping.ToDirection(SphereMapping.ToUv(direction)));
    }

    /// <summary>
    /// Halfway between lengths 2 and 4 the length is 3.
    /// </summary>
    [Fact]
    public void Slerp_turns_evenly_and_blends_the_length() =>
        AssertNear(new Vector3(1f, 1f, 0f).normalized * 3f, Vector3.Slerp(Vector3.right * 2f, Vector3.up * 4f, 0.5f));

    [Fact]
    public void Changing_parent_keeps_the_world_pose_and_a_flat_parent_gives_no_NaN() => World.Run(() =>
    {
        // The rotation (0, 3, 0, 3) is not of unit length but means 90 degrees about y. The child
        // lies 2 to the right in world space; scale 2 makes that 1, and undoing the turn makes
        // right into forward.
        var parent = new GameObject().transform;
        (parent.position, parent.rotation, parent.localScale) = (new Vector3(5f, 0f, 0f), new Quaternion(0f, 3f, 0f, 3f), Vector3.one * 2f);
        var child = new GameObject().transform;
        child.position = new Vector3(7f, 0f, 0f);

        child.SetParent(parent);
        AssertNear(new Vector3(7f, 0f, 0f), child.position);
        AssertNear(Vector3.forward, child.localPosition);
        AssertNear(Vector3.forward, child.forward);

        // A zero scale has no inverse, so the mapping back must avoid dividing by it.
        parent.localScale = Vector3.zero;
        AssertNear(parent.position, child.position);
        Assert.True(float.IsFinite(child.InverseTransformPoint(Vector3.one).magnitude));
    });

    [Fact]
    public void Integer_ranges_leave_out_their_end_unless_empty() => World.Run(() =>
    {
        // With 200 draws, missing one of three values is practically impossible.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => Rand.Range(2, 5)).Distinct().Order());
        Assert.Equal(5, Rand.Range(5, 5));
    });

    /// <summary>
    /// Euler angles are compared as plain vectors too, so 0 and 360 degrees would count as
    /// different.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
