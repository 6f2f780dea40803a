/*
 * Checks that PreloadManager works through a table of assets at one item a frame, reports progress
 * and announces the end. Each test writes the table as tab-separated text, subscribes to the
 * callbacks, starts a load directly or through a flow item, and steps frames. Listen turns the
 * callbacks into lines whose frame numbers count from the moment it was called, so it must run
 * before the load starts.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class PreloadTests
{
    private const string TablePath = "Data/PreloadResourcesData";
    /// <summary>
    /// The row named default fills in for blank cells: a row without UseLoad is loaded, and one
    /// without createInstanceActive makes inactive instances.
    /// </summary>
    private const string Header = "key\tinstantiateNum\tdescription\tcreateInstanceActive\tResType\tUseLoad\ndefault\t0\t-\tfalse\t\ttrue\n";

    [Fact]
    public void One_item_is_loaded_each_frame_and_a_failing_one_is_passed_over() => World.Run(() =>
    {
        Resources.Register("Rock", () => new GameObject("Rock").AddComponent<Rock>().gameObject);
        BuiltIn.Start(useCache: true, ("Intro", "."), ("Skipped", "."), ("Extra", "."), (TablePath, Header
            + "Rock\t3\t\t\tOrvelEngine_GameObject\t\n"
            + "Skipped\t\t\t\tOrvelEngine_TextAsset\tfalse\n"
            + "Unknown\t\t\t\tOrvelEngine_TextAsset\t\n"
            + "Intro\t\t\t\tOrvelEngine_TextAsset\t\n"));
        var reports = Listen();

        // Extra is loaded although its m_UseLoad is false, whereas the table row Skipped is left
        // out. Three rows and Extra make the total of 4.
        PreloadManager.StartLoad([new() { m_key = "Extra", m_ResType = ReloadResType.OrvelEngine_TextAsset, m_UseLoad = false }]);
        World.Step(6);

        // The item that fails in frame 2 reports nothing but still counts, so progress goes from
        // 2/4 to 4/4.
        Assert.Equal(["0: 1/4", "1: 2/4", "3: 4/4", "3: done"], reports);
        Assert.Contains("can't find ->unknown<-", Assert.Single(World.Errors));
        // Exactly three instances woke, as instantiateNum asks; the prefab is not among them.
        Assert.Equal([false, false, false], Rock.Woken.Select(rock => rock.gameObject.activeSelf));
        Assert.Equal(["Extra", "Intro"], AssetsUnloadHandler.noUsedAssetsDic.Keys.Order());
        Assert.Null(GameObject.Find("[PreloadManager]"));
    });

    [Fact]
    public void Begun_inside_a_frame_it_still_takes_one_item_a_frame() => World.Run(() =>
    {
        BuiltIn.Start(useCache: true, ("A", "."), ("B", "."), ("C", "."), (TablePath, Header
            + "A\t\t\t\tOrvelEngine_TextAsset\t\n"
            + "B\t\t\t\tOrvelEngine_TextAsset\t\n"
            + "C\t\t\t\tOrvelEngine_TextAsset\t\n"));
        var reports = Listen();
        new GameObject("Starter").AddComponent<Starter>();

        World.Step(5);

        // The flow starts during frame 1, which takes one item and not two; the end follows in the
        // same frame as the last item.
        Assert.Equal(["1: 1/3", "2: 2/3", "3: 3/3", "3: done"], reports);
    });

    [Fact]
    public void An_empty_list_is_done_at_once_as_often_as_it_is_started() => World.Run(() =>
    {
        BuiltIn.Start(useCache: false, (TablePath, Header));
        var reports = Listen();

        PreloadManager.StartLoad();
        PreloadManager.StartLoad();

        // No frame is stepped, so both callbacks must have run inside StartLoad.
        Assert.Equal(["0: 0/0", "0: done", "0: 0/0", "0: done"], reports);
    });

    [Fact]
    public void A_listener_to_the_end_may_start_the_next_preload() => World.Run(() =>
    {
        BuiltIn.Start(useCache: true, ("Intro", "."), (TablePath, Header + "Intro\t\t\t\tOrvelEngine_TextAsset\t\n"));
        var rounds = 0;
        PreloadManager.completedCallBack += () =>
        {
            // Starts one more round from within the end callback; without the limit the rounds
            // would go on without end.
            if (++rounds == 1)
            {
                PreloadManager.StartLoad();
            }
        };

        PreloadManager.StartLoad();
        World.Step(3);

        Assert.Equal(2, rounds);
    });

    private static List<string> Listen()
    {
        var (reports, start) = (new List<string>(), Time.frameCount);
        PreloadManager.progressCallBack += (done, total) => reports.Add($"{Time.frameCount - start}: {done}/{total}");
        PreloadManager.completedCallBack += () => reports.Add($"{Time.frameCount - start}: done");
        return reports;
    }

    // Runs the preloading step of a flow from its first update, as the game's preparation does.
    private sealed class Starter : Behaviour
    {
        private readonly SimpleFlowManager _flow = new();

        protected override void Awake() => _flow.AddFlowItem(new PreLoadResFlowItem());

        protected override void Update()
        {
            if (enabled)
            {
                // Switched off before the flow runs, so that later updates do not start it again.
                enabled = false;
                _flow.RunFlowItem<PreLoadResFlowItem>();
            }
        }
    }

    private sealed class Rock : Behaviour
    {
        /// <summary>
        /// Static, and not emptied here, so another test that spawns rocks would also see these.
        /// </summary>
        public static List<Rock> Woken { get; } = [];

        protected override void Awake() => Woken.Add(this);
    }
}
