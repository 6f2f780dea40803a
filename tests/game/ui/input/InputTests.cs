/*
 * Follows input events from a press, a key string or a direct dispatch through InputManager to
 * their listeners, and checks who hears them, in what order and what is logged when a listener
 * fails. Tests of the bus alone run in a bare World, while those with clicks and drags run on a
 * Stage with a Player. Listeners belong to an event class and a key, so a dispatch must match
 * both. The small components and events at the end record what reaches them, and some are shared
 * with other tests.
 */
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Tests.UITests;

public class InputTests
{
    [Fact]
    public void An_event_passes_three_stages_whatever_its_listeners_do() => World.Run(() =>
    {
        List<string> heard = [];
        InputManager.OnEveryEventDispatch = (key, _) => heard.Add("every " + key);
        // The key is window, control, parameter and kind of event joined by dots, and the empty
        // parameter leaves two dots in a row.
        InputManager.AddListener<InputUIOnClickEvent>("W.Outer..Click", _ =>
        {
            // This nested dispatch finishes before the outer one goes on, so both Inner entries
            // come first. Inner has no listener for its key, and therefore begins with the type
            // stage.
            InputManager.Dispatch(new InputUIOnClickEvent("W", "Inner", ""));
            throw new InvalidOperationException("The outer handler failed");
        });
        // The exception above ends the key stage, so this listener is not reached. The type stage
        // and the every-event stage still follow.
        InputManager.AddListener<InputUIOnClickEvent>("W.Outer..Click", _ => heard.Add("after the failure"));
        InputManager.AddAllEventListener<InputUIOnClickEvent>(click => heard.Add("type " + click.m_compName));
        // The handler set first stays in place, so "too late" is never heard.
        InputManager.OnEveryEventDispatch = (_, _) => heard.Add("too late");

        InputManager.Dispatch(nameof(InputUIOnClickEvent), new InputUIOnClickEvent("W", "Outer"));
        Assert.Equal(["type Inner", "every W.Inner..Click", "type Outer", "every W.Outer..Click"], heard);
        Assert.Equal(
            "DispatchSingleEvent Name: InputUIOnClickEvent key: W.Outer..Click Exception: The outer handler failed", Assert.Single(World.Errors));
    });

    [Fact]
    public void Dispatchers_are_made_by_name_for_event_classes_only() => World.Run(() =>
    {
        int heard = 0;
        InputEventHandle<IInputEventBase> untyped = _ => heard++;
        // Adding a listener by name also creates the dispatcher for that event class.
        InputManager.AddListener(nameof(BellEvent), nameof(BellEvent), untyped);
        InputManager.AddListener<BellEvent>(_ => heard += 10);
        InputManager.Dispatch(new BellEvent());
        InputManager.RemoveListener(nameof(BellEvent), nameof(BellEvent), untyped);
        InputManager.Dispatch(new BellEvent());
        InputManager.UnLoadDispatcher<BellEvent>();
        InputManager.Dispatch(new BellEvent());
        // The first dispatch adds 1 + 10, the second 10 after the untyped listener is gone, and
        // the third nothing because the dispatcher was unloaded: 21.
        Assert.Equal(21, heard);
        // This makes a new dispatcher after the unload, which is why LoadDispatcher below reports
        // that one exists.
        InputManager.AddAllEventListener(nameof(BellEvent), (_, _) => throw new InvalidOperationException("Nobody is listening"));
        InputManager.Dispatch(new BellEvent());
        Assert.Equal("AllEventDispatch name: BellEvent key: BellEvent Exception:Nobody is listening", Assert.Single(World.Errors));

        Assert.EndsWith("eventKey: ->k<-", Stage.Failure(() => InputManager.RemoveListener(nameof(BellEvent), "k", untyped)));
        Assert.Equal("BellEvent Dispatcher has exist!", Stage.Failure(() => InputManager.LoadDispatcher(nameof(BellEvent))));
        // AnimData is a class but no input event, and the next check names an interface. Neither
        // may yield a dispatcher.
        Assert.Equal("AnimData is not dont have class!", Stage.Failure(() => InputManager.GetDispatcher(nameof(AnimData))));
        Assert.Equal("IInputDispatcher is not IInputDispatcher subclass!",
            Stage.Failure(() => InputManager.GetDispatcher(nameof(IInputDispatcher))));
        // The name picks the BellEvent dispatcher, and the event handed to it is of another class,
        // so the cast fails.
        Assert.Throws<InvalidCastException>(() => InputManager.Dispatch(nameof(BellEvent), new InputUIOnClickEvent()));
    });

    [Fact]
    public void Operation_creators_are_polled_each_frame_while_live_input_is_on() => Stage.Run(player =>
    {
        int waves = 0;
        InputManager.AddListener<WaveEvent>(_ => waves++);
        InputManager.Init();
        InputOperationEventProxy.LoadEventCreater<BrokenCreater>();
        InputOperationEventProxy.LoadEventCreater<WaveCreater>();
        // The broken creator is loaded ahead of the other one. Its exception is logged and the
        // wave of that frame is still sent.
        player.Logs(() => player.Wait(), "The waves have stopped");

        InputOperationEventProxy.UnLoadEventCreater<BrokenCreater>();
        // With no errors listed, Logs demands an empty log.
        player.Logs(() => player.Wait(2));
        IInputProxyBase.IsActive = false;
        player.Wait(2);
        // One frame beside the broken creator and two without it make 3. The two frames with live
        // input off add nothing.
        Assert.Equal(3, waves);
    });

    [Fact]
    public void Recorded_drags_and_press_stages_read_back_with_their_keys() => World.Run(() =>
    {
        var drag = new InputUIOnDragEvent("W@0", "Pad", "x") { m_t = 1.5f, m_delta = new Vector2(3, -4) };
        var read = Data.JsonUtils.FromJson<InputUIOnDragEvent>(drag.Serialize())!;
        // The event key is put together again from the window, control and parameter that were
        // read back, so a field lost in the JSON would show in it.
        Assert.Equal(("W@0.Pad.x.Drag", 1.5f, drag.m_delta), (read.EventKey, read.m_t, read.m_delta));

        var press = new InputUILongPressEvent("W@0", "Pad") { m_type = InputUIEventType.PressDown };
        var readPress = Data.JsonUtils.FromJson<InputUILongPressEvent>(press.Serialize())!;
        Assert.Equal(("W@0.Pad..LongPress", InputUIEventType.PressDown), (readPress.EventKey, readPress.m_type));
    });

    [Fact]
    public void A_click_sounds_after_its_handler_until_it_is_unbound_or_live_input_is_off() => Stage.Run(
        () => QuietButton("Btn", "Press"),
        (player, window) =>
        {
            Frame.GameDataManager.IsSoundOpen = true;
            int clicks = 0;
            // The delegate is kept in a variable because the same one has to be handed over again
            // to remove it.
            InputEventHandle<InputUIOnClickEvent> count = _ => clicks++;
            window.AddOnClickListener("Btn", count);
            IInputProxyBase.IsActive = false;
            player.Click("Btn");
            // With live input off, the click neither reaches the handler nor makes a sound.
            Assert.Equal((0, false), (clicks, IsClickSounding()));

            IInputProxyBase.IsActive = true;
            player.Click("Btn");
            player.Wait();
            Assert.Equal((1, true), (clicks, IsClickSounding()));

            window.RemoveOnClickListener("Btn", count);
            player.Click("Btn");
            Assert.Equal(1, clicks);
            // The registration went with the first removal, so a second one throws.
            Assert.StartsWith("GetClickRegisterInfo Exception not find", Stage.Failure(() => window.RemoveOnClickListener("Btn", count)));
        });

    [Fact]
    public void A_pad_reports_taps_holds_and_drags() => Stage.Run(
        () => Group().Size(600).Blocking().With<LongPressAcceptor>().With<DragAcceptor>().Named("Pad"),
        (player, window) =>
        {
            List<string> heard = [];
            window.AddLongPressListener("Pad", press => heard.Add(press.m_type.ToString()));
            Vector2 middle = player.Locate("Pad");
            // A hold of 0.9 seconds is a tap and ends in a click. One of 3 seconds becomes a long
            // press, and its release makes no click.
            Assert.Equal("PressDown PressUp Click", Hold(0.9f));
            Assert.Equal("PressDown LongPress PressUp", Hold(3));

            // A PressUp handler that resets the area makes the press a click as well.
            var acceptor = window.GetGameObject("Pad").GetComponent<LongPressAcceptor>()!;
            InputManager.AddListener<InputUILongPressEvent>(InputUILongPressEvent.GetEventKey(window.UIEventKey, "Pad"), press =>
            {
                if (press.m_type == InputUIEventType.PressUp)
                {
                    acceptor.ResetAcceptor();
                }
            });
            Assert.Equal("PressDown LongPress PressUp Click", Hold(3));
            // The hold is measured in scaled time, so with time standing still 3 seconds of frames
            // do not make a long press.
            Time.timeScale = 0;
            Assert.Equal("PressDown PressUp Click", Hold(3));

            // This clears the window's own listeners. The one added through InputManager above may
            // stay, as it writes nothing to the list.
            window.RemoveAllListener();
            heard.Clear();
            window.AddBeginDragListener("Pad", drag => heard.Add(drag.EventKey));
            window.AddOnDragListener("Pad", drag => heard.Add($"by {drag.m_delta.x}"));
            window.AddEndDragListener("Pad", drag => heard.Add($"at {drag.m_dragPosition.x}"));
            player.Drag(middle, middle + new Vector2(200, 0), frames: 2);
            // The 200 units are spread over 2 frames, 100 each, and the drag ends at 540 + 200 =
            // 740.
            Assert.Equal(["PlainWindow@0.Pad..BeginDrag", "by 100", "by 100", "at 740"], heard);

            string Hold(float seconds)
            {
                heard.Clear();
                player.Press(middle);
                player.WaitSeconds(seconds);
                player.Release();
                return string.Join(' ', heard);
            }
        });

    [Fact]
    public void Drag_windows_and_scene_objects_hear_their_own_presses_through_the_bus() => Stage.Run(
        () => RegisterWindow(() => Window<DragWindow>(Scrim())),
        player =>
        {
            var middle = new Vector2(540, 960);
            var window = UIManager.OpenUIWindow<DragWindow>();
            window.InitEvent(window.UIEventKey);
            player.Drag(middle, middle + Vector2.up * 100, frames: 1);
            UIManager.DestroyUI(window);
            // The window is destroyed by now, so this release must find no listener. The one
            // PressUp expected below is from the end of the drag.
            InputUIEventProxy.DispatchMouseEvent(window.name, window.name, isDown: false);
            Assert.Equal(["DragWindow.DragWindow..Drag", "DragWindow.DragWindow..PressUp"], window.Heard);

            // The camera stands 10 units back from the origin, where the ball is, so a tap in the
            // middle of the screen hits the collider.
            new GameObject("Eye") { tag = Camera.MainTag }.AddComponent<Camera>().transform.position = Vector3.back * 10;
            var ball = new GameObject("Ball").AddComponent<SphereCollider>().gameObject.AddComponent<Ball>();
            ball.InitEvent("");
            player.Tap(middle);
            ball.DisposeEvent();
            player.Tap(middle);
            // The tap before DisposeEvent counts and the one after it does not.
            Assert.Equal(1, ball.Presses);
        });

    [Fact]
    public void A_scroll_view_moves_by_its_own_events_for_each_init_until_a_dispose_of_its_own() => World.Run(() =>
    {
        var view = new GameObject("View").AddComponent<CountingScroll>();
        Scroll();
        view.Init("W@0", 0);
        view.Init("W@0", 0);
        view.Dispose();
        Scroll();
        view.Dispose();
        Scroll();
        // The first scroll comes before any Init. Two Inits and one Dispose leave one registration
        // for the second scroll, and the second Dispose removes it before the third: 0 + 1 + 0.
        Assert.Equal(1, view.Moves);

        static void Scroll() => InputUIEventProxy.DispatchScrollEvent("W@0", "View", "", Vector2.one);
    });

    /// <summary>
    /// The pattern also requires a clip, so a source without one is passed over instead of
    /// throwing.
    /// </summary>
    private static bool IsClickSounding() =>
        EngineObject.FindObjectsOfType<AudioSource>().Any(source => source is { isPlaying: true, clip.name: "Button" });

    private sealed class DragWindow : DragUIInput
    {
        public List<string> Heard { get; } = [];

        public override void OnDragEvent(InputUIOnDragEvent inputEvent) => Heard.Add(inputEvent.EventKey);

        public override void OnMouseUpEvent(InputUIOnMouseEvent inputEvent) => Heard.Add(inputEvent.EventKey);
    }

    /// <summary>
    /// Counts moves instead of making them, so each registration that hears a scroll adds exactly
    /// one.
    /// </summary>
    private sealed class CountingScroll : ScrollRectInput
    {
        public int Moves { get; private set; }

        protected override void OnSetContentAnchoredPosition(InputUIOnScrollEvent e) => Moves++;
    }

    private sealed class Ball : MouseDownUp
    {
        public int Presses { get; private set; }

        public override void OnMouseDownEvent(InputUIOnMouseEvent inputEvent) => Presses++;
    }
}

/// <summary>
/// Carries no data. The tutorial table refers to it by its class name, and the dispatcher tests
/// create its dispatcher the same way.
/// </summary>
internal sealed class BellEvent : IInputEventBase;

internal sealed class WaveEvent : IInputOperationEventBase;

internal sealed class WaveCreater : IInputOperationEventCreater
{
    /// <summary>
    /// Runs once for each poll, so the number of waves equals the number of frames polled.
    /// </summary>
    public void EventTriggerLogic() => InputOperationEventProxy.DispatchInputOperationEvent(new WaveEvent(), nameof(WaveEvent));
}

internal sealed class BrokenCreater : IInputOperationEventCreater
{
    /// <summary>
    /// Throws at each poll until it is unloaded, which lets a test tell whether one creator's
    /// failure stops the others.
    /// </summary>
    public void EventTriggerLogic() => throw new NotSupportedException("The waves have stopped");
}
