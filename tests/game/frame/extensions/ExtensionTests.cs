/*
 * Checks the string, vector, transform, animator and sorting helpers against worked values. Pure
 * helpers are called directly, many from inline data rows, while those that need scene objects or
 * elapsed frames run inside World.Run. Rotated vectors and positions are compared through
 * AssertNear, because trigonometry rarely returns exact floats.
 */
using System.Globalization;
using Craterfall.Frame;
using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class ExtensionTests
{
    [Fact]
    public void Save_strings_hold_seven_digits_between_bars()
    {
        // One third is cut to seven digits, where the default float text would be 0.33333334;
        // whole numbers carry no decimals.
        Assert.Equal("1|0.3333333|-2", new Vector3(1, 1f / 3, -2).ToSaveString());
        Assert.Equal("0.5|0|1|1", ExpandMethod.ToSaveString(new Color(0.5f, 0, 1, 1)));
        Assert.Equal("", new List<string>().ToSaveString());
    }

    [Fact]
    public void Request_strings_sort_as_a_dictionary_does_and_stay_unescaped()
    {
        // An ordinal sort would put B before a; the expected order a, B, c shows a linguistic
        // comparison. The ampersand inside a value is written as it is.
        Dictionary<string, string> map = new() { ["B"] = "x&y", ["a"] = "1", ["c"] = "" };
        Assert.Equal("a=1&B=x&y&c=", map.SortAsc().ToRequestParam());
        Assert.Equal("c=&B=x&y&a=1", map.SortDesc().ToRequestParam());
        // Parsing sorts the keys and keeps the text between the first and second equals sign, so
        // y=2=3 yields 2. A piece without an equals sign is a format error, and a repeated key is
        // an argument error.
        Assert.Equal("x=1&y=2", "y=2=3&x=1".RequestUrlToDic().ToRequestParam());
        Assert.Throws<FormatException>(() => "".RequestUrlToDic());
        Assert.Throws<FormatException>(() => "x=1&y".RequestUrlToDic());
        Assert.Throws<ArgumentException>(() => "x=1&x=2".RequestUrlToDic());
    }

    [Fact]
    public void Keys_sort_in_the_player_s_language()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // Czech treats ch as a letter of its own after h, so channel sorts between hour and id.
        // The culture belongs to the thread, so it is restored even when the assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo("cs-CZ");
        try
        {
            Assert.Equal("hour=1&channel=2&id=3", "channel=2&id=3&hour=1".RequestUrlToDic().ToRequestParam());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// The rows cover an unclosed last piece, which is dropped; a stray end sign, which is skipped;
    /// an empty piece, which is kept; and equal signs, which pair up so that b falls between two
    /// pairs. An empty start sign begins each piece where the last one ended, and an empty end sign
    /// closes each piece at once.
    /// </summary>
    [Theory]
    [InlineData("a[1]b[22]c[3", "[", "]", "1,22")]
    [InlineData("]a[[1]", "[", "]", "[1")]
    [InlineData("<<a>>x<<>>", "<<", ">>", "a,")]
    [InlineData("|a|b|c|", "|", "|", "a,c")]
    [InlineData("a]b]", "", "]", "a,b")]
    [InlineData("a[b[c", "[", "", ",")]
    public void Bracketed_pieces_are_picked_in_order(string text, string start, string end, string pieces) =>
        Assert.Equal(pieces.Split(','), text.SplitExtend(start, end));

    [Fact]
    public void Two_empty_signs_are_refused() => Assert.Throws<ArgumentException>(() => "ab".SplitExtend("", ""));

    /// <summary>
    /// A component of 1.0000002 can push a cosine just past one, where an unclamped arc cosine
    /// gives NaN. The angle covers the full circle: positive z is 270 and negative z is 90.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1.0000002f, 0, 0)]
    [InlineData(-1.0000002f, 0, 180)]
    [InlineData(0, 1, 270)]
    [InlineData(0, -1, 90)]
    public void The_angle_from_the_x_axis_survives_rounding(float x, float z, float degrees) =>
        Assert.Equal(degrees, Vector3.right.GetRotationAngle(new Vector3(x, 0, z)), 0.001f);

    [Fact]
    public void Rotations_and_curves_land_where_they_should()
    {
        // The two helpers turn in opposite directions for the same 90 degrees: here x goes to
        // positive z, while below the offset (1, 0) from the pivot becomes (0, -1). Both keep the
        // height of the receiver.
        AssertNear(new Vector3(0, 5, 1), new Vector3(1, 5, 0).Vector3RotateInXZ(90));
        AssertNear(new Vector3(10, 5, 9), new Vector3(11, 5, 10).PostionRotateInXZ(new Vector3(10, 2, 10), 90));
        // Two segments give the points at one half and at one; the start is left out. At one half
        // the sum is 0.5 * (1, 2) + 0.25 * (2, 0) = (1, 1).
        Assert.Equal(
            [new Vector3(1, 1, 0), new Vector3(2, 0, 0)],
            Extension.GetQuadraticBezierCurve(Vector3.zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 2));
    }

    [Fact]
    public void Layers_and_scales_reach_the_whole_tree_and_a_reset_follows_the_new_parent() => World.Run(() =>
    {
        Transform root = new GameObject("Root").transform.SetPositionX(4).SetPositionZ(2);
        Transform child = new GameObject("Child").transform.SetLocalEulerAnglesY(30);
        Transform leaf = new GameObject("Leaf").transform;
        leaf.SetParent(child);
        // The leaf is inactive to prove that layer and scale changes reach inactive objects too.
        leaf.gameObject.SetActive(false);

        // The reset clears the local offset and the 30 degree turn after the new parent is set, so
        // the child lands on the root at (4, 0, 2).
        child.SetParentAndReset(root);
        AssertNear(new Vector3(4, 0, 2), child.position);
        AssertNear(Vector3.forward, child.forward);

        root.gameObject.SetLayer(5);
        root.RecursionSetScale(Vector3.one * 2);
        Assert.Equal((5, Vector3.one * 2), (leaf.gameObject.layer, leaf.localScale));
    });

    [Fact]
    public void Asking_again_does_not_restart_a_cross_fade() => World.Run(() =>
    {
        Animator animator = new GameObject("Figure").AddComponent<Animator>();
        animator.states = [new("Idle", 2), new("Run", 1)];
        animator.Play("Idle");
        // The fade is requested in every frame, as a caller's update would do. It has still
        // advanced to 0.2 after four frames, and another 0.2 seconds complete it.
        for (int frame = 0; frame < 4; frame++)
        {
            animator.CustomCrossFade("Run");
            Engine.Step(0.1f);
        }

        Assert.Equal(0.2f, animator.GetCrossFadeProgress(), 0.001f);
        World.StepSeconds(0.2f);
        Assert.Equal(("Run", 1), (animator.GetCurrentState()?.name, animator.GetCrossFadeProgress()));
    });

    [Fact]
    public void The_quicksort_sorts_its_range_only()
    {
        var luck = new Random(1);
        // Values below ten guarantee duplicates once the length passes ten, and the fixed seed
        // keeps a failure repeatable.
        for (int length = 2; length < 40; length++)
        {
            int[] numbers = [.. Enumerable.Range(0, length).Select(_ => luck.Next(10))];
            int[] expected = [numbers[0], .. numbers[1..].Order()];
            // Both bounds are inclusive, so length is out of range as the upper one and the call
            // changes nothing. If it sorted, the first element would not stay where it was.
            AlgorithmSort.QuickSortFunction(numbers, 0, length);
            AlgorithmSort.QuickSortFunction(numbers, 1, length - 1);
            Assert.Equal(expected, numbers);
        }

        int[] outside = [3, 1, 2];
        AlgorithmSort.QuickSortFunction(outside, -1, 2);
        AlgorithmSort.QuickSortFunction(null, 0, 2);
        Assert.Equal([3, 1, 2], outside);

        // Keys 7 and 3 share the lowest value, 0.5; the result is the key 7, which was entered
        // first.
        Assert.Equal(7, AlgorithmSort.QuitSort(new() { [9] = 1, [7] = 0.5f, [3] = 0.5f }));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual}");
}
