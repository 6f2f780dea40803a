/*
 * Drives the immediate-mode GUI with simulated clicks, scrolling and typing, then checks what the
 * controls reported, where they lie and what was drawn. Each test hands a drawing action to Paint,
 * which attaches it to a Painter and steps one frame, so GUI.Find has rectangles to return. After
 * that, input helpers act on the live controls, and disabling the Painter withdraws its drawing.
 */
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.EngineTests.Stage;

namespace Craterfall.Tests.EngineTests;

public class ImmediateGuiTests
{
    /// <summary>
    /// Centred on the screen, so the rectangle is the same whether y is counted from the top or the
    /// bottom.
    /// </summary>
    private static readonly Rect s_area = new(140, 560, 800, 800);

    [Fact]
    public void The_front_window_alone_takes_a_click_once_even_when_time_stands() => World.Run(() =>
    {
        var clicks = new List<string>();
        NewCanvas().Add<Image>().And<Button>().onClick.AddListener(() => clicks.Add("canvas"));
        Time.timeScale = 0;
        // Both windows cover the same area, so only their order decides who gets the click: 2,
        // drawn last, is in front until 1 is raised.
        Painter painter = Paint(() => Array.ForEach([1, 2], id => GUI.Window(id, s_area, Content, "Title")));

        Click();
        GUI.BringWindowToFront(1);
        Click();
        painter.enabled = false;
        Click();

        Assert.Equal(["2", "1", "canvas"], clicks);

        void Content(int id)
        {
            // The button is stretched over the window's height so that a click in the middle hits
            // it.
            if (GUILayout.Button("OK", GUILayout.ExpandHeight()))
            {
                clicks.Add($"{id}");
            }
        }
    });

    [Fact]
    public void Controls_share_the_room_and_a_scroll_view_takes_what_is_left() => World.Run(() =>
    {
        Vector2 position = default;
        Paint(() => GUI.Window(1, s_area, _ =>
        {
            // The caller keeps the scroll position: it is passed in and stored back on each pass.
            position = GUILayout.BeginScrollView(position);
            for (int i = 0; i < 40; i++)
            {
                GUILayout.Label($"line {i}");
            }

            GUILayout.EndScrollView();
            GUILayout.BeginHorizontal();
            GUILayout.Button("fixed", GUILayout.Width(200), GUILayout.Height(90));
            GUILayout.Button("rest");
            GUILayout.EndHorizontal();
        }, "Title"));

        (Rect first, Rect second) = (GUI.Find("fixed")!.Value, GUI.Find("rest")!.Value);
        Vector2 padding = GUI.skin.window.padding;
        // Find returns rectangles with y pointing up, so the row laid out last starts at the
        // window's lower left corner, inside the padding.
        Assert.Equal(new Rect(s_area.min + padding, new Vector2(200, 90)), first);
        Assert.Equal(s_area.xMax - padding.x, second.xMax, 0.01f);

        InputFeed.Scroll(-100);
        World.Step();
        Assert.InRange(GUI.Find("line 39")!.Value.yMin - first.yMax, 0, 20);

        // Hits the inner right edge well away from the middle, which must bring the scrolled view
        // back to its start.
        Click(s_area.width / 2 - padding.x - 5, 300);
        Assert.Equal(0, position.y);
    });

    [Fact]
    public void A_field_is_edited_and_frees_the_keyboard_when_its_drawer_fails() => World.Run(() =>
    {
        string host = "ab";
        // Once the typed "!" completes "abc!", the next pass throws instead of drawing the field.
        Paint(() => GUI.Window(1, s_area, _ => host = host == "abc!" ? throw new FormatException() : GUILayout.TextField(host), "Title"));
        // Click takes offsets from Middle, not screen positions.
        Vector2 field = GUI.Find("ab")!.Value.center - Middle;

        Click(field.x, field.y);
        Type("c");
        Assert.Equal(("abc", true), (host, Input.isKeyboardCaptured));

        Type("!");
        World.Step();
        Assert.False(Input.isKeyboardCaptured);
    });

    [Fact]
    public void A_picture_is_placed_from_the_top_left_and_shown_only_while_asked_for() => World.Run(() =>
    {
        Painter painter = Paint(() =>
        {
            GUI.color = Color.red;
            GUI.DrawTexture(new Rect(10, 20, 100, 50), Texture2D.white);
        });
        var corner = Draw().Overlay.Vertices[0];
        // DrawTexture counts y downwards but vertices count it upwards: 1920 - 20 = 1900.
        Assert.Equal((new Vector3(10, 1900, 0), (Color32)Color.red), (corner.Position, corner.Color));

        painter.enabled = false;
        World.Step();
        Assert.True(Draw().Overlay.Vertices.IsEmpty);
    });

    private static Painter Paint(Action paint)
    {
        Painter painter = new GameObject().AddComponent<Painter>(behaviour => behaviour.Paint = paint);
        World.Step();
        return painter;
    }

    private sealed class Painter : Behaviour
    {
        public Action Paint = null!;

        protected override void OnGUI() => Paint();
    }
}
