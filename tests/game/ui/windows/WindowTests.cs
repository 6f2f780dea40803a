/*
 * Plays whole window lifecycles through UIManager and checks the order in which hooks, global
 * events and callbacks fire. Run registers three nested windows before each play: one that slides,
 * one that covers the screen as a popup and one whose OnOpen fails. The windows and the tests' own
 * watchers write words into the shared s_story, and TakeStory joins and empties it, so each check
 * covers only what happened since the last. A test that cares about a single step therefore has to
 * take the story just before it.
 */
using System.Collections;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class WindowTests
{
    /// <summary>
    /// Static, because the nested window classes write to it without holding a reference to the
    /// test.
    /// </summary>
    private static readonly List<string> s_story = [];

    [Fact]
    public void A_window_slides_in_takes_a_click_slides_out_and_comes_back() => Run(player =>
    {
        // Watchers on every event put an exclamation mark before the name, which sets them apart
        // in the story from the window's own hooks.
        foreach (UIEvent moment in Enum.GetValues<UIEvent>())
        {
            UISystemEvent.RegisterAllUIEvent(moment, (_, _) => s_story.Add("!" + moment));
        }

        UIWindowBase window = UIManager.OpenUIWindow(nameof(SlidingWindow), (_, args) => s_story.Add("opened " + args[0]), "gift");
        // The watchers hear OnInit and OnOpen before the window's own hook runs. The opening
        // callback is still missing here, because it waits for the entrance to finish.
        Assert.Equal("!OnInit Init !OnOpen Open !OnOpened !OnStartEnterAnim", TakeStory());
        Assert.Equal(UIWindowBase.WindowStatus.OpenAnim, window.windowStatus);

        player.WaitUntil(() => window.windowStatus == UIWindowBase.WindowStatus.Open);
        Assert.Equal("!OnCompleteEnterAnim Entered opened gift", TakeStory());

        player.Click("BtnClose");
        // The key is made of the window's name, its UIID after the @, the control and the event.
        Assert.Equal("SlidingWindow@0.BtnClose..Click !OnStartExitAnim", TakeStory());
        // While it slides out, the window counts neither as open nor as hidden.
        Assert.False(UIManager.GetIsExits(window) || UIManager.GetIsExitsHide(window));

        // It is still on screen, but no longer listens.
        player.Tap(window.GetRectTransform("BtnClose").screenRect.center);
        player.WaitUntil(() => !window.gameObject.activeSelf);
        // The second tap has left no click here. The closing callback runs when the animation
        // ends, before OnClose.
        Assert.Equal("!OnCompleteExitAnim Left closed !OnClose Close !OnClosed", TakeStory());

        // The parked instance is reused, so OnOpen runs again but OnInit does not.
        Assert.Same(window, UIManager.OpenUIWindow<SlidingWindow>());
        Assert.Equal("!OnOpen Open !OnOpened !OnStartEnterAnim", TakeStory());
        player.Click("BtnClose");
        // OnOpen has by now added the click listener twice. One click line shows that the listener
        // of the first opening was dropped at the close.
        Assert.Single(s_story, line => line.EndsWith("Click", StringComparison.Ordinal));
    });

    // The manager reuses a window that it parked or hid: a press that began in the earlier opening clicks nothing in the new one,
    // nor in a window on its way out. The button's own listener outlives the close, as that of a control which handles its
    // clicks itself does, and the still pointer would take the sliding button for the one it pressed.
    [Theory]
    [InlineData("closed and opened again")]
    [InlineData("hidden and shown again")]
    [InlineData("closing")]
    public void A_press_on_a_window_closed_or_shown_again_meanwhile_clicks_nothing(string meanwhile) => Run(player =>
    {
        UIWindowBase window = UIManager.OpenUIWindow<SlidingWindow>();
        player.WaitUntil(() => window.windowStatus == UIWindowBase.WindowStatus.Open);
        window.GetButton("BtnClose").onClick.AddListener(() => s_story.Add("Pressed"));
        // Only the press happens here; the release comes after the window has changed state.
        player.Press(player.Locate("BtnClose"));
        switch (meanwhile)
        {
            case "closed and opened again":
                // Without the animation the window is parked within the call, so the next opening
                // gets the same instance back.
                UIManager.CloseUIWindow(window, isPlayAnim: false);
                Assert.Same(window, UIManager.OpenUIWindow<SlidingWindow>());
                break;
            case "hidden and shown again":
                UIManager.ShowUI(UIManager.HideUI(window));
                break;
            default:
                UIManager.CloseUIWindow(window);
                break;
        }

        var isClosing = meanwhile == "closing";
        player.WaitUntil(() => window.windowStatus == (isClosing ? UIWindowBase.WindowStatus.CloseAnim : UIWindowBase.WindowStatus.Open));
        // The extra frames let the window settle under the still pointer. The status is then
        // checked again, because an exit that had already ended would make the closing case prove
        // nothing.
        player.Wait(3);
        Assert.True(isClosing == (window.windowStatus == UIWindowBase.WindowStatus.CloseAnim), $"{window.windowStatus}");
        // Emptied right before the release, so that what follows can only come from it.
        TakeStory();
        player.Release();
        string released = TakeStory();
        Assert.False(released.Contains("Click", StringComparison.Ordinal) || released.Contains("Pressed", StringComparison.Ordinal), released);
        if (isClosing)
        {
            return;
        }

        // A fresh press and release must reach both listeners, so only the stale press was
        // discarded and not the button's ability to click.
        player.Click("BtnClose");
        string clicked = TakeStory();
        Assert.True(clicked.Contains("SlidingWindow@0.BtnClose..Click", StringComparison.Ordinal) && clicked.Contains("Pressed", StringComparison.Ordinal), clicked);
    });

    [Fact]
    public void Windows_stack_by_layer_and_by_opening_order() => Run(player =>
    {
        UIWindowBase popup = UIManager.OpenUIWindow<PopupWindow>();
        UIWindowBase first = UIManager.OpenUIWindow<SlidingWindow>();
        UIWindowBase second = UIManager.OpenUIWindow<SlidingWindow>();
        player.WaitSeconds(1);
        // The popup was opened first and still covers both sliding windows: its layer outranks the
        // opening order.
        Assert.False(player.CanClick("BtnClose"));
        // Windows of one type are numbered from 0, and the popup is not part of the normal count.
        Assert.Equal((0, 1, 2), (first.UIID, second.UIID, UIManager.GetNormalUICount()));

        UIManager.HideUI(popup);
        player.Click("BtnClose");
        // Within one layer the later window lies on top, so the click lands on number 1 and leaves
        // number 0 as the one GetUI finds.
        Assert.Contains("SlidingWindow@1.BtnClose..Click", s_story);
        player.WaitSeconds(1);
        Assert.Same(first, UIManager.GetUI<SlidingWindow>());

        // Shows what is hidden apart from the named type, here the popup, which blocks the button
        // once more.
        UIManager.ShowOtherUI(nameof(SlidingWindow));
        Assert.False(player.CanClick("BtnClose"));
        UIManager.CloseLastUI(UIType.PopUp);
        Assert.True(player.CanClick("BtnClose"));
        Assert.Equal("CloseLastUIWindow does not support GameUI", Stage.Failure(() => UIManager.CloseLastUI(UIType.Upper)));

        UIManager.OpenUIWindow<SlidingWindow>();
        UIManager.OpenUIWindow<PopupWindow>();
        UIManager.CloseAllUI();
        Assert.All(UIManager.s_UIs.Values, Assert.Empty);

        // Added by hand and given no cameras, so it fails on the missing list, while the real
        // manager fails on the unknown key.
        var bare = new GameObject("Bare").AddComponent<UILayerManager>();
        Assert.Equal("UICameraList is null ! Main", Stage.Failure(() => bare.GetUICameraDataByKey("Main")));
        Assert.Equal("Dont Find UILayerData by Nowhere", Stage.Failure(() => UIManager.UILayerManager.GetUICameraDataByKey("Nowhere")));
    });

    [Fact]
    public void Interrupted_animations_leave_every_window_in_a_sound_state() => Run(player =>
    {
        UIWindowBase window = UIManager.OpenUIWindow<SlidingWindow>();
        // The entrance is still running. Its late completion must not turn the closed window back
        // to Open, which is what the wait of a second gives it time to do.
        UIManager.CloseUIWindow(window, isPlayAnim: false);
        player.WaitSeconds(1);
        Assert.Equal(UIWindowBase.WindowStatus.Close, window.windowStatus);

        UIManager.OpenUIWindow<SlidingWindow>();
        UIManager.CloseUIWindow(window);
        TakeStory();
        // The first window is still sliding out and so can't be reused: a second instance is made,
        // and it takes over the UIID that the first has given up.
        UIWindowBase successor = UIManager.OpenUIWindow<SlidingWindow>();
        player.WaitSeconds(1);
        Assert.NotSame(window, successor);
        Assert.Equal(window.UIID, successor.UIID);
        // Open belongs to the successor and Close to the first window, whose exit runs to its end
        // in the meantime.
        Assert.Equal(["Open", "Close"], s_story.Where(line => line is "Open" or "Close"));
        Assert.Same(window, UIManager.GetHideUI<SlidingWindow>());
    });

    [Fact]
    public void Failing_hooks_and_callbacks_are_logged_and_the_window_still_opens_and_parks() => Run(player =>
    {
        UIWindowBase window = null!;
        // Each failure is logged by the error's text alone; the completion of an animation, by nothing else.
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpened, (_, _) => throw new InvalidOperationException("watcher"));
        // Registered after the watcher that throws, so "seen" proves that one failing watcher does
        // not silence the next.
        UISystemEvent.RegisterEvent(nameof(BrokenWindow), UIEvent.OnOpened, (_, _) => s_story.Add("seen"));
        // The window's own OnOpen fails first and the watcher of OnOpened second. Neither stops
        // the opening.
        string[] opening =
        [
            "BrokenWindow OnOpen Exception: UIWindowBase GetGameObject error: BrokenWindow dont find ->BtnGone<-",
            "UISystemEvent Dispatch error:watcher",
        ];
        player.Logs(() => window = UIManager.OpenUIWindow<BrokenWindow>(), opening);
        Assert.Equal(opening, World.Errors);
        Assert.Equal((UIWindowBase.WindowStatus.Open, "seen"), (window.windowStatus, TakeStory()));

        player.Logs(() => UIManager.CloseUIWindow(window, true, (_, _) => throw new FormatException("late")), "late");
        Assert.Equal(["late"], World.Errors);
        // The callback has thrown by now, and the window must be parked all the same.
        Assert.True(UIManager.GetIsExitsHide(window));

        // Closing by type with nothing open only logs, while closing an instance that is not open
        // throws.
        player.Logs(() => UIManager.CloseUIWindow<BrokenWindow>(), "CloseUIWindow Error UI ->BrokenWindow<-  not Exist!");
        Assert.Equal("UIManager: RemoveUI error dont find UI: ->BrokenWindow<-  " + window,
            Stage.Failure(() => UIManager.CloseUIWindow(window)));
    });

    [Fact]
    public void A_destroyed_window_leaves_its_stack_and_is_initialised_again_when_next_opened() => Run(player =>
    {
        UIWindowBase window = UIManager.OpenUIWindow<SlidingWindow>();
        UIManager.DestroyUI(window);
        // The stack is empty after the destruction, and closing the last window of an empty stack
        // must pass quietly.
        UIManager.CloseLastUI();
        Assert.Equal(0, UIManager.GetNormalUICount());

        TakeStory();
        UIManager.OpenUIAsync<SlidingWindow>();
        player.Click("BtnClose");
        // Init appears again, unlike for a window that was merely parked.
        Assert.StartsWith("Init Open", TakeStory());
        Assert.Equal(Screen.safeArea, window.RectTransform.screenRect);
    });

    [Fact]
    public void A_window_refreshes_once_for_each_global_event_until_it_closes() => Run(_ =>
    {
        var window = UIManager.OpenUIWindow<SlidingWindow>();
        window.AddEventListener(EnumLogicMsg.ResetMesh);
        // The same message registered twice without a handler still gives one Refresh. The handler
        // form is kept beside it and receives the arguments.
        window.AddEventListener(EnumLogicMsg.ResetMesh);
        window.AddEventListener(EnumLogicMsg.ResetMesh, args => s_story.Add((string)args[0]));
        TakeStory();
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh, "heard");
        // The exit animation has only begun when the next event goes out, so listening ends with
        // the call to close and not with the end of the slide.
        UIManager.CloseUIWindow(window);
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh, "late");
        Assert.Equal("Refresh heard", TakeStory());
    });

    [Fact]
    public void Tips_show_briefly_and_a_confirmation_answers_only_its_last_caller() => Run(player =>
    {
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "First");
        player.WaitSeconds(1);
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "Second");
        player.WaitSeconds(0.4f);
        Assert.Equal("Second", player.Read("TextMsg"));
        // This makes 0.6 seconds since the second tip and 1.6 since the first. The text was still
        // there at 0.4, and the panel must be gone now.
        player.WaitSeconds(0.2f);
        Assert.False(player.Sees("TipsPanel"));

        // A tip lies over the screens and lets every press through to them.
        var window = UIManager.OpenUIWindow<SlidingWindow>();
        player.WaitUntil(() => window.windowStatus == UIWindowBase.WindowStatus.Open);
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "Over a button");
        player.Wait();
        TakeStory();
        var tips = UIManager.UIManagerGo.GetComponentInChildren<TipsWindow>()!;
        // BtnClose is 600 by 1200, large enough to lie beneath the tip's centre.
        player.Tap(tips.GetRectTransform("TipsPanel").screenRect.center);
        Assert.StartsWith("SlidingWindow@0.BtnClose..Click", TakeStory());

        GlobalEvent.DispatchEvent(EnumUIMsg.ShowConfirmTips, () => s_story.Add("old"), null!, "Sure?");
        // An uncast lambda passed as an object has the type Action, while this one is a CallBack,
        // so confirmations meet both kinds of delegate.
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowConfirmTips, (CallBack)(() => s_story.Add("new")), null!, "Really?");
        Assert.Equal("Really?", player.Read("ConfirmTextMsg"));
        player.Click("BtnOK");
        Assert.Equal("new", TakeStory());
        Assert.False(player.Sees("ConfirmTipsPanel"));

        // The earlier caller's actions are dropped before anything else, even by a confirmation that fails on its text.
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowConfirmTips, () => s_story.Add("kept"), null!, "Sure?");
        player.Logs(() => GlobalEvent.DispatchEvent(EnumUIMsg.ShowConfirmTips, null!, null!, 7), "System.InvalidCastException");
        // Invoked on the button itself, which needs no visible panel. A caller's action left over
        // from before would add "kept".
        tips.GetButton("BtnOK").onClick.Invoke();
        Assert.Equal("", TakeStory());

        varnolite.ToastHelper.Toast("Saved");
        player.Wait();
        Assert.Contains("Toast: Saved", World.Log);
    });

    private static void Run(Action<Player> play) => Stage.Run(() =>
    {
        RegisterWindow(() => Window<SlidingWindow>(QuietButton("BtnClose", "Close").Size(600, 1200)));
        RegisterWindow(() => Window<PopupWindow>(UIType.PopUp, Scrim()));
        RegisterWindow(() => Window<BrokenWindow>());
    }, play);

    /// <summary>
    /// Joins the words with spaces and clears the list. With nothing recorded the result is an
    /// empty string, which tests use to show that nothing ran.
    /// </summary>
    private static string TakeStory()
    {
        string story = string.Join(' ', s_story);
        s_story.Clear();
        return story;
    }

    private sealed class PopupWindow : UIWindowBase;

    private sealed class BrokenWindow : UIWindowBase
    {
        /// <summary>
        /// The window is registered without controls, so the lookup throws inside the hook.
        /// </summary>
        public override void OnOpen() => GetButton("BtnGone");
    }

    private sealed class SlidingWindow : UIWindowBase
    {
        private static readonly Vector3 s_below = new(0, -2000, 0);

        public override void OnInit() => s_story.Add("Init");

        public override void OnOpen()
        {
            s_story.Add("Open");
            // Added on each opening, because the manager drops a window's listeners when it
            // closes.
            AddOnClickListener("BtnClose", click =>
            {
                s_story.Add(click.EventKey);
                UIManager.CloseUIWindow(this, callback: (_, _) => s_story.Add("closed"));
            });
        }

        public override void OnClose() => s_story.Add("Close");

        public override void OnRefresh() => s_story.Add("Refresh");

        public override void OnCompleteEnterAnim() => s_story.Add("Entered");

        public override void OnCompleteExitAnim() => s_story.Add("Left");

        /// <summary>
        /// Hands the completion to the tween and ends at once. The window stays in its opening
        /// state until the tween calls back, not until this coroutine is done.
        /// </summary>
        public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
        {
            AnimSystem.UguiMove(m_uiRoot, s_below, Vector3.zero, callBack: Completion(animComplete, callBack, objs));
            yield break;
        }

        public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
        {
            // No start position is given, unlike in EnterAnim, since an exit may begin before the
            // entrance has brought the window to its place.
            AnimSystem.UguiMove(m_uiRoot, null, s_below, callBack: Completion(animComplete, callBack, objs));
            yield break;
        }
    }
}
