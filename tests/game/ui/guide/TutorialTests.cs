/*
 * Drives a guide system through a small table of steps and checks what it shows, blocks, raises
 * and records. The private Run registers the table, the effect and both windows, then creates a
 * Tutorial and calls Init before handing it to the test. Start enters a step, and clicks, Next or
 * the step's own settings lead onwards. Dispose ends a run, and the tests call Init again before
 * they start another. Tutorial overrides the hooks of GuideSystemBase to count events and to fail
 * or quit on demand.
 */
using Craterfall.Data;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.UI;
using FrameWork.GuideSystem;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class TutorialTests
{
    /// <summary>
    /// Empty cells take the value of the default row. A step leads to the row below unless
    /// NextGuide names another: buy goes to again, and again jumps over skipped to wait. The
    /// CustomEvent cells hold the class name BellEvent as text, so renaming that class means
    /// changing them too.
    /// </summary>
    private const string Steps = """
        key|StartPoint|EndPoint|ClosePoint|NextGuide|CallToNext|ClickToNext|CustomEvent|ConditionToNextKey|GuideWindowName|GuideObjectName|GuideItemName|TipContent|TipContentPos|MaskAlpha
        default|false|false|false|null|false|false|null|false|PlainWindow|null|null|null|0,0,0|0.6
        buy|true|||||true||||BtnBuy||Buy it|0,300,0|
        again||||wait||true||||BtnBuy||Once more||
        skipped|||||true|||||||||
        wait|||||true||BellEvent|||||||0
        done||true|true|||||true||||||
        never|||||true|||||||||
        bell|true||||true||BellEvent|||||||
        """;

    [Fact]
    public void A_tutorial_leads_through_its_steps_and_remembers_that() => Run((player, tutorial) =>
    {
        tutorial.Start();
        // The step belongs to PlainWindow, which is not open yet, so the tip has to wait for it.
        Assert.False(player.Sees("Tips"));
        var window = UIManager.OpenUIWindow<PlainWindow>();
        window.AddOnClickListener("BtnBuy", _ => { });

        // Opened by no click, it takes none at first.
        player.WaitSeconds(UIWindowBase.UnaskedClickHoldSeconds);
        Assert.Equal(("Buy it", true, false), (player.Read("Tips"), player.CanClick("BtnBuy"), player.CanClick("BtnSell")));

        // The buy step leaves CallToNext at false, so Next must not move it, and neither must a
        // click event from a control other than its target. The event is dispatched directly
        // because the guide keeps BtnSell from being clicked.
        tutorial.Next();
        InputUIEventProxy.DispatchOnClickEvent(window.UIEventKey, "BtnSell", null);
        Assert.Equal("Buy it", player.Read("Tips"));
        player.Click("BtnBuy");
        Assert.Equal("Once more", player.Read("Tips"));
        player.Click("BtnBuy");
        // The canvas that raised the button goes when its step is left, and the other button takes
        // clicks again.
        Assert.Null(window.GetButton("BtnBuy").GetComponent<Canvas>());
        Assert.True(player.CanClick("BtnSell"));

        InputManager.Dispatch(new BellEvent());
        // The wait step allows Next, which leads to done, where the tutorial ends and closes. The
        // first bell is counted, and the second finds nobody listening, hence 1 below.
        tutorial.Next();
        InputManager.Dispatch(new BellEvent());
        player.Wait(2);
        Assert.Equal((1, false, null), (tutorial.Bells, tutorial.IsStart, UIManager.GetUI("GuideWindow")));
        Assert.True(RecordManager.GetBoolRecord("GuideRecord", "buy", false));

        // The guide window has already been closed, so Dispose logs that it is missing.
        player.Logs(tutorial.Dispose, "Guide Window is null");
        tutorial.Init();
        tutorial.Start();
        // The finished run is recorded under its starting step, buy. Start without a key then
        // begins nothing, even though bell is a start point as well.
        Assert.False(tutorial.IsStart);
    });

    [Fact]
    public void A_tutorial_that_ends_itself_leaves_nothing_raised_or_listening() => Run((player, tutorial) =>
    {
        var window = UIManager.OpenUIWindow<PlainWindow>();
        tutorial.Start("bell");
        // Nothing follows bell in the table, so moving on from it ends the tutorial.
        tutorial.Next();
        Assert.False(tutorial.IsStart);
        player.Logs(tutorial.Dispose, "Guide Window is null");

        tutorial.Init();
        tutorial.Failure = "No hand to point with";
        // The error is thrown after the base method has done its work on the window. Start must
        // log it and return, and Dispose then has to clean up a half-finished step.
        player.Logs(() => tutorial.Start("buy"), "GuideLogic GuideBehaveByUI Exception No hand to point with");
        tutorial.Dispose();

        tutorial.Init();
        (tutorial.Failure, tutorial.QuitsAtOnce) = (null, true);
        // GuideBehave now disposes the tutorial from inside its own start. Whatever the rest of
        // that start does, no canvas or guide window may be left two frames later.
        tutorial.Start("buy");
        player.Wait(2);
        Assert.Equal((false, null, null), (tutorial.IsStart, window.GetButton("BtnBuy").GetComponent<Canvas>(), UIManager.GetUI("GuideWindow")));
    });

    [Fact]
    public void A_raised_control_gets_its_own_canvas_back_however_its_lift_went() => Run((player, _) =>
    {
        var window = UIManager.OpenUIWindow<PlainWindow>();
        GameObject buy = window.GetGameObject("BtnBuy");
        // This button has a canvas of its own, unlike BtnBuy. Letting controls down must keep this
        // one with its order of 7, and remove the one that was added to BtnBuy.
        var own = window.GetGameObject("BtnSell").AddComponent<Canvas>(canvas => canvas.sortingOrder = 7);

        // Switched off and on while raised, it is lifted once more.
        window.SetGuideMode(buy);
        // The lift happens in a later frame than SetGuideMode, so the test waits before it looks
        // at the canvas.
        player.Wait();
        buy.SetActive(false);
        buy.SetActive(true);
        player.Wait();
        Assert.Equal("Guide", buy.GetComponent<Canvas>()!.sortingLayerName);

        // Let down in the frame it was raised, before its lift.
        window.SetGuideMode(own.gameObject);
        window.ClearGuideModel();
        player.Wait(2);
        Assert.Equal((null, 7, false), (buy.GetComponent<Canvas>(), own.sortingOrder, own.overrideSorting));

        // Let down and raised again at once: the new lift must not take the old one's canvas for the control's own.
        window.SetGuideMode(buy);
        player.Wait();
        window.ClearGuideModel();
        window.SetGuideMode(buy);
        player.Wait();
        window.ClearGuideModel();
        player.Wait();
        Assert.Null(buy.GetComponent<Canvas>());
    });

    [Fact]
    public void A_developer_can_skip_a_tutorial_and_a_switch_forbids_them_all() => Run((player, tutorial) =>
    {
        var button = UIManager.OpenUIWindow<PlainWindow>().GetGameObject("BtnBuy");
        var ownCanvas = button.AddComponent<Canvas>(canvas => canvas.sortingOrder = 7);
        tutorial.Start("buy");
        player.PressKey(KeyCode.F3);
        player.Wait();
        // Stage runs the application in Release mode, where F3 must leave the tutorial alone. The
        // same key ends it once the mode is Developing.
        Assert.Equal((true, "Guide"), (tutorial.IsStart, ownCanvas.sortingLayerName));

        ApplicationManager.Instance.m_AppMode = AppMode.Developing;
        player.PressKey(KeyCode.F3);
        Assert.Equal((false, false, 7), (tutorial.IsStart, ownCanvas.overrideSorting, ownCanvas.sortingOrder));

        tutorial.Init();
        // The skipped buy may start again, while again is refused because it is not marked as a
        // start point.
        Assert.Equal((true, false), (tutorial.CanStartGuide("buy"), tutorial.CanStartGuide("again")));
        Assert.StartsWith("GetGuideDataByName Exception: 没有找到 ->lost<-", Stage.Failure(() => tutorial.Start("lost")));
        RecordManager.SaveRecord("GuideRecord", "GuideSwitch", false);
        Assert.False(tutorial.CanStartGuide("buy"));
    });

    [Fact]
    public void Pointers_and_effects_go_to_their_targets_and_are_put_away() => Run((_, _) =>
    {
        var (window, guide) = (UIManager.OpenUIWindow<PlainWindow>(), UIManager.OpenUIWindow<GuideWindow>());
        RectTransform hand = guide.GetRectTransform("Hand");
        guide.ShowGuideUIByObject("Hand", window, "BtnBuy", Vector3.zero, isFollow: true);
        // A following pointer becomes a child of its target. One that does not follow goes back
        // under the guide window and is placed once, at the target's world position plus the
        // offset.
        Assert.Same(window.GetRectTransform("BtnBuy"), hand.parent);
        guide.HideAllGuideUI();
        Assert.False(hand.gameObject.activeSelf);

        guide.ShowGuideUIByObject("Hand", window, "BtnSell", Vector3.right * 30, isFollow: false);
        Assert.True(hand.gameObject.activeInHierarchy && hand.parent == guide.transform);
        Stage.Near(window.GetPosition("BtnSell", islocal: false) + Vector3.right * 30, hand.position);

        GameObject glow = guide.CreateEffect("Glow", window, Vector3.up * 50, isFollow: false);
        Assert.True(glow.activeInHierarchy && glow.transform.parent == guide.m_uiRoot.transform);
        Stage.Near(window.transform.position + Vector3.up * 50, glow.transform.position);
        guide.ClearEffect();
        // ClearEffect switches the effect off rather than destroying it, so the object can still
        // be read here.
        Assert.False(glow.activeSelf);
    });

    private static void Run(Action<Player, Tutorial> play) => Stage.Run(() =>
    {
        // Steps is written with bars to be readable, but the table is registered with tabs between
        // its cells.
        Stage.RegisterText("GuideData", Steps.Replace('|', '\t'));
        Resources.Register("Fixtures/Glow", () => Group().Named("Glow").Object);
        RegisterWindow(() => Window<PlainWindow>(PrimaryButton("BtnBuy", "Buy"), QuietButton("BtnSell", "Sell").Y(-200)));
        RegisterWindow(() => Window<GuideWindow>(UIType.PopUp,
            Scrim().Named("mask"), Group().Named("Hand"), Chip(Body().Named("Text_tip")).Named("Tips").Hidden()));
    }, player =>
    {
        var tutorial = new Tutorial();
        tutorial.Init();
        play(player, tutorial);
    });

    private sealed class GuideWindow : GuideWindowBase;

    private sealed class Tutorial : GuideSystemBase
    {
        public int Bells { get; private set; }

        public string? Failure { get; set; }

        public bool QuitsAtOnce { get; set; }

        protected override void ReceviceCustomEvent(IInputEventBase e) => Bells++;

        protected override void GuideBehave()
        {
            if (QuitsAtOnce)
            {
                Dispose();
            }
        }

        protected override void GuideBehaveByUI(UIWindowBase ui)
        {
            // The base call comes first so that the failure strikes after the control has been
            // dealt with, which is the harder state to clean up.
            base.GuideBehaveByUI(ui);
            if (Failure is not null)
            {
                throw new InvalidOperationException(Failure);
            }
        }
    }
}
