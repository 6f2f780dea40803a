/*
 * Checks the easing curves and the tween system that applies them to numbers, transforms, colours
 * and paths. Tests start tweens through AnimSystem and then advance the world by hand, at thirty
 * frames a second, so expected values can be worked out from the number of steps. Several tests
 * act from inside callbacks, because stopping, clearing or starting tweens during a pass is where
 * the order of work matters.
 */
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class TweenTests
{
    /// <summary>
    /// The values can be worked out from the formulas: OutQuad at a quarter is 1 - 0.75 * 0.75 =
    /// 0.4375, and InoutCubic is 4 * 0.25 cubed = 0.0625. The Back curves leave the range from 0 to
    /// 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(InterpType.Linear, 0.25, 0.75)]
    [InlineData(InterpType.InBack, -0.064137, 0.182590)]
    [InlineData(InterpType.OutBack, 0.817410, 1.064137)]
    [InlineData(InterpType.InOutBack, -0.099682, 1.099682)]
    [InlineData(InterpType.OutInBack, 0.543849, 0.456151)]
    [InlineData(InterpType.OutQuad, 0.4375, 0.9375)]
    [InlineData(InterpType.InoutCubic, 0.0625, 0.9375)]
    [InlineData(InterpType.OutQuart, 0.683594, 0.996094)]
    [InlineData(InterpType.OutInQuint, 0.484375, 0.515625)]
    [InlineData(InterpType.InOutSine, 0.146447, 0.853553)]
    [InlineData(InterpType.InExpo, 0.004524, 0.175777)]
    [InlineData(InterpType.InOutExpo, 0.015125, 0.984867)]
    [InlineData(InterpType.OutBounce, 0.472656, 0.972656)]
    [InlineData(InterpType.InOutBounce, 0.117188, 0.882813)]
    public void Curves_have_their_shapes(InterpType curve, double atQuarter, double atThreeQuarters)
    {
        Assert.Equal(atQuarter, InterpCurves.Ease(curve, 0, 1, 0.25f), 1e-5);
        Assert.Equal(atThreeQuarters, InterpCurves.Ease(curve, 0, 1, 0.75f), 1e-5);
    }

    /// <summary>
    /// Running from 1000 down to 0 magnifies small errors at the end. InExpo stops a thousandth
    /// short, leaving 1, and OutInExpo half of that, leaving 0.5; the other curves must land on 0
    /// with no tolerance.
    /// </summary>
    [Fact]
    public void Curves_start_and_end_exactly_on_their_values_but_for_two() => Assert.All(Enum.GetValues<InterpType>(), curve =>
    {
        (float end, float tolerance) = curve switch { InterpType.InExpo => (1, 1e-3f), InterpType.OutInExpo => (0.5f, 1e-3f), _ => (0f, 0f) };
        Assert.Equal(1000, InterpCurves.Ease(curve, 1000, 0, 0));
        Assert.Equal(end, InterpCurves.Ease(curve, 1000, 0, 1), tolerance);
    });

    [Fact]
    public void Delays_hold_the_start_and_repeats_count_runs() => World.Run(() =>
    {
        // A frame is a thirtieth of a second: the delay takes two frames, and each run two more.
        const float Frame = 1 / 30f;
        List<int> values = [];
        int runs = 0;
        // One frame covers two thirds of a run, so the value goes from 0 to 10 and is then held at
        // 15. The second run goes backwards through 5 to 0, and the third repeats the first. The
        // callback adds its parameter of 1 once per run.
        AnimSystem.CustomMethodToFloat(value => values.Add((int)MathF.Round(value)), 0, 15, 1.5f * Frame, delayTime: 1.5f * Frame,
            repeatType: RepeatType.PingPang, repeatCount: 3, callBack: args => runs += (int)args[0], parameter: [1]);
        // Twelve steps outlast the eight frames needed, so values fed after the last run would
        // show up.
        World.Step(12);
        Assert.Equal([0, 0, 10, 15, 5, 0, 10, 15], values);
        Assert.Equal(3, runs);

        Time.timeScale = 0;
        // With time scaled to zero this tween must not advance at all, while the one that ignores
        // the scale still reaches its end.
        AnimData frozen = AnimSystem.CustomMethodToVector2(_ => { }, Vector2.zero, Vector2.one);
        Vector4 last = default;
        AnimSystem.CustomMethodToVector4(value => last = value, Vector4.zero, new Vector4(1, 2, 3, 4), IsIgnoreTimeScale: true);
        World.StepSeconds(1);
        Assert.Equal((0, new Vector4(1, 2, 3, 4)), (frozen.m_currentTime, last));
    });

    [Fact]
    public void Tweens_stop_finish_and_chain_from_callbacks() => World.Run(() =>
    {
        var box = new GameObject("Box");
        List<string> calls = [];
        AnimSystem.Move(box, null, Vector3.right * 30, time: 1, callBack: _ => calls.Add("move"));
        AnimSystem.Rotate(box, null, Vector3.up * 90, callBack: _ => calls.Add("turn"));
        // Three of thirty frames cover a tenth of the way, 3 of 30. Stopping leaves the box there,
        // yet both callbacks run, in the order the tweens were started.
        World.Step(3);
        AnimSystem.StopAnim(box, isCallBack: true);
        World.StepSeconds(2);
        Stage.Near(Vector3.right * 3, box.transform.position);

        // Finishing skips the nine-second delay and jumps to the end value. A looping tween must
        // not start over afterwards, so grow appears just once.
        AnimSystem.FinishAnim(AnimSystem.Scale(box, null, Vector3.one * 4, repeatType: RepeatType.Loop, delayTime: 9,
            callBack: _ => calls.Add("grow")));
        World.StepSeconds(2);
        Assert.Equal(["move", "turn", "grow"], calls);
        Assert.Equal(Vector3.one * 4, box.transform.localScale);

        // The callback stops its own tween and one that is due later in the pass, then starts a third.
        AnimSystem.Move(box, null, Vector3.zero, time: 0, callBack: _ =>
        {
            AnimSystem.StopAnim(box);
            AnimSystem.Move(box, null, Vector3.up, time: 0);
        });
        // Started after the move, so it is still waiting when the move's callback stops the tweens
        // of the box. The scale therefore stays at 4.
        AnimSystem.Scale(box, null, Vector3.zero, time: 0);
        World.Step();
        Assert.Equal((Vector3.up, Vector3.one * 4), (box.transform.position, box.transform.localScale));
    });

    [Fact]
    public void Clearing_every_tween_ends_those_its_callbacks_start() => World.Run(() =>
    {
        var box = new GameObject("Box");
        AnimData? chained = null;
        int clears = 0;
        AnimSystem.Move(box, null, Vector3.right, time: 1, callBack: _ => chained = AnimSystem.Scale(box, null, Vector3.one * 3, time: 1));
        // The nested clear must not call this callback again, which would recurse; the counter of
        // 1 proves it.
        AnimSystem.Rotate(box, null, Vector3.up * 90, callBack: _ =>
        {
            clears++;
            AnimSystem.ClearAllAnim(isCallBack: true);
        });
        AnimSystem.ClearAllAnim(isCallBack: true);
        Assert.Equal(1, clears);
        // The scale tween was started by a callback during the clear and must be gone as well.
        // Clearing leaves the box at its starting values instead of jumping to the end.
        Assert.False(chained!.IsActive);
        World.StepSeconds(2);
        Transform moved = box.transform;
        Assert.Equal((Vector3.zero, Vector3.one, Vector3.zero), (moved.position, moved.localScale, moved.eulerAngles));
    });

    [Fact]
    public void A_failing_tween_is_logged_once_and_starves_no_other() => World.Run(() =>
    {
        var (gone, box) = (new GameObject("Gone"), new GameObject("Box"));
        // If this callback ran, its message would be an extra entry in World.Errors and fail the
        // list check below.
        AnimSystem.Move(gone, null, Vector3.one, callBack: _ => Debug.LogError("called back"));
        AnimSystem.Move(box, null, Vector3.one, callBack: _ => throw new FormatException());
        // Parameters come in pairs, a key followed by its value. This tween has to finish although
        // the two before it fail.
        AnimSystem.ValueTo(new(AnimParamType.GameObj, box, AnimParamType.AnimType, AnimType.LocalScale, AnimParamType.ToV3, Vector3.one * 2,
            AnimParamType.Time, 1f));
        float fed = 0;
        // The throw prevents the assignment, so fed keeps the last value accepted, at most 0.5.
        AnimSystem.CustomMethodToFloat(value => fed = value > 0.5f ? throw new ArgumentException("no curve") : value, 0, 1, time: 1);
        EngineObject.DestroyImmediate(gone);
        World.StepSeconds(2);
        Assert.Collection(World.Errors.Distinct(),
            line => Assert.Matches("^AnimSystem Error ! object: Gone Exception: [^\n]+$", line),
            line => Assert.Contains("FormatException", line),
            line => Assert.Equal("no curve", line));
        Assert.Equal(Vector3.one * 2, box.transform.localScale);
        Assert.InRange(fed, 0.4f, 0.5f);
    });

    [Fact]
    public void Curved_and_homing_moves_arrive() => World.Run(() =>
    {
        var (arc, flat, homing, target) = (new GameObject(), new GameObject(), new GameObject(), new GameObject());
        // After 15 frames the path parameter is 0.5, and the quadratic curve gives 0.25 * 8 = 2
        // across and 0.5 * 8 = 4 up. The InQuint argument does not shift this point.
        AnimSystem.BezierMove(arc, Vector3.right * 8, [Vector3.up * 8], 1, InterpType.InQuint);
        AnimSystem.BezierMove(flat, new Vector3(0, 0, 5), new Vector3(9, 0, 5), 1, [10, 50], pathType: PathType.Bezier3);
        AnimSystem.Move(homing, null, Vector3.zero, time: 1, isLocal: false, toTransform: target.transform);
        World.Step(15);
        Stage.Near(new Vector3(2, 4, 0), arc.transform.position);
        Assert.Equal(5, flat.transform.position.z, 1e-4);
        Assert.NotEqual(0, flat.transform.position.y);

        target.transform.position = Vector3.back * 7;
        // With the 15 steps before, this passes the full second. The homing move ends where its
        // target is now, not where it stood at the start.
        World.Step(20);
        Assert.Equal((new Vector3(9, 0, 5), Vector3.back * 7), (flat.transform.position, homing.transform.position));
        Assert.Throws<ArgumentException>(() => AnimSystem.BezierMove(arc, Vector3.zero, Vector3.one, 1, [10]));
    });

    [Fact]
    public void A_move_whose_target_is_destroyed_is_dropped_without_its_callback() => World.Run(() =>
    {
        var (homing, target) = (new GameObject("Homing"), new GameObject("Target"));
        bool called = false;
        AnimSystem.Move(homing, null, Vector3.zero, time: 1, isLocal: false, toTransform: target.transform, callBack: _ => called = true);
        World.Step();
        EngineObject.DestroyImmediate(target);
        World.StepSeconds(2);
        Assert.False(called);
        // The message names the moving object, not the destroyed target, and appears once although
        // two more seconds pass.
        Assert.Matches("^AnimSystem Error ! object: Homing Exception: ", Assert.Single(World.Errors));
    });

    [Fact]
    public void Paths_flatten_the_callers_points_and_draw_a_middle_point_last() => World.Run(() =>
    {
        Vector3[] points = [new(1, 2, 3), new(4, 5, 6)];
        AnimSystem.BezierMove(new GameObject(), new Vector3(0, 0, 5), new Vector3(9, 0, 5), points, 1, pathType: PathType.Bezier3);
        // The path is flattened to the z of its start, and this is written into the array the
        // caller passed in.
        Assert.Equal([5f, 5f], points.Select(point => point.z));

        // The same seed is used twice, so the draws can be predicted. The middle control point is
        // stored first but takes the third draw: the midpoint (4, 0, 1) plus that offset. The
        // second draw, scaled by 2, shifts the end point.
        Rand.source = new Random(7);
        (_, Vector3 second, Vector3 third) = (Rand.insideUnitSphere, Rand.insideUnitSphere, Rand.insideUnitSphere);
        Rand.source = new Random(7);
        AnimData arc = AnimSystem.BezierMove(new GameObject(), Vector3.zero, new Vector3(8, 0, 2), 1, [1, 2]);
        Assert.Equal([new Vector3(4, 0, 1) + third, new Vector3(8, 0, 2) + second * 2], arc.m_v3Contral![..2]);
    });

    [Fact]
    public void Sprites_fade_rectangles_grow_objects_turn_and_blink() => World.Run(() =>
    {
        var sprite = new GameObject().AddComponent<SpriteRenderer>(renderer => renderer.color = Color.red);
        var label = sprite.gameObject.AddComponent<TextMesh>(text => text.color = Color.blue);
        RectTransform panel = Group().Size(10).Rect;
        AnimSystem.AlphaTo(sprite.gameObject, 1, 0.5f);
        AnimSystem.UguiSizeDelta(panel.gameObject, null, new Vector2(40, 20));
        AnimSystem.Rotation(sprite.gameObject, null, Vector3.up * 90, time: 1);
        AnimSystem.Blink(panel.gameObject, space: 0.6f, time: 1);
        World.Step(15);
        // Half of the 90 degree turn is 45 degrees, which points forward equally along x and z.
        Stage.Near(new Vector3(1, 0, 1).normalized, sprite.transform.forward);
        Assert.False(panel.gameObject.activeSelf);

        World.Step(20);
        Assert.Equal((Color.red with { a = 0.5f }, Color.blue with { a = 0.5f }), (sprite.color, label.color));
        // The size tween completes although blinking had switched the panel off, and the blink
        // leaves it active at the end.
        Assert.Equal((new Vector2(40, 20), true), (panel.sizeDelta, panel.gameObject.activeSelf));

        AnimSystem.ColorTo(sprite.gameObject, Color.black, Color.green);
        // The given starting colour is applied at once, before any step.
        Assert.Equal(Color.black, sprite.color);
        World.StepSeconds(1);
        Assert.Equal(Color.green, sprite.color);
    });

    [Fact]
    public void Fades_reach_hidden_children_and_spare_masks_while_colours_skip_both() => World.Run(() =>
    {
        GameObject panel = Group(
            Group().Tint(Color.red).Out(out Graphic shown),
            Group().Tint(Color.red).Hidden().Out(out Graphic hidden),
            Group().Tint(Color.red).With<RectMask>().Out(out Graphic mask)).Object;

        AnimSystem.UguiAlpha(panel, 0.25f, 0.5f);
        Assert.Equal(0.25f, shown.color.a);
        World.StepSeconds(1);
        AnimSystem.UguiColor(panel, null, Color.blue);
        World.StepSeconds(1);
        // The half alpha on the hidden child shows that the fade reached it, and its red that the
        // colour tween did not. The masked child keeps its full red through both.
        Assert.Equal((Color.blue, Color.red with { a = 0.5f }, Color.red), (shown.color, hidden.color, mask.color));
    });
}
