/*
 * Checks the timers, and the vibration that repeats on real time, by letting simulated frames pass
 * and comparing which callbacks ran and when. Run prepares a world for each test: it starts the
 * timers, forwards the engine's update to the application's update delegate, and only then calls
 * the body. The bodies add timers, step the engine and read what the callbacks noted in captured
 * locals.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Tests.FrameTests;

public class TimerTests
{
    private static void Run(Action body) => World.Run(() =>
    {
        Timer.Init();
        // The delegate is read again at each update, so handlers added later are called too. The !
        // is no check: an update while the delegate is null would throw.
        MonoBehaviourRuntime.Instance.OnUpdate += () => ApplicationManager.s_OnApplicationUpdate!();
        body();
    });

    [Fact]
    public void Timers_fire_by_their_repeat_rule_and_drop_what_a_frame_overshot() => Run(() =>
    {
        Dictionary<int, List<int>> firings = new() { [Timer.Once] = [], [3] = [], [Timer.Endless] = [] };
        // Declared outside the loop so that the callbacks, which capture the variable and not its
        // value, note the frame they fire in.
        int frame = 0;
        foreach (int repeat in firings.Keys)
        {
            Timer.AddTimer(0.25f, false, repeat, "repeat" + repeat, args => firings[(int)args[0]].Add(frame), repeat);
        }

        for (frame = 1; frame <= 12; frame++)
        {
            Engine.Step(0.1f);
        }

        // Steps of 0.1 s pass the 0.25 s wait at frame 3, 0.05 s late. That excess is dropped, so
        // the next wait again takes three frames; carried over, it would bring later firings
        // forward. A repeat of 3 means three firings in all, not three after the first.
        Assert.Equal([3], firings[Timer.Once]);
        Assert.Equal([3, 6, 9], firings[3]);
        Assert.Equal([3, 6, 9, 12], firings[Timer.Endless]);
        Assert.Equal("repeat-1", Assert.Single(Timer.m_timers).m_timerName);
        Assert.Equal("Get Timer  Exception not find ->repeat3<-", Assert.ThrowsAny<Exception>(() => Timer.GetTimer("repeat3")).Message);
    });

    [Theory]
    [InlineData(0.125f, 8)]
    [InlineData(0.25f, 4)]
    public void Real_time_timers_count_every_real_second_of_a_slow_frame_and_the_world_steps_short(float frameSeconds, int realFrames) =>
        Run(() =>
    {
        var host = new HeadlessHost(frameSeconds);
        List<string> fired = [];
        Timer.DelayCallBack(1, true, _ => fired.Add($"real {Time.frameCount}"));
        Timer.DelayCallBack(1, _ => fired.Add($"scaled {Time.frameCount}"));
        int start = Time.frameCount;
        // Ten frames are just enough for the scaled timer: each adds the capped 0.1 s, whatever
        // the real frame took. The real timer needs 1 / 0.125 = 8 frames or 1 / 0.25 = 4.
        for (int frame = 0; frame < 10; frame++)
        {
            host.RunFrame();
        }

        Assert.Equal((frameSeconds, Time.MaximumDeltaTime), (Time.unscaledDeltaTime, Time.deltaTime));
        Assert.Equal([$"real {start + realFrames}", $"scaled {start + 10}"], fired);
    });

    [Fact]
    public void Stopped_time_holds_only_scaled_timers_and_a_reset_starts_the_wait_again() => Run(() =>
    {
        List<string> fired = [];
        TimerEvent scaled = Timer.DelayCallBack(1, _ => fired.Add("scaled"));
        Timer.DelayCallBack(1, true, _ => fired.Add("real"));
        World.StepSeconds(0.8f);
        Timer.ResetTimer(scaled);
        Time.timeScale = 0;
        World.StepSeconds(2);
        Time.timeScale = 1;
        World.StepSeconds(0.8f);
        // The scaled timer has run 0.8 s since its reset; without the reset it would stand at 1.6
        // s and have fired. The next 0.3 s take it to 1.1 s.
        Assert.Equal(["real"], fired);

        World.StepSeconds(0.3f);
        Assert.Equal(["real", "scaled"], fired);
    });

    [Fact]
    public void Whatever_a_callback_does_the_other_timers_of_that_frame_still_fire() => Run(() =>
    {
        List<string> fired = [];
        void EveryFrame(string name, Action then) => Timer.CallBackOfIntervalTimer(0, false, name, _ =>
        {
            // Noted before the action runs, so a timer that destroys itself still shows its
            // firing.
            fired.Add(name);
            then();
        });

        EveryFrame("early", () => { });
        EveryFrame("killer", () => Timer.DestroyTimer("early"));
        EveryFrame("quitter", () => Timer.DestroyTimer("quitter"));
        Timer.DelayCallBack(0, _ => throw new InvalidOperationException("broken"));
        Timer.DelayCallBack(0, _ => Timer.DelayCallBack(0, _ => fired.Add("newborn")));
        EveryFrame("last", () => { });

        World.Step(2);

        // In the first round "early" has fired before "killer" removes it, and "quitter" removes
        // itself; neither comes back. The newborn fires after "last" and before the second round.
        Assert.Equal(["early", "killer", "quitter", "last", "newborn", "killer", "last"], fired);
        // The second round destroys "early" when it is already gone, and the single error shows
        // that a missing name is not reported.
        Assert.Contains("broken", Assert.Single(World.Errors));
    });

    [Fact]
    public void Timers_are_destroyed_by_name_by_handle_or_all_at_once() => Run(() =>
    {
        int fired = 0;
        TimerEvent first = Timer.CallBackOfIntervalTimer(5, false, "twin", _ => fired++);
        Timer.CallBackOfIntervalTimer(5, false, "twin", _ => fired++);
        Timer.DelayCallBack(5, _ => fired++);

        Timer.DestroyTimer("twin");
        Assert.False(Timer.GetIsExistTimer("twin"));
        // A handle whose timer is gone logs an error and gets no last call, even with isCallBack
        // set.
        Timer.DestroyTimer(first, isCallBack: true);
        Assert.Equal(0, fired);
        Assert.Equal(["Timer DestroyTimer error: dont exist timer TimerEvent"], World.Errors);

        Timer.DestroyAllTimer(isCallBack: true);
        Assert.Equal(1, fired);
        Assert.Empty(Timer.m_timers);

        // Each of a name is destroyed as a handle would be: one that an earlier one's last call took along is said to be gone.
        Timer.AddTimer(5, false, Timer.Once, "pair", _ => Timer.DestroyTimer("pair"));
        Timer.AddTimer(5, false, Timer.Once, "pair", _ => fired++);
        // The first timer's last call removes the second without calling it, so fired stays at 1.
        // The outer call then finds the second one gone, which adds the second error.
        Timer.DestroyTimer("pair", isCallBack: true);
        Assert.Equal(1, fired);
        Assert.Equal(2, World.Errors.Length);
    });

    [Fact]
    public void Vibration_obeys_its_switch_and_repeats_through_a_pause() => Run(() =>
    {
        int buzzes = 0;
        Handheld.motor = () => buzzes++;
        Time.timeScale = 0;
        VibrateManager.VibrateOneShot();
        VibrateManager.StartVibrate();
        World.StepSeconds(1.2f);
        // One buzz comes from the single shot and two from the repeating vibration within 1.2 real
        // seconds, although game time stands still.
        Assert.Equal(3, buzzes);

        VibrateManager.StopVibrate();
        GameDataManager.IsVibrateOpen = false;
        VibrateManager.VibrateOneShot();
        VibrateManager.StartVibrate();
        World.StepSeconds(1);
        Assert.Equal(3, buzzes);
    });
}
