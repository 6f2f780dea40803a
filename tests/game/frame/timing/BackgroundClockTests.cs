/*
 * Checks the queue that brings actions onto the main thread, the one-second global timer and the
 * wall clock helpers. World supplies both frames and a clock, which can be advanced separately, so
 * time spent away needs no frames.
 */
using System.Threading;
using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Tests.FrameTests;

public class BackgroundClockTests
{
    [Fact]
    public void Queued_actions_run_one_a_frame_whatever_thread_sent_them() => World.Run(() =>
    {
        List<int> ran = [];
        // The sender is joined first, so its action is certain to be at the head of the queue.
        var sender = new Thread(() => CallbackHelper.Enqueue(() => ran.Add(Engine.isMainThread ? 1 : -1)));
        sender.Start();
        sender.Join();
        CallbackHelper.Enqueue(() => throw new InvalidOperationException("broken"));
        CallbackHelper.Enqueue(null);
        CallbackHelper.Enqueue(() => ran.Add(2));
        CallbackHelper.Init();

        // The queue takes one entry per frame, and the throwing action and the null each use up a
        // frame. The last action therefore runs in the fourth.
        World.Step(3);
        Assert.Equal([1], ran);
        World.Step();
        Assert.Equal([1, 2], ran);
    });

    [Fact]
    public void The_tick_comes_each_second_and_a_return_reports_the_time_away() => World.Run(() =>
    {
        int ticks = 0;
        List<int> away = [];
        GlobalTimerHelper.RegisterTimer(() => ticks++);
        GlobalTimerHelper.RegisterExitPuaseHandler(away.Add);
        GlobalTimerHelper.InitGlobalTimer();
        // The first tick comes at the start, then one at each full second, so 2.2 seconds give
        // three.
        World.StepSeconds(2.2f);
        Assert.Equal(3, ticks);
        Assert.Empty(away);

        Engine.SetMinimised(true);
        World.Clock.Advance(TimeSpan.FromSeconds(42));
        Engine.SetMinimised(false);
        Assert.Equal([42], away);
        Assert.Contains("APP暂停间隔：42秒", World.Log);

        int storedAtQuit = 0;
        // The exit time is already stored when the exit handlers run, so a handler can read it.
        GlobalTimerHelper.RegisterExitHandler(() => storedAtQuit = Preferences.GetInt("KeyExitTime"));
        Engine.Stop();
        Assert.Equal(GlobalTimerHelper.GetSeconds(), storedAtQuit);
    });

    [Fact]
    public void Wall_clock_seconds_are_local_and_round_half_to_even() => World.Run(() =>
    {
        // This is noon of day 20,157: 20,157 * 86,400 + 43,200. An offset of 0.5 rounds down to
        // the even second and 1.5 rounds up to 2. These seconds are local, while the milliseconds
        // below count in UTC.
        const int LocalNoon = 1_741_608_000;
        World.Clock.Advance(TimeSpan.FromSeconds(0.5));
        Assert.Equal(LocalNoon, GlobalTimerHelper.GetSeconds());
        World.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(LocalNoon + 2, GlobalTimerHelper.GetSeconds());
        Assert.Equal(20_157, GlobalTimerHelper.GetDays());
        Assert.Equal(World.Noon.ToUnixTimeMilliseconds() + 1500, TimeUtils.currentTimeMillis());
        Assert.Equal(new DateTime(1970, 1, 1, 8, 0, 1), TimeUtils.getDateTime(1000));
    });

    /// <summary>
    /// Below an hour the units are minutes and seconds, from then on hours and minutes with the
    /// seconds dropped: 3725 is 1 h 2 min 5 s, shown as 01:02. Hours may grow past two digits.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3725, "01:02")]
    [InlineData(360000, "100:00")]
    public void A_countdown_shows_its_two_largest_units(int seconds, string text) =>
        Assert.Equal(text, GlobalTimerHelper.GetTimeFormat(seconds, ":"));
}
