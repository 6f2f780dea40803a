/*
 * Drives a frame of immediate-mode GUI: Run reads the pointer, empties the groups, runs the
 * behaviours' calls and then arranges the result, and Draw paints it. During the calls, Add and
 * Open put nodes into s_current, which Open, Close and RunWindow move through the tree. A node
 * handed back to a control still has the area of the frame before, since sizes depend on children
 * that are yet to come.
 */
using OrvelEngine.Rendering;

namespace OrvelEngine.ImmediateMode;

/// <summary>
/// Runs the GUI pass. Its calls refill a tree of nodes that outlives the frame, so the pointer is tested against what was last
/// shown, one pass is enough, and a text that has not changed is not laid out again.
/// </summary>
internal static class GuiFrame
{
    private static readonly ColumnNode s_loose = new() { StretchesText = false };
    /// <summary>
    /// Ordered from back to front: drawing runs forwards, hit tests backwards.
    /// </summary>
    private static readonly List<WindowNode> s_windows = [];
    private static readonly GuiPainter s_painter = new();
    private static GroupNode s_current = s_loose;

    public static GuiNode? Hovered { get; private set; }

    public static GuiNode? Pressed { get; private set; }

    public static GuiNode? Clicked { get; private set; }

    public static void Run(Phase behaviours)
    {
        // Must come before the restarts, which empty the groups; a hit test after them would find
        // no loose control.
        FollowPointer();
        (GUI.color, GUI.contentColor) = (Color.white, Color.white);
        s_current = s_loose;
        s_loose.Restart();
        s_windows.ForEach(static window => window.WasAskedFor = false);

        behaviours.Run();

        s_loose.Arrange(Screen.safeArea);
        s_windows.ForEach(static window => window.EndFrame());
        s_windows.RemoveAll(static window => !window.WasAskedFor);
    }

    public static void Draw(DrawBatch batch)
    {
        s_painter.Batch = batch;
        s_loose.Draw(s_painter);
        s_windows.ForEach(static window => window.Draw(s_painter));
    }

    /// <summary>The control or window at a point of the screen, which then keeps the pointer from the canvases.</summary>
    public static GuiNode? NodeAt(Vector2 point)
    {
        for (int i = s_windows.Count - 1; i >= 0; i--)
        {
            if (s_windows[i].NodeAt(point) is { } node)
            {
                return node;
            }
        }

        return s_loose.NodeAt(point);
    }

    /// <summary>
    /// Subtrees list parents before children, and windows come after the loose controls, so the
    /// last match is the frontmost.
    /// </summary>
    public static Rect? Find(string text) =>
        s_windows.Prepend<GuiNode>(s_loose).SelectMany(root => root.Subtree()).LastOrDefault(node => node.Text == text)?.Area;

    public static T Add<T>(GUIStyle style, string? text = "", Rect? place = null, ReadOnlySpan<GUILayoutOption> options = default)
        where T : GuiNode, new()
    {
        T node = s_current.Next<T>();
        node.Describe(style, text ?? "", place is { } area ? FromTopLeft(area) : null, options);
        return node;
    }

    public static T Open<T>(ReadOnlySpan<GUILayoutOption> options)
        where T : GroupNode, new()
    {
        T group = Add<T>(GUI.skin.label, options: options);
        group.Restart();
        s_current = group;
        return group;
    }

    /// <summary>
    /// The loose root has no parent, so closing more groups than were opened there throws.
    /// </summary>
    public static void Close() => s_current = s_current.Parent ?? throw new InvalidOperationException("No GUI group is open.");

    public static void RunWindow(int id, Rect area, Action<int> content, string title)
    {
        WindowNode? window = WindowWith(id);
        if (window == null)
        {
            s_windows.Add(window = new WindowNode(id));
        }

        window.WasAskedFor = true;
        window.Describe(GUI.skin.window, title, FromTopLeft(area), default);
        // A second call with the same id in one frame empties the window again, so the later
        // contents replace the earlier.
        window.Restart();
        (GroupNode outer, s_current) = (s_current, window);
        try
        {
            content(id);
        }
        finally
        {
            // Also leaves any group that the content did not close or was in when it threw.
            s_current = outer;
        }
    }

    public static void BringToFront(int id)
    {
        if (WindowWith(id) is { } window)
        {
            s_windows.Remove(window);
            s_windows.Add(window);
        }
    }

    private static WindowNode? WindowWith(int id)
    {
        foreach (WindowNode window in s_windows)
        {
            if (window.Id == id)
            {
                return window;
            }
        }

        return null;
    }

    private static void FollowPointer()
    {
        Hovered = NodeAt(Input.mousePosition);
        // Clicked needs the node pressed in an earlier frame, so it is set before Pressed, which
        // the release resets to null. Letting go over another node gives no click.
        Clicked = Input.GetMouseButtonUp(0) && Pressed == Hovered ? Pressed : null;
        Pressed = Input.GetMouseButtonDown(0) ? Hovered : Input.GetMouseButton(0) ? Pressed : null;
    }

    /// <summary>
    /// Flips to y up: on a screen 1080 high, y 100 with height 50 becomes 1080 - 150 = 930.
    /// </summary>
    private static Rect FromTopLeft(Rect area) => area with { y = Screen.height - area.yMax };
}
