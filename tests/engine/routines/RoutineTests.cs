/*
 * Checks in which frame routines and repeating calls go on, and what ends them. Steps and Tick
 * write the current frame number with a trailing "!", and Probe.Take("!") picks out those entries
 * and leaves the hook entries aside. The expected numbers rest on 30 frames to a second.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class RoutineTests
{
    [Fact]
    public void Each_wait_ends_in_its_own_frame() => World.Run(() =>
    {
        var second = new WaitForSeconds(1f);
        var host = Probe.Make("host");
        Probe.Take();

        host.StartRoutine(Steps("a", Steps("nested"), null, new WaitForEndOfFrame(), new WaitForEndOfFrame(), second));
        // Before any frame is stepped, the first step and the whole nested routine have already
        // run.
        Assert.Equal("a@0! nested@0! a@0!", Probe.Take("!"));
        World.Step(10);
        host.StartRoutine(Steps("b", second));
        World.Step(40);

        // The null ends in frame 1, as does the first end-of-frame wait; the second ends in frame
        // 2. One second then gives 32, and 40 for b. Both share one wait object, so the count must
        // not be kept as if it had a single user.
        Assert.Equal("a@1! a@1! a@2! b@10! a@32! b@40!", Probe.Take("!"));
    });

    [Fact]
    public void At_time_scale_zero_frames_go_on_and_seconds_do_not() => World.Run(() =>
    {
        Time.timeScale = 0f;
        var host = Probe.Make("host");
        host.StartRoutine(Steps("a", new WaitForEndOfFrame(), new WaitForSecondsRealtime(0.1f), new WaitForSeconds(0.01f)));
        World.Step(30);

        // A tenth of a real second is three frames, from 1 to 4. The scaled wait does not end, and
        // no Fixed hook runs.
        Assert.Equal("a@0! a@1! a@4!", Probe.Take("!", "Fixed"));
    });

    [Fact]
    public void A_routine_ends_when_stopped_when_it_throws_and_when_its_object_goes_inactive() => World.Run(() =>
    {
        var parent = new GameObject("parent");
        var host = Probe.Make("host", parent.transform);
        var byEnumerator = Steps("stopped", null, null);
        host.StartRoutine(byEnumerator);
        host.StopRoutine(byEnumerator);
        host.StartRoutine(Steps("throws", new WaitUntil(() => throw new InvalidOperationException("boom"))));
        World.Step();
        // The host goes inactive during StartRoutine itself, and reactivating the parent must not
        // revive the routine.
        host.StartRoutine(DeactivatesInItsFirstStep(parent));
        parent.SetActive(true);
        World.Step(3);

        Assert.Equal("stopped@0! throws@0!", Probe.Take("!"));
        Assert.Single(World.Errors);
    });

    [Fact]
    public void A_repeating_call_keeps_its_beat_until_cancelled() => World.Run(() =>
    {
        var host = Probe.Make("host");
        host.InvokeRepeating(Tick, 0f, 1f);
        World.Step(65);
        host.CancelInvoke(Tick);
        World.Step(60);

        // The beat is counted from the start, not from the first call, which would give 31 and 61.
        Assert.Equal("1! 30! 60!", Probe.Take("!"));
    });

    [Fact]
    public void A_repeating_call_counts_scaled_time_and_waits_while_it_stands() => World.Run(() =>
    {
        var host = Probe.Make("host");
        Time.timeScale = 0f;
        host.InvokeRepeating(Tick, 1f, 1f);
        World.Step(90);
        Time.timeScale = 1f;
        World.Step(31);

        // The 90 frames at scale zero do not count, so the one-second delay ends at 90 + 30.
        Assert.Equal("120!", Probe.Take("!"));
    });

    private static void Tick() => Probe.Write($"{Time.frameCount}!");

    private static IEnumerator Steps(string name, params object?[] waits)
    {
        Probe.Write($"{name}@{Time.frameCount}!");
        foreach (var wait in waits)
        {
            yield return wait;
            Probe.Write($"{name}@{Time.frameCount}!");
        }
    }

    private static IEnumerator DeactivatesInItsFirstStep(GameObject target)
    {
        target.SetActive(false);
        yield return null;
        Probe.Write("survived!");
    }
}
