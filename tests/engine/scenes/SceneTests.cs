/*
 * Checks when scenes come and go, and how registered resources are handed out. Scenes are
 * registered by name as building actions, and Probe objects log their hooks, so a test steps
 * frames and compares the log with one expected string. The first test runs under World.Isolate
 * and calls Engine.Start itself, because it watches the start-up; the others use World.Run and
 * begin with the engine going. Reading the log with Probe.Take also empties it, so a call before
 * the step of interest drops earlier entries.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class SceneTests
{
    [Fact]
    public void The_first_scene_wakes_whole_then_hooks_run_then_it_starts_and_only_then_gives_way() => World.Isolate(() =>
    {
        using var folder = new TempFolder();
        SceneManager.Register("Next", () => Probe.Make("next"));
        SceneManager.Register("Boot", () =>
        {
            Probe.Make("first", on: hook =>
            {
                // Finding "second" proves that the whole scene was built before the first Awake.
                // If Awake ran as each object was made, the search would give null, no load would
                // be asked for and "next" would be missing below.
                if (hook == "Awake" && GameObject.Find("second") is not null)
                {
                    SceneManager.LoadScene("Next");
                }
            });
            Probe.Make("second");
        });

        Engine.Start(new EngineOptions
        {
            DataDirectory = folder.Path,
            FirstScene = "Boot",
            BeforeFirstScene = [() => Probe.Write("before!")],
            AfterFirstScene = [() => Probe.Write("after!")],
        });
        World.Step();

        // The load was asked for in the first Awake, yet both old objects still get their Start
        // before the new scene wakes.
        Assert.Equal("before! first.Awake second.Awake after! first.Start second.Start next.Awake next.Start", Probe.Take("!", "Awake", "Start"));
    });

    [Fact]
    public void A_load_asked_for_mid_frame_lets_the_old_scene_finish_that_frame_and_the_new_one_start_before_the_next() => World.Run(() =>
    {
        SceneManager.Register("Next", () => Probe.Make("next"));
        var armed = false;
        Probe.Make("caller", on: hook =>
        {
            if (hook == "Update" && armed)
            {
                armed = false;
                SceneManager.LoadScene("Next");
            }
        });
        Probe.Make("other");
        World.Step();
        // Throws away the entries of the first frame, or caller.Awake and the like would stand in
        // the next comparison.
        Probe.Take();
        armed = true;

        World.Step();
        Assert.Equal(
            "caller.Update other.Update caller.Late other.Late caller.Destroy other.Destroy next.Awake next.Start",
            Probe.Take("Update", "Late", "Destroy", "Awake", "Start"));
        World.Step();
        Assert.Equal(("Next", "next.Update next.Late"), (SceneManager.activeScene.name, Probe.Take("Update", "Late", "Destroy")));
    });

    [Fact]
    public void A_held_scene_waits_and_spares_only_what_is_kept() => World.Run(() =>
    {
        SceneManager.Register("Next", () => { }, buildIndex: 2);
        var pool = new GameObject("pool");
        EngineObject.KeepAcrossScenes(pool);
        var parked = Probe.Make("parked", pool.transform);
        var handedOut = Probe.Make("handedOut", pool.transform);
        // Without a parent it is no longer under the kept pool, so it goes with the old scene
        // while "parked" stays.
        handedOut.transform.SetParent(null);

        var load = SceneManager.LoadSceneAsync(2);
        load.allowSceneActivation = false;
        World.Step(10);
        // Ten frames would be ample for a free load; a held one rests at 0.9 and is not done.
        Assert.Equal((0.9f, false), (load.progress, load.isDone));

        load.allowSceneActivation = true;
        World.Step();
        // Permission does not swap scenes within this frame: the old scene's object outlives it
        // and goes in the next.
        Assert.True(handedOut.Exists());
        World.Step();

        Assert.Equal((true, "Next", true, false), (load.isDone, SceneManager.activeScene.name, parked.Exists(), handedOut.Exists()));
    });

    // A scene whose art is never made comes in all the same, after a minute at 30 frames a second; a prepared one as any other.
    [Theory]
    [InlineData(false, 1792)]
    [InlineData(true, 2)]
    public void A_load_rests_below_the_loaded_point_until_its_scene_is_prepared(bool isPrepared, int framesToCome) => World.Run(() =>
    {
        var prepared = false;
        SceneManager.Register("Next", () => { }, isPrepared: () => prepared);
        var load = SceneManager.LoadSceneAsync("Next");
        World.Step(10);
        Assert.Equal((SceneLoad.PreparingProgress, false), (load.progress, load.isDone));

        prepared = isPrepared;
        // Sixty seconds at 30 frames are 1800; 10 have passed, and a prepared scene needs 2 more,
        // so 1800 - 10 + 2 = 1792. The cap of 2000 makes a load that never ends fail instead of
        // hang.
        var frames = 0;
        for (; !load.isDone && frames < 2000; frames++)
        {
            World.Step();
        }

        Assert.Equal((framesToCome, "Next"), (frames, SceneManager.activeScene.name));
    });

    [Fact]
    public void A_resource_is_one_object_until_unloaded_and_a_path_may_offer_several_types() => World.Run(() =>
    {
        // The first three bytes are the UTF-8 byte order mark, which must not show up in the text.
        Resources.Register("Things/Note", () => new TextAsset([0xEF, 0xBB, 0xBF, (byte)'a']));
        Resources.Register("Things/Note", () => new GameObject());

        var note = Assert.IsType<TextAsset>(Resources.Load("Things/Note"));
        Assert.Equal(("Note", "a"), (note.name, note.text));
        Assert.Same(note, Resources.Load<TextAsset>("Things/Note"));
        // A loaded GameObject is a template, so it is not active in the scene.
        Assert.False(Resources.Load<GameObject>("Things/Note")!.activeInHierarchy);
        // Paths are matched by case.
        Assert.Null(Resources.Load("things/note"));

        Resources.UnloadAsset(note);
        var request = Resources.LoadAsync("Things/Note");
        Assert.False(request.isDone);
        World.Step();
        Assert.NotSame(note, Assert.IsType<TextAsset>(request.asset));
    });
}
