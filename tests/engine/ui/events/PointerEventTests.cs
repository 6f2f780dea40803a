using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.EngineTests.Stage;

namespace Craterfall.Tests.EngineTests;

public class PointerEventTests
{
    [Fact]
    public void A_click_arrives_once_before_updates_even_when_time_stands_or_the_engine_is_suspended() => World.Run(() =>
    {
        var seen = new List<string>();
        Button button = NewCanvas().Add<Image>().And<Button>();
        button.And<EventSystem>();
        button.And<Updater>().OnUpdate = () => seen.Add("update");
        button.onClick.AddListener(() => seen.Add("click"));

        Press();
        seen.Clear();
        Release();
        Assert.Equal(["click", "update"], seen);

        Time.timeScale = 0;
        Click();
        Engine.Suspend();
        Click();
        Assert.Equal(3, seen.Count(entry => entry == "click"));
    });

    [Fact]
    public void A_button_clicks_only_when_it_is_usable_and_pressed_and_released_on() => World.Run(() =>
    {
        int inner = 0, outer = 0;
        Button around = NewCanvas().Add<Image>(width: 600).And<Button>();
        Button button = around.Add<Image>().And<Button>();
        around.onClick.AddListener(() => outer++);
        button.onClick.AddListener(() => inner++);

        Press();
        MoveTo(250, 0);
        Release();
        Assert.Equal((0, 0), (inner, outer));

        button.interactable = false;
        Click();
        Assert.Equal((0, 0), (inner, outer));

        (button.interactable, button.enabled) = (true, false);
        Click();
        Assert.Equal((0, 1), (inner, outer));

        button.enabled = true;
        Click();
        Assert.Equal((1, 1), (inner, outer));
    });

    [Fact]
    public void Listeners_run_from_a_snapshot_and_a_failing_one_costs_only_that_click() => World.Run(() =>
    {
        int calls = 0;
        Button button = NewCanvas().Add<Image>().And<Button>();
        button.onClick.AddListener(() =>
        {
            button.onClick.RemoveAllListeners();
            button.onClick.AddListener(() => throw new InvalidOperationException("broken"));
            button.gameObject.SetActive(false);
        });
        button.onClick.AddListener(() => calls++);
        Click();
        Assert.Equal(1, calls);
        Assert.Empty(World.Errors);

        button.gameObject.SetActive(true);
        Click();
        Assert.Contains("broken", Assert.Single(World.Errors));

        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => EngineObject.DestroyImmediate(button.gameObject));
        Click();
        Click();
        Assert.Single(World.Errors);
    });

    [Fact]
    public void A_drag_bubbles_up_with_what_is_under_the_pointer_and_cancels_the_click() => World.Run(() =>
    {
        var seen = new List<string>();
        Image root = NewCanvas().Add<Image>(width: 1000);
        Button button = root.Add<Image>().And<Button>();
        button.onClick.AddListener(() => seen.Add("click"));
        EventTrigger trigger = root.And<EventTrigger>();
        foreach (EventTriggerType kind in new[] { EventTriggerType.BeginDrag, EventTriggerType.Drag, EventTriggerType.EndDrag })
        {
            trigger.On(kind).AddListener(data =>
                seen.Add($"{kind} {data.position.x} {data.delta.x} {data.pointerCurrentRaycast.gameObject == button.gameObject}"));
        }

        Press();
        MoveTo(5, 0);
        Release();
        Assert.Equal(["click"], seen);

        seen.Clear();
        Press();
        MoveTo(300, 0);
        MoveTo(10, 0);
        Release();
        Assert.Equal(["BeginDrag 840 300 False", "Drag 840 300 False", "Drag 550 -290 True", "EndDrag 550 0 True"], seen);
    });

    [Fact]
    public void Switching_the_event_system_off_ends_a_press_without_a_click() => World.Run(() =>
    {
        var seen = new List<EventTriggerType>();
        EventTrigger trigger = NewCanvas().Add<Image>().And<EventTrigger>();
        Array.ForEach(Enum.GetValues<EventTriggerType>(), kind => trigger.On(kind).AddListener(_ => seen.Add(kind)));

        Press();
        EventSystem.current!.enabled = false;
        Release();
        Click();

        Assert.Equal("PointerEnter PointerDown PointerExit PointerUp", string.Join(' ', seen));
    });

    // A panel that grows or flies in carries its buttons from under a still finger. The tap is still the button's, wherever it
    // has got to, unless something covers it by then or the pointer went as far as a drag.
    [Theory]
    [InlineData("still", 1)]
    [InlineData("stirred", 1)]
    [InlineData("dragged away", 0)]
    [InlineData("covered", 0)]
    [InlineData("put away", 0)]
    public void A_tap_clicks_the_button_that_moved_from_under_it_unless_it_is_covered_gone_or_left(string meanwhile, int clicks) =>
        World.Run(() =>
        {
            int clicked = 0;
            Canvas canvas = NewCanvas();
            Button button = canvas.Add<Image>().And<Button>();
            button.onClick.AddListener(() => clicked++);

            Press();
            button.rectTransform.anchoredPosition = new Vector2(0, 300);
            switch (meanwhile)
            {
                case "stirred":
                    MoveTo(12, 0);
                    break;
                case "dragged away":
                    MoveTo(40, 0);
                    break;
                case "covered":
                    canvas.Add<Image>(y: 300);
                    break;
                case "put away":
                    button.gameObject.SetActive(false);
                    break;
            }

            Release();
            Assert.Equal(clicks, clicked);
        });

    // A press belongs to the opening of the window where it began. A still tap is no longer that window's once it is closing,
    // or hidden and shown again, in place or elsewhere; nor is it the button's when anything that takes the pointer came up or
    // slid in under it as the button moved clear, be it another window or a panel or button of the button's own window, nor
    // after a turn of the wheel, which ends the still tap as a drag does, though nothing scrolled. A button that flies in over
    // its own window's shade, or carried by the panel it sits on, still takes it.
    [Theory]
    [InlineData("closing", 0)]
    [InlineData("shown again in place", 0)]
    [InlineData("shown again elsewhere", 0)]
    [InlineData("another window under the pointer", 0)]
    [InlineData("a panel of its window under the pointer", 0)]
    [InlineData("the next button of its panel slid under the pointer", 0)]
    [InlineData("moved as the wheel turned", 0)]
    [InlineData("flown in over its own shade", 1)]
    [InlineData("carried by its own panel", 1)]
    public void A_tap_belongs_to_the_opening_of_the_window_where_it_began(string meanwhile, int clicks) => World.Run(() =>
    {
        int clicked = 0, others = 0;
        Canvas canvas = NewCanvas();
        Window window = canvas.Add<Window>(width: 1080, height: 1920);
        Image shade = window.Add<Image>(width: 1080, height: 1920);
        shade.raycastTarget = meanwhile == "flown in over its own shade";
        Image panel = window.Add<Image>(width: 600, height: 800);
        panel.raycastTarget = meanwhile == "carried by its own panel";
        Button next = panel.Add<Image>(y: -300).And<Button>();
        next.onClick.AddListener(() => others++);
        Button button = panel.Add<Image>().And<Button>();
        button.onClick.AddListener(() => clicked++);

        Press();
        switch (meanwhile)
        {
            case "closing":
                window.isClosing = true;
                button.transform.localScale = Vector3.one * 0.8f;
                break;
            case "shown again in place" or "shown again elsewhere":
                window.gameObject.SetActive(false);
                World.Step();
                ((RectTransform)window.transform).anchoredPosition = new Vector2(0, meanwhile.EndsWith("elsewhere", StringComparison.Ordinal) ? 300 : 0);
                window.gameObject.SetActive(true);
                break;
            case "moved as the wheel turned":
                InputFeed.Scroll(-0.6f);
                World.Step();
                button.rectTransform.anchoredPosition = new Vector2(0, 300);
                break;
            case "another window under the pointer":
                canvas.Add<Window>().Add<Image>();
                button.rectTransform.anchoredPosition = new Vector2(0, 300);
                break;
            case "a panel of its window under the pointer":
                window.Add<Image>();
                button.rectTransform.anchoredPosition = new Vector2(0, 300);
                break;
            case "the next button of its panel slid under the pointer":
                panel.rectTransform.anchoredPosition = new Vector2(0, 300);
                break;
            case "carried by its own panel":
                panel.rectTransform.anchoredPosition = new Vector2(0, 150);
                break;
            default:
                button.rectTransform.anchoredPosition = new Vector2(0, 300);
                break;
        }

        Release();
        Assert.Equal((clicks, 0), (clicked, others));
    });

    // A row pressed and then scrolled on has left the still finger for the next row: neither is clicked. The wheel may turn
    // while the button is down or in the very report that lets it go, on either side of the release, as the desktop reports a
    // poll's wheel after its button; a turn reported only after the release, once a tap is over, leaves that tap its click.
    [Theory]
    [InlineData("by the wheel", 0)]
    [InlineData("otherwise", 0)]
    [InlineData("by the wheel just before the release", 0)]
    [InlineData("by the wheel just after the release", 0)]
    [InlineData("by the wheel after a quick tap", 1)]
    public void A_row_that_scrolled_from_under_a_still_press_is_not_clicked(string scrolled, int clicks) => World.Run(() =>
    {
        var clicked = new List<int>();
        ScrollRect list = NewCanvas().Add<Image>(height: 400).And<ScrollRect>(view => view.horizontal = false);
        RectTransform content = list.content = list.Add<Image>(height: 2400).rectTransform;
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1);
        for (int row = 0; row < 24; row++)
        {
            int index = row;
            Button button = content.Add<Image>(y: 1150 - (100 * row), height: 100).And<Button>();
            button.onClick.AddListener(() => clicked.Add(index));
        }

        Click(y: -10);
        Assert.Equal([2], clicked);

        MoveTo(0, -10);
        InputFeed.PressPointer();
        if (scrolled == "by the wheel after a quick tap")
        {
            InputFeed.ReleasePointer();
        }

        World.Step();
        switch (scrolled)
        {
            case "by the wheel":
                InputFeed.Scroll(-0.6f);
                World.StepSeconds(1);
                Release();
                break;
            case "otherwise":
                content.anchoredPosition = new Vector2(0, 96);
                World.StepSeconds(1);
                Release();
                break;
            case "by the wheel just before the release":
                InputFeed.Scroll(-0.6f);
                Release();
                break;
            case "by the wheel just after the release":
                InputFeed.ReleasePointer();
                InputFeed.Scroll(-0.6f);
                World.Step();
                break;
            default:
                InputFeed.Scroll(-0.6f);
                World.Step();
                break;
        }

        World.StepSeconds(1);
        Assert.Equal((96f, 1 + clicks), (MathF.Round(content.anchoredPosition.y), clicked.Count));
    });

    // The world reads the press in its updates, after the pointer's events: by then the press has to say whose it is, and keep
    // saying so while it is dragged off the panel and in the frame it ends.
    [Fact]
    public void A_press_that_begins_on_a_panel_stays_the_interfaces_until_it_ends() => World.Run(() =>
    {
        var seen = new List<bool>();
        Image panel = NewCanvas().Add<Image>();
        Image decoration = panel.canvas!.Add<Image>(x: -400);
        decoration.raycastTarget = false;
        panel.And<Updater>().OnUpdate = () => seen.Add(EventSystem.isPressOverUI);

        Press();
        MoveTo(400, 0);
        Release();
        Assert.Equal([true, true, true], seen[^3..]);

        foreach (float x in new[] { 400f, -400f })
        {
            Press(x);
            Release();
            Assert.Equal([false, false], seen[^2..]);
        }

        Press();
        Release();
        MoveTo(0, 0);
        Assert.False(seen[^1]);

        EventSystem.current!.enabled = false;
        Press();
        Assert.False(seen[^1]);
    });

    [Fact]
    public void Hits_follow_scale_activity_and_masks_and_ignore_decoration() => World.Run(() =>
    {
        Image panel = NewCanvas().Add<Image>();
        Image child = panel.Add<Image>(x: 150);
        Assert.Equal(child, HitAt(90));
        Assert.True(EventSystem.IsPointerOverUI());

        foreach ((float scale, Graphic? expected) in new (float, Graphic?)[] { (0, null), (0.3f, null), (2, panel), (1, child) })
        {
            panel.transform.localScale = Vector3.one * scale;
            Assert.Equal(expected, HitAt(90));
        }

        panel.And<RectMask>();
        Assert.Null(HitAt(200));
        panel.raycastTarget = false;
        Assert.False(EventSystem.IsPointerOverUI());

        Image parked = panel.canvas!.Add<Image>(x: 700);
        Assert.Null(HitAt(700));
        parked.rectTransform.anchoredPosition = Vector2.zero;
        Assert.Equal(parked, HitAt());
        parked.gameObject.SetActive(false);
        Assert.Null(HitAt());
    });

    [Fact]
    public void A_copy_calls_bound_operations_on_its_own_parts_and_starts_without_listeners() => World.Run(() =>
    {
        int heard = 0;
        Canvas canvas = NewCanvas();
        Button original = canvas.Add<Image>(y: 500).And<Button>();
        Text label = original.Add<Text>();
        original.onClick.Bind(label, text => text.text += "a");
        original.onClick.Bind(label, text => text.text += "b");
        original.onClick.AddListener(() => heard++);

        GameObject copy = EngineObject.Instantiate(original.gameObject, canvas.transform);
        copy.transform.localPosition = Vector3.zero;
        Click();

        Assert.Equal(("ab", "", 0), (copy.GetComponentInChildren<Text>()!.text, label.text, heard));
    });

    // Opens as the game's windows do: each time it comes on show, and never while it is on its way out.
    private sealed class Window : Component, IPanelOpening
    {
        private int _openings;

        public bool isClosing;

        public int? opening => isClosing ? null : _openings;

        protected override void OnEnable() => _openings++;
    }

    private sealed class Updater : Behaviour
    {
        public Action? OnUpdate;

        protected override void Update() => OnUpdate?.Invoke();
    }
}
