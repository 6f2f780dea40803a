/*
 * Checks on-screen stick widgets by dragging their knob with a simulated finger and comparing the
 * directions they report. Every test goes through PushUp, which builds a window around the stick
 * under test, drags upward and hands over while the finger is still down. A test body therefore
 * starts in mid-drag with three forward reports already collected, and lifts the finger itself
 * when it needs the end of the drag.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class JoystickTests
{
    private static readonly Vector2 s_middle = new(540, 960);

    [Fact]
    public void The_plain_stick_stops_at_its_rim_and_ends_with_a_zero() => PushUp<UGUIJoyStickBase>((player, stick, reports) =>
    {
        // The expected 100 equals (300 - 100) / 2, from the base and knob sizes set in PushUp.
        Assert.Equal(100, stick.mRadius);
        player.Release();
        Assert.Equal(Vector3.zero, reports[^1]);
    });

    [Fact]
    public void A_failing_handler_costs_its_message_in_the_log() => PushUp<UGUIJoyStickBase>((player, stick, _) =>
    {
        // This replaces reports.Add while the finger is still down, so the waited time calls the
        // throwing handler.
        stick.onJoyStick = _ => throw new InvalidOperationException("no ground");
        player.Logs(() => player.Wait(), "no ground");
        Assert.Equal("no ground", Assert.Single(World.Errors));
    });

    [Fact]
    public void The_scaled_stick_is_silenced_by_a_reset_until_the_next_drag() => PushUp<UGUIJoyStick>((player, stick, reports) =>
    {
        // Emptying the list first makes the single zero below cover the reset, the move and the
        // release together; a second zero or any direction would fail.
        reports.Clear();
        stick.ReHomePos();
        player.MoveTo(s_middle);
        player.Release();
        Assert.Equal([Vector3.zero], reports);
    });

    /// <summary>
    /// The marker starts hidden, so finding it active proves that the drag switched it on. Unlike
    /// the plain stick, this one sends no zero at release: the last report stays forward.
    /// </summary>
    [Fact]
    public void The_turning_stick_points_its_marker_and_ends_silently() => PushUp<UGUIJoyStick_Ro>(
        (widget, stick) => widget.Holding(Group().Out(out stick.rotate), Icon(null).Hidden().Out(out stick.center)),
        (player, stick, reports) =>
        {
            Assert.Equal(50, stick.rotate.localEulerAngles.z, 0.01f);
            Assert.True(stick.center.isActiveAndEnabled);
            player.Release();
            Assert.Equal((Vector3.forward, false), (reports[^1], stick.center.isActiveAndEnabled));
        });

    [Fact]
    public void The_trailing_stick_follows_the_finger_and_goes_home() => PushUp<UGUIJoyStick_BgMove>((player, stick, reports) =>
    {
        // The base trails the finger by one radius: with a scale of 1 and a radius of 100 it sits
        // 200 above its home.
        Stage.Near(Vector3.up * (300 * stick.screenScale - stick.mRadius), stick.transform.localPosition);
        player.Release();
        Assert.Equal((stick.originalPos, Vector3.zero), (stick.transform.localPosition, reports[^1]));
    });

    [Fact]
    public void The_hidden_stick_appears_under_the_finger() => PushUp<UGUIJoyStick_hide>(
        (widget, stick) => widget.Holding(Group().Size(300).Out(out stick.bg).Out(out stick.rocker)),
        (player, stick, _) =>
        {
            // PushUp still holds the finger, so it must be lifted before a fresh press can place
            // the base.
            player.Release();
            Assert.False(stick.rocker.activeSelf);
            player.Press(s_middle + new Vector2(40, -70));
            Assert.True(stick.rocker.activeSelf);
            Stage.Near(new Vector3(40, -70, 0), stick.bg.localPosition);
        });

    private static void PushUp<T>(Action<Player, T, List<Vector3>> then) where T : JoyStickKnob, new() => PushUp((_, _) => { }, then);

    /// <summary>Drags the knob far beyond the top of its base and holds it there.</summary>
    private static void PushUp<T>(Action<Widget, T> complete, Action<Player, T, List<Vector3>> then)
        where T : JoyStickKnob, new() => Stage.Run(() =>
    {
        Widget widget = Group(Group().Size(100).Out(out RectTransform knob)).Size(300).Blocking().With<T>(stick => stick.content = knob);
        complete(widget, widget.Get<T>());
        return widget.Named("Stick");
    }, (player, window) =>
    {
        var stick = (T)window.GetUIBase("Stick");
        List<Vector3> reports = [];
        stick.onJoyStick = reports.Add;
        player.Press(s_middle);
        player.MoveTo(s_middle + Vector2.up * 300);
        player.Wait(2);
        Assert.Equal([Vector3.forward, Vector3.forward, Vector3.forward], reports);
        then(player, stick, reports);
    });
}
