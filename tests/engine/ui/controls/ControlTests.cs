/*
 * Plays pointer, wheel and keyboard input against buttons, toggles, sliders, scrollbars, lists and
 * text fields. Stage sends the input and steps the frames; listeners collect what a control
 * reports, and the tests compare that with the control's own state. Many steps build on the state
 * left by the one before, so their order matters. NewField supplies the plate and text that the
 * field tests share.
 */
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.EngineTests.Stage;

namespace Craterfall.Tests.EngineTests;

public class ControlTests
{
    [Fact]
    public void A_button_looks_hovered_pressed_and_disabled_without_its_transform_changing() => World.Run(() =>
    {
        Button button = NewCanvas().Add<Image>().And<Button>();
        MoveTo(1, 1);
        AssertSettlesOn(ControlLook.Hovered);
        Press();
        AssertSettlesOn(ControlLook.Pressed);
        Release();
        button.interactable = false;
        AssertSettlesOn(ControlLook.Disabled);

        void AssertSettlesOn(ControlLook look)
        {
            // A look is reached over several frames, so it is measured after five.
            World.Step(5);
            var corner = Draw().Overlay.Vertices[0];
            // The button is 200 wide, so its left edge lies 100 times the look's scale from the
            // middle. The scale shows in the drawn vertices while the transform stays at one.
            Assert.Equal(Middle.x - (100 * look.Scale), corner.Position.x, 0.01f);
            Assert.Equal(255 * look.Alpha, corner.Color.a, 1f);
            Assert.Equal(Vector3.one, button.transform.localScale);
        }
    });

    [Fact]
    public void Toggles_sliders_and_scrollbars_report_changes_unless_set_quietly() => World.Run(() =>
    {
        var heard = new List<object>();
        Canvas canvas = NewCanvas();
        Toggle toggle = canvas.Add<Image>(y: 400).And<Toggle>();
        Slider slider = canvas.Add<Image>().And<Slider>(control => control.maxValue = 8);
        Scrollbar bar = canvas.Add<Image>(y: -400).And<Scrollbar>();
        (bar.size, bar.direction) = (0.5f, TrackDirection.TopToBottom);
        toggle.onValueChanged.AddListener(value => heard.Add(value));
        slider.onValueChanged.AddListener(value => heard.Add(value));
        bar.onValueChanged.AddListener(value => heard.Add(value));

        Click(y: 400);
        // The click has already switched it on, so this changes nothing and is not reported.
        toggle.isOn = true;
        // At 50 the pointer is 150 along a track of 200, and 150 / 200 * 8 = 6. Moving past the
        // end then gives the maximum, 8.
        Press(50);
        MoveTo(400, 0);
        Release();
        // The bar spans -500 to -300 and its handle fills the upper half, so this takes hold of
        // the handle without moving it. Dragging 50 down over 100 of free travel gives 0.5.
        Press(y: -310);
        MoveTo(0, -360);
        Release();
        toggle.SetIsOnWithoutNotify(false);
        bar.SetValueWithoutNotify(1);

        Assert.Equal([true, 6f, 8f, 0.5f], heard.Select(value => value is float number ? MathF.Round(number, 3) : value));
    });

    [Fact]
    public void A_list_follows_drag_and_wheel_glides_on_and_returns_within_its_ends() => World.Run(() =>
    {
        ScrollRect list = NewCanvas().Add<Image>(height: 400).And<ScrollRect>(view => view.horizontal = false);
        RectTransform content = list.content = list.Add<Image>(height: 2400).rectTransform;
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1);
        Vector2 reported = default;
        list.onValueChanged.AddListener(position => reported = position);

        Press();
        MoveTo(30, 100);
        Assert.Equal(new Vector2(0, 100), content.anchoredPosition);
        // The content is 2400 high in a view of 400, so it travels 2000; 100 from the top is 1 -
        // 100 / 2000 = 0.95.
        Assert.Equal(0.95f, reported.y, 0.001f);
        Release();
        World.StepSeconds(3);
        // The drag alone gave 100; the rest comes from gliding on after the release.
        Assert.InRange(content.anchoredPosition.y, 300, 2000);
        Assert.Equal(Vector2.zero, list.velocity);

        list.verticalNormalizedPosition = 1;
        Press();
        MoveTo(0, -150);
        // Past the end the content gives way by less than the pointer's 150, and goes back to 0
        // once released.
        Assert.InRange(content.anchoredPosition.y, -100, -10);
        Release();
        World.StepSeconds(2);
        Assert.Equal(0, content.anchoredPosition.y, 0.01f);

        MoveTo(0, 0);
        // A notch moves 160: two down give 320, a hundred stop at the end of 2000, and one up
        // gives 1840.
        foreach ((float notches, float expected) in new[] { (-2f, 320f), (-100f, 2000f), (1f, 1840f) })
        {
            InputFeed.Scroll(notches);
            World.StepSeconds(1);
            Assert.Equal(expected, content.anchoredPosition.y, 0.01f);
        }
    });

    [Fact]
    public void A_field_holds_the_keyboard_until_it_is_left() => World.Run(() =>
    {
        InputField field = NewField(multiLine: false);
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        Type("ignored");

        // Switching the field off comes last, since it could not be clicked again afterwards.
        Action[] waysOut =
            [() => Keys(KeyCode.Return), () => Keys(KeyCode.Escape), () => Click(y: 600), () => field.gameObject.SetActive(false)];
        foreach (Action leave in waysOut)
        {
            Click(290);
            Type("x");
            // E stays down from here on, so the check after leaving shows that a held key is heard
            // again without a new press.
            InputFeed.PressKey(KeyCode.E);
            World.Step();
            Assert.False(Input.GetKey(KeyCode.E));
            leave();
            Assert.True(Input.GetKey(KeyCode.E));
        }

        // Leaving reports the text once, and Escape keeps what was typed instead of undoing it.
        Assert.Equal(["x", "xx", "xxx", "xxxx"], ended);
    });

    [Fact]
    public void A_field_is_edited_with_caret_selection_and_clipboard() => World.Run(() =>
    {
        InputField field = NewField(multiLine: true);
        // The long paste shows the limit: "\r\n" becomes one "\n", then 4 + 1 + 7 characters fill
        // the 12 and the rest is dropped.
        field.characterLimit = 12;
        string heard = "";
        field.onValueChanged.AddListener(text => heard = text);
        Click();
        (Action Edit, string Result)[] steps =
        [
            (() => Type("ab😀"), "ab😀"),
            (() => Keys(KeyCode.Backspace), "ab"),
            (() => Keys(KeyCode.Return), "ab\n"),
            (() => Type("cd"), "ab\ncd"),
            (() => Keys(KeyCode.UpArrow, KeyCode.Home, KeyCode.Delete), "b\ncd"),
            (() => Keys(KeyCode.LeftShift, KeyCode.RightArrow, KeyCode.RightArrow), "b\ncd"),
            (() => Keys(KeyCode.LeftControl, KeyCode.X), "cd"),
            (() => Keys(KeyCode.End, KeyCode.LeftControl, KeyCode.V), "cdb\n"),
            (() => Clipboard.text = "0123\r\n456789abcdef", "cdb\n"),
            (() => Keys(KeyCode.LeftControl, KeyCode.A, KeyCode.V), "0123\n456789a"),
            (() => field.text = "<b>set</b>", "<b>set</b>"),
        ];
        // Each step starts from the text, caret, selection and clipboard left by the one before.
        // Backspace removes the emoji whole though it is two chars, and Shift with two Rights
        // selects "b\n", which is cut and later pasted.
        foreach ((Action edit, string result) in steps)
        {
            edit();
            // The shown text equals the raw one, tags included, and setting text from code is
            // reported too.
            Assert.Equal((result, result), (field.textComponent!.text, heard));
        }

        // Dragging across the line selects all of it, so the typed letter replaces the text.
        Press(-299, 90);
        MoveTo(290, 90);
        Release();
        Type("z");
        Assert.Equal("z", field.text);
    });

    [Fact]
    public void A_long_entry_moves_so_that_the_caret_stays_in_view() => World.Run(() =>
    {
        InputField field = NewField(multiLine: false);
        Text text = field.textComponent!;
        Click();
        Type(new string('m', 60));
        // Sixty letters are wider than the field, so the text slides left until the caret after
        // the last one meets the right edge.
        Assert.Equal(field.rectTransform.screenRect.xMax, text.transform.TransformPoint(text.layout.CaretAt(60).min).x, 1f);
        Keys(KeyCode.Home);
        Assert.Equal(Vector2.zero, text.rectTransform.anchoredPosition);
    });

    private static InputField NewField(bool multiLine)
    {
        Image plate = NewCanvas().Add<Image>(width: 600);
        // The text is as wide as its plate, so at an offset of zero their edges coincide.
        Text text = plate.Add<Text>(width: 600);
        return plate.And<InputField>(field => (field.textComponent, field.multiLine) = (text, multiLine));
    }
}
