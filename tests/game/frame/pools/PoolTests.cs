/*
 * Checks the game object pool and the plain object pool: what is reused, what is dropped, and what
 * is reported as an error. The local Run registers a factory for one named object and starts the
 * resources before each game object test. The Shell on that object records its pool callbacks.
 * Fetching takes a parked object if there is one and otherwise creates one, so identity checks
 * tell the two cases apart.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class PoolTests
{
    private const string Name = "TestShell";

    private static void Run(Action body) => World.Run(() =>
    {
        Resources.Register(Name, () => new GameObject(Name).AddComponent<Shell>().gameObject);
        FrameWorld.StartResources();
        body();
    });

    private static GameObject Fetch(GameObject? parent = null) => GameObjectManager.CreateGameObjectByPool(Name, parent);

    [Fact]
    public void A_recycled_object_survives_the_scene_and_comes_back_where_it_was_parked() => Run(() =>
    {
        // Nothing is parked yet, so two fetches must give two objects. Only the recycled one
        // outlives the scene change.
        GameObject parked = Fetch(), handedOut = Fetch();
        Assert.NotSame(parked, handedOut);
        GameObjectManager.DestroyGameObjectByPool(parked);
        Assert.False(parked.activeSelf);

        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        World.Step();
        var launcher = new GameObject("Launcher") { transform = { position = Vector3.one } };

        Assert.False(handedOut.Exists());
        Assert.Same(parked, Fetch(launcher));
        // The pool's entry disappears along with its last parked object, so code that reads the
        // dictionary can't count on the key.
        Assert.False(GameObjectManager.GetRecyclePool().ContainsKey(Name));
        Assert.Equal((Name, true, launcher.transform), (parked.name, parked.activeSelf, parked.transform.parent));
        // The launcher stands at (1, 1, 1), yet the object keeps its parking position in world
        // space. A caller has to place it after fetching.
        Assert.Equal(new Vector3(9000, 9000, 9000), parked.transform.position);
        Assert.Equal(["fetch", "recycle", "fetch"], parked.RequireComponent<Shell>().Calls);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Objects_that_die_with_their_scene_are_let_go_at_the_next_fetch() => Run(() =>
    {
        Fetch();
        Fetch();
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        World.Step();

        // The table of handed-out objects is purged during a fetch, not when the scene goes, so
        // this call is what removes the two dead entries.
        GameObject survivor = Fetch();

        Assert.Equal([survivor], GameObjectManager.GetCreatePool()[Name].Values);
    });

    [Fact]
    public void A_destroyed_object_is_never_handed_out_again() => Run(() =>
    {
        // Both objects are parked first and then destroyed, one through the manager and one
        // directly, so the pool holds a dead entry it was never told about.
        GameObject throughPool = Fetch(), behindItsBack = Fetch();
        GameObjectManager.DestroyGameObjectByPool(throughPool);
        GameObjectManager.DestroyGameObjectByPool(behindItsBack);
        GameObjectManager.DestroyGameObject(throughPool);
        EngineObject.DestroyImmediate(behindItsBack);

        GameObject next = Fetch();
        // An object marked for destruction may look alive until the frame ends; stepping before
        // the check reveals whether such an object was handed out.
        World.Step();

        Assert.True(next.Exists());
    });

    [Fact]
    public void Misuse_is_reported() => Run(() =>
    {
        GameObject shell = Fetch();
        GameObjectManager.DestroyGameObjectByPool(shell);
        // Recycling twice, or recycling an object the pool did not create, logs an error and goes
        // on. Fetching an unknown name throws instead, since there is nothing to return.
        GameObjectManager.DestroyGameObjectByPool(shell);
        GameObject stranger = EngineObject.Instantiate(new GameObject("Stranger"));
        GameObjectManager.DestroyGameObjectByPool(stranger);

        Assert.Equal(
            [$"DestroyGameObjectByPool:-> Repeat Destroy GameObject !{shell}", $"创建池不存在GameObject：{stranger} 不能回收！"], World.Errors);
        Assert.True(GameObjectManager.IsExist("Stranger"));
        Assert.Equal(
            "CreateGameObject error dont find :Nothing",
            Assert.ThrowsAny<Exception>(() => GameObjectManager.CreateGameObjectByPool("Nothing")).Message);
    });

    [Fact]
    public void Cleaning_destroys_only_what_is_parked_and_gives_its_references_back() => Run(() =>
    {
        GameObject parked = Fetch(), handedOut = Fetch();
        // The component is taken before cleaning, because its list can still be read after the
        // object has been destroyed.
        Shell hooks = parked.RequireComponent<Shell>();
        GameObjectManager.DestroyGameObjectByPool(parked);

        GameObjectManager.CleanPool();
        World.Step();

        Assert.Equal((false, true), (parked.Exists(), handedOut.Exists()));
        Assert.Equal("destroy", hooks.Calls[^1]);
        // Each live object holds one reference to its resource: two fetches minus one destroyed
        // object leave one.
        Assert.Equal(1, FrameWorld.References(Name));
    });

    [Fact]
    public void A_delayed_recycling_spares_an_object_that_is_gone() => Run(() =>
    {
        Timer.Init();
        // Delayed recycling runs on the application update, which this test has to forward from
        // the runtime's own update on each frame.
        MonoBehaviourRuntime.Instance.OnUpdate += () => ApplicationManager.s_OnApplicationUpdate!();
        GameObject gone = Fetch(), expiring = Fetch();
        // The delay runs out after its object is gone and must pass without an error.
        GameObjectManager.DestroyGameObjectByPool(gone, 2f);
        EngineObject.Destroy(gone);
        expiring.AddComponent<TimeToRecycleSelf>();

        // The default lifetime ends between 7.9 and 8.1 seconds: still active at the first check,
        // parked at the second.
        World.StepSeconds(7.9f);
        Assert.True(expiring.activeSelf);
        World.StepSeconds(0.2f);
        Assert.Same(expiring, Assert.Single(GameObjectManager.GetRecyclePool()[Name]).Value);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void A_plain_object_is_reset_when_it_leaves_its_pool_again() => World.Isolate(() =>
    {
        TimerEvent used = HeapObjectPool<TimerEvent>.GetObject();
        // The changed name makes the reset visible: the same instance comes back with an empty
        // name and stopped, and the pool is empty again.
        used.m_timerName = "used";
        HeapObjectPool<TimerEvent>.PutObject(used);

        Assert.Same(used, HeapObjectPool<TimerEvent>.GetObject());
        Assert.Equal(("", true, 0), (used.m_timerName, used.m_isStop, HeapObjectPool<TimerEvent>.GetCount()));
    });

    private sealed class Shell : PoolObject
    {
        public List<string> Calls { get; } = [];

        public override void OnFetch() => Calls.Add("fetch");

        public override void OnRecycle() => Calls.Add("recycle");

        public override void OnObjectDestroy() => Calls.Add("destroy");
    }
}
