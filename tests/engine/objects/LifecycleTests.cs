/*
 * Checks when hooks run as objects are created, activated, copied, suspended and destroyed. Probe
 * logs its hooks as "name.Hook"; Probe.Take returns the log, narrowed to entries containing the
 * given words, and empties it, so each expectation covers only what happened since the last call.
 * World.Step advances frames, and hooks that throw end up in World.Errors.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class LifecycleTests
{
    [Fact]
    public void A_behaviour_wakes_at_once_starts_later_and_is_destroyed_at_the_end_of_the_frame() => World.Run(() =>
    {
        var probe = Probe.Make("a");
        var transform = probe.transform;
        // Using the object as a key shows that its hash and equality survive destruction.
        var keyed = new Dictionary<GameObject, int> { [probe.gameObject] = 1 };
        Assert.Equal("a.Awake a.Enable", Probe.Take());

        // Destruction waits for the end of the frame, so the object lives through one full frame.
        // The second step would reveal an extra Update if it lasted longer.
        EngineObject.Destroy(probe.gameObject);
        Assert.True(probe.Exists());
        World.Step(2);

        Assert.Equal("a.Resumed a.Start a.Fixed a.Update a.Late a.Disable a.Destroy", Probe.Take());
        Assert.False(probe.Exists());
        Assert.Equal(1, keyed[probe.gameObject]);
        Assert.Throws<ObjectDisposedException>(() => transform.position);
        Assert.Null(GameObject.Find("a"));
    });

    [Fact]
    public void Activity_flows_down_the_tree_and_start_runs_only_once() => World.Run(() =>
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = Probe.Make("child", parent.transform);
        // Under an inactive parent not even Awake runs.
        Assert.Equal("", Probe.Take());

        parent.SetActive(true);
        World.Step();
        parent.SetActive(false);
        World.Step();
        // Leaving the inactive parent makes the child active again: Enable repeats but Start does
        // not.
        child.transform.SetParent(null);
        World.Step();

        // "able" matches both Enable and Disable.
        Assert.Equal("child.Enable child.Start child.Update child.Disable child.Enable child.Update", Probe.Take("able", "Start", "Update"));
    });

    [Fact]
    public void Waking_a_sleeping_tree_runs_each_objects_hooks_in_turn_before_returning_and_leaves_inactive_ones_to_lookups_by_path() => World.Run(() =>
    {
        var root = new GameObject("root");
        root.SetActive(false);
        var child = Probe.Make("child", root.transform);
        Probe.Make("grandchild", child.transform).gameObject.SetActive(false);
        Probe.Make("sibling", root.transform);

        root.SetActive(true);

        // No frame has been stepped, so these hooks ran inside SetActive. The child is enabled
        // before its sibling wakes, and the grandchild, inactive itself, is skipped.
        Assert.Equal("child.Awake child.Enable sibling.Awake sibling.Enable", Probe.Take("Awake", "Enable"));
        Assert.Equal("grandchild", root.transform.Find("child/grandchild")?.name);
        Assert.Null(GameObject.Find("grandchild"));
        Assert.Equal(["child", "sibling"], EngineObject.FindObjectsOfType<Probe>().Select(probe => probe.name));
        child.gameObject.SetActive(false);
        Assert.Equal("sibling", EngineObject.FindObjectOfType<Probe>()?.name);
    });

    [Fact]
    public void A_failing_hook_costs_only_that_call() => World.Run(() =>
    {
        // The probe logs a hook before calling this, so the failing Update still appears in the
        // log.
        Probe.Make("bad", on: hook => _ = hook == "Update" ? throw new InvalidOperationException("boom") : 0);
        Probe.Make("good");
        World.Step(2);

        Assert.Equal("bad.Update good.Update bad.Update good.Update", Probe.Take("Update"));
        Assert.Equal(["InvalidOperationException: boom", "InvalidOperationException: boom"], World.Errors);
    });

    [Fact]
    public void Suspending_stops_time_and_pauses_once_however_it_overlaps_with_minimising() => World.Run(() =>
    {
        Probe.Make("a");
        World.Step();
        // Discards the start-up entries, which include a Resumed that would blur the count below.
        Probe.Take();
        var time = Time.time;

        Engine.Suspend();
        Engine.SetMinimised(true);
        // Restoring the window while still suspended must not resume anything; only Engine.Resume
        // does.
        Engine.SetMinimised(false);
        World.Step(5);
        Engine.Resume();

        Assert.Equal("a.Paused a.Resumed", Probe.Take());
        Assert.Equal(time, Time.time);
    });

    [Fact]
    public void A_copy_points_into_itself_shares_assets_and_wakes_in_its_place() => World.Run(() =>
    {
        var asset = new TextAsset("shared");
        // Objects built as a template neither wake nor show up in lookups.
        var template = Template.Build(() =>
        {
            var root = new GameObject("Card");
            var face = Probe.Make("Face", root.transform);
            // Two references point inside the tree, one of them nested in a plain object, and one
            // points to an asset outside. Copying must redirect the first two and keep the third.
            root.AddComponent<Holder>(holder => (holder.Parts, holder.Slot, holder.Asset) = ([face.gameObject], new Slot { Probe = face }, asset));
            return root;
        });
        Assert.Equal("", Probe.Take());
        Assert.Null(GameObject.Find("Card"));

        var copy = EngineObject.Instantiate(template, new Vector3(1f, 2f, 3f), Quaternion.identity).RequireComponent<Holder>();

        var copiedFace = copy.transform.Find("Face")!.gameObject;
        Assert.Equal("Card(Clone) (LifecycleTests+Holder)", copy.ToString());
        Assert.Equal([copiedFace], copy.Parts);
        Assert.Same(copiedFace, copy.Slot.Probe!.gameObject);
        Assert.Same(asset, copy.Asset);
        // WokeAt was recorded in Awake, so the copy was already in position when it woke.
        Assert.Equal(new Vector3(1f, 2f, 3f), copy.WokeAt);
        // Copying must not redirect the template's own references.
        Assert.Same(template.transform.Find("Face")!.gameObject, template.RequireComponent<Holder>().Parts[0]);
    });

    [Serializable]
    private sealed class Slot
    {
        public Probe? Probe;
    }

    private sealed class Holder : Behaviour
    {
        public List<GameObject> Parts = [];
        public Slot Slot = new();
        public TextAsset? Asset;

        public Vector3 WokeAt { get; private set; }

        protected override void Awake() => WokeAt = transform.position;
    }
}
