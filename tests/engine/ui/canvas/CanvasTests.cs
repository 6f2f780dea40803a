/*
 * Checks where rectangles end up, what is drawn in front, how large filled meshes are and how
 * layout reacts to content. Trees come from Stage, and results are read from screen rectangles,
 * raycasts and the vertices of a filled DrawList. Expected places assume a screen of 1080 by 1920,
 * whose middle is (540, 960). Layout is read after a World.Step, while rectangles, meshes and
 * sorting are read straight after a change.
 */
using OrvelEngine;
using OrvelEngine.Rendering;
using OrvelEngine.UI;
using static Craterfall.Tests.EngineTests.Stage;

namespace Craterfall.Tests.EngineTests;

public class CanvasTests
{
    [Fact]
    public void Rectangles_follow_their_anchors_and_keep_their_place_when_reparented() => World.Run(() =>
    {
        Canvas canvas = NewCanvas();
        RectTransform outer = canvas.Add<Image>(width: 400, height: 400).rectTransform;
        RectTransform inner = outer.Add<Image>().rectTransform;
        inner.Stretch(10);
        inner.offsetMax = new Vector2(-110, -10);
        // The outer square spans 340 to 740 across and 760 to 1160 up. A margin of 10 gives 350
        // and 770; the right edge lies 110 inside, at 630, so the width is 280.
        Assert.Equal(new Rect(350, 770, 280, 380), inner.screenRect);

        outer.sizeDelta = new Vector2(600, 400);
        // Growing by 200 about the middle moves the left edge from 340 to 240 and the right one to
        // 840; the margins stay, so the width is 730 - 250 = 480.
        Assert.Equal(new Rect(250, 770, 480, 380), inner.screenRect);

        RectTransform corner = outer.Add<Image>(x: -20, y: -20, width: 50, height: 50).rectTransform;
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.one;
        // The parent's top right corner is at (300, 200) from its middle, and the offset of -20
        // each way gives (280, 180).
        Assert.Equal(new Vector3(280, 180, 0), corner.localPosition);
        Rect before = corner.screenRect;
        corner.SetParent(canvas.transform);
        Assert.Equal(before, corner.screenRect);

        canvas.And<CanvasScaler>(scaler => scaler.referenceResolution = new Vector2(540, 960));
        // Half the screen's size as reference means a scale of 2, so 600 by 400 becomes 1200 by
        // 800.
        Assert.Equal(new Vector2(1200, 800), outer.screenRect.size);
    });

    [Fact]
    public void A_canvas_whose_camera_is_off_neither_draws_nor_takes_the_pointer_but_an_overlay_does() => World.Run(() =>
    {
        Image overlaid = NewCanvas().Add<Image>(x: 150);
        Camera camera = new GameObject().AddComponent<Camera>(Canvas.Frame);
        Canvas withCamera = NewCanvas();
        (withCamera.renderMode, withCamera.worldCamera, withCamera.sortingOrder) = (RenderMode.ScreenSpaceCamera, camera, 999);
        Image image = withCamera.Add<Image>();

        // At 90 both images lie under the point, and the overlay wins although the other canvas
        // has a sorting order of 999.
        Assert.Equal((image, overlaid), (HitAt(), HitAt(90)));
        // Six vertices are the two triangles of one image, so the overlay's image is not in the
        // camera's pass.
        Assert.Equal(6, Draw().Passes[0].Interface.Vertices.Length);
        Assert.True(Vector2.Distance(overlaid.transform.position, camera.WorldToScreenPoint(overlaid.transform.position)) < 0.01f);

        camera.enabled = false;
        Assert.Equal((null, overlaid), (HitAt(), HitAt(90)));
        Assert.Equal(6, Draw().Overlay.Vertices.Length);
    });

    [Fact]
    public void Siblings_draw_in_order_unless_a_nested_canvas_overrides_it() => World.Run(() =>
    {
        Canvas canvas = NewCanvas();
        (Image red, Image blue) = (canvas.Add<Image>(), canvas.Add<Image>());
        (red.color, blue.color) = (Color.red, Color.blue);
        AssertInFront(blue);

        Canvas nested = red.And<Canvas>();
        red.And<GraphicRaycaster>();
        // The order counts for nothing until overrideSorting is set, so blue, the later sibling,
        // stays in front.
        nested.sortingOrder = 1;
        AssertInFront(blue);
        nested.overrideSorting = true;
        AssertInFront(red);
        nested.sortingOrder = -1;
        AssertInFront(blue);
        // The layer outranks the order: red comes forward although its order is still -1.
        nested.sortingLayerName = "Higher";
        AssertInFront(red);

        static void AssertInFront(Image image)
        {
            Assert.Equal(image, HitAt());
            // What is drawn last lies on top, so the last vertex carries the front image's colour.
            Assert.Equal((Color32)image.color, Draw().Overlay.Vertices[^1].Color);
        }
    });

    [Fact]
    public void Fills_and_aspect_give_the_right_area() => World.Run(() =>
    {
        Image image = NewCanvas().Add<Image>(width: 200, height: 100);
        image.sprite = new Sprite(new Texture2D(30, 30));
        (image.type, image.fillAmount) = (Image.Type.Filled, 0.25f);
        foreach (Image.FillMethod method in Enum.GetValues<Image.FillMethod>())
        {
            image.fillMethod = method;
            // A quarter of 200 by 100 is 5000, whichever way the image is filled.
            Assert.Equal(5000, AreaOf(image.mesh), 0.5f);
        }

        (image.type, image.preserveAspect) = (Image.Type.Simple, true);
        // A square sprite fits into 200 by 100 as 100 by 100.
        Assert.Equal(10_000, AreaOf(image.mesh), 0.5f);
    });

    [Fact]
    public void Layout_groups_close_gaps_and_fitters_follow_their_content() => World.Run(() =>
    {
        LinearLayoutGroup column = NewCanvas().Add<LinearLayoutGroup>(width: 300);
        (column.axis, column.spacing, column.padding, column.stretchAcross) = (RectTransform.Axis.Vertical, 10, new Vector2(20, 5), true);
        column.And<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        Image first = column.Add<Image>(height: 100);
        Text text = column.Add<Text>();
        text.And<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        (text.fontSize, text.text) = (40, "Planets crumble");
        World.Step();
        // The column is 300 wide with 20 of padding on both sides, which leaves 260.
        Assert.Equal(new Vector2(260, 100), text.rectTransform.rect.size);
        // Padding 5, image 100, gap 10, text 100 and padding 5 make 220.
        Assert.Equal(220, column.rectTransform.rect.height);

        first.gameObject.SetActive(false);
        World.Step();
        // The hidden image takes its gap with it, and the shrunken column is still centred, so the
        // text sits in the middle.
        Assert.Equal(Middle, text.rectTransform.screenRect.center);
    });

    [Fact]
    public void An_idle_frame_allocates_nothing_even_when_drawn() => World.Run(() =>
    {
        Button button = NewCanvas().Add<Image>().And<Button>();
        button.And<LinearLayoutGroup>().And<RectMask>();
        Text text = button.Add<Text>();
        text.text = "<b>Idle</b> text";
        text.And<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        button.Add<ScrollRect>().content = button.Add<Image>().rectTransform;
        // One list is filled again and again, since a new one would itself count as an allocation.
        var list = new DrawList();
        MoveTo(1, 1);

        // The least of 20 frames is taken, so a buffer that grows once does no harm, while
        // something allocated in each frame fails the test.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Engine.Step(1 / 30f);
            list.Fill();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    });

    /// <summary>
    /// Takes the indices three at a time and adds up half the cross product of two sides. The
    /// absolute value makes the winding irrelevant; overlapping triangles would count twice.
    /// </summary>
    private static float AreaOf(UIMesh mesh) => mesh.indices.ToArray().Chunk(3).Sum(corners =>
    {
        Vector2 a = mesh.vertices[corners[1]].position - mesh.vertices[corners[0]].position;
        Vector2 b = mesh.vertices[corners[2]].position - mesh.vertices[corners[0]].position;
        return Math.Abs((a.x * b.y) - (a.y * b.x)) / 2;
    });
}
