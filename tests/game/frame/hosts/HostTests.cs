/*
 * Checks the objects that host game logic: a plain singleton, a behaviour singleton, behaviours
 * ticked by level, and timed waits. The nested classes count constructions or record their
 * callbacks, and the tests compare those records after threads, scene changes or frames have
 * passed. Only the plain singleton is used without World.Run, since it needs no scene.
 */
using System.Threading;
using System.Threading.Tasks;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class HostTests
{
    [Fact]
    public void A_singleton_is_constructed_once_across_threads_and_again_after_a_failure()
    {
        // The failed construction must not be remembered. The sixteen parallel reads then share
        // one object, and a total of two constructions proves that no thread built a spare.
        Assert.ThrowsAny<Exception>(() => FailsFirst.Instance);
        var seen = new FailsFirst[16];
        Parallel.For(0, seen.Length, i => seen[i] = FailsFirst.Instance);

        Assert.Single(seen.Distinct());
        Assert.Equal(2, FailsFirst.Constructions);
    }

    [Fact]
    public void A_behaviour_singleton_outlives_scenes_and_is_made_anew_when_it_or_a_twin_is_destroyed() => World.Run(() =>
    {
        // Existing only looks; it is Instance that creates. The twin wakes and starts but gets no
        // init, because Init belongs to the object that becomes the instance.
        Assert.Null(Lonely.Existing);
        Lonely first = Lonely.Instance;
        Lonely twin = new GameObject("Twin").AddComponent<Lonely>();
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        World.Step(2);
        Assert.Equal(["awake", "init", "start"], first.Calls);
        Assert.Equal(["awake", "start"], twin.Calls);

        // Whichever object goes, the instance is forgotten: the next use makes a new one.
        twin.DestroyThis();
        World.Step();
        Lonely afterTwin = Lonely.Instance;
        Assert.NotSame(first, afterTwin);

        afterTwin.DestroyThis();
        World.Step();
        Assert.True(Lonely.Instance.Exists());
    });

    [Fact]
    public void Levelled_behaviours_tick_lowest_first_until_destroyed() => World.Run(() =>
    {
        List<int> ticks = [];
        Levelled Add(int level) => new GameObject("Levelled").AddComponent<Levelled>(made => (made.callLevel, made.Ticks) = (level, ticks));
        // A disabled behaviour still ticks, as the 3 in both frames shows; only destruction takes
        // a behaviour off the list.
        Add(3).enabled = false;
        Levelled lowest = Add(1);
        Add(2);

        World.Step();
        EngineObject.DestroyImmediate(lowest.gameObject);
        World.Step();

        Assert.Equal([1, 2, 3, 2, 3], ticks);
    });

    [Fact]
    public void A_wait_calls_back_with_its_values_unless_cancelled() => World.Run(() =>
    {
        List<string> called = [];
        MonoBehaviourHelper.WaitTime(0.5f, (string text, int number) => called.Add(text + number), "kept", 1);
        Routine? cancelled = MonoBehaviourHelper.WaitTime(0.5f, () => called.Add("cancelled"));
        // At 0.4 seconds neither wait is due. The cancelled handle is cleared through the ref
        // parameter, and at 0.7 seconds only the kept wait has called back.
        World.StepSeconds(0.4f);
        MonoBehaviourHelper.CancelWait(ref cancelled);
        Assert.Null(cancelled);
        Assert.Empty(called);

        World.StepSeconds(0.3f);
        Assert.Equal(["kept1"], called);
    });

    private sealed class FailsFirst : Singleton<FailsFirst>
    {
        public static int Constructions;

        /// <summary>
        /// Throws when the count becomes 1, so only the first construction fails. The increment is
        /// interlocked because an instance may be requested from several threads.
        /// </summary>
        public FailsFirst() => ArgumentOutOfRangeException.ThrowIfEqual(Interlocked.Increment(ref Constructions), 1);
    }

    private sealed class Lonely : MonoSingleton<Lonely>
    {
        public List<string> Calls { get; } = [];

        protected override void Init() => Calls.Add("init");

        protected override void OnAwake() => Calls.Add("awake");

        protected override void OnStart() => Calls.Add("start");
    }

    private sealed class Levelled : MonoBehaviourExtend
    {
        public List<int> Ticks { get; set; } = [];

        protected override void OnUpdate() => Ticks.Add(callLevel);
    }
}
