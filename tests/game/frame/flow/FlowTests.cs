/*
 * Checks how a flow manager starts its steps by type or by name, and how a step's end travels to
 * its own listener and then to the manager's. The nested Step writes its start and finish hooks
 * into a list that the listeners share, so one comparison covers the whole order. The preloading
 * test runs a real step over several frames.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class FlowTests
{
    [Fact]
    public void A_step_runs_once_unless_forced_and_reports_to_its_listeners_then_to_the_manager() => World.Run(() =>
    {
        List<string> calls = [];
        var step = new Step(calls) { OnFinished = (_, error) => calls.Add("step heard " + error) };
        var flow = new SimpleFlowManager { OnStart = _ => calls.Add("started"), OnFinished = (_, error) => calls.Add("flow heard " + error) };
        // Both steps have the same type, and only the later one writes to the watched list; seeing
        // "run 1" there proves that the later one runs.
        flow.AddFlowItems(new Step([]), step);

        flow.RunFlowItem<Step>(false, 1);
        flow.RunFlowItem<Step>(false, 2);
        flow.RunFlowItem("Unknown");
        step.Finish("failed");
        // A disabled step finishes at once with an empty error and skips its hooks. That is why
        // the forced run may omit the argument that OnFlowStart reads.
        step.Enable = false;
        flow.RunFlowItem<Step>(forceRestartIfSameName: true);

        Assert.Equal(["run 1", "started", "done", "step heard failed", "flow heard failed", "step heard ", "flow heard "], calls);
        Assert.Equal(["No Flow Item：Unknown"], World.Errors);
    });

    [Fact]
    public void The_preloading_step_finishes_once_when_everything_is_loaded() => World.Run(() =>
    {
        Resources.Register("TestCrate", () => new GameObject("TestCrate"));
        FrameWorld.StartResources();
        int finishes = 0;
        var preload = new PreLoadResFlowItem { OnFinished = (_, _) => finishes++ };
        preload.AddOtherPreLoadResources([new() { m_key = "TestCrate", m_instantiateNum = 2 }]);
        var flow = new SimpleFlowManager();
        flow.AddFlowItem(preload);

        flow.RunFlowItem<PreLoadResFlowItem>();
        World.StepUntil(() => finishes > 0);
        // The extra frames would expose a second finish, which waiting for the first cannot.
        World.Step(5);

        Assert.Equal(1, finishes);
        Assert.Equal(2, GameObjectManager.GetRecyclePool()["TestCrate"].Count);
    });

    private sealed class Step(List<string> calls) : FlowItemBase
    {
        protected override void OnFlowStart(params object[] paras) => calls.Add("run " + paras[0]);

        protected override void OnFlowFinished() => calls.Add("done");
    }
}
