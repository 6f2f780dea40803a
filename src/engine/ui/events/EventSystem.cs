using OrvelEngine.ImmediateMode;

namespace OrvelEngine.UI;

/// <summary>
/// While any of these is enabled, the pointer's events reach the canvases: once, however many there are, and before any
/// behaviour's frame hooks.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> s_enabled = [];
    private static readonly CanvasContents s_contents = new();
    private static readonly PointerTracker s_pointer = new();

    /// <summary>True while a click of the player, or the Esc key, is handled: what opens then, the player asked for.</summary>
    public static bool isAnsweringPlayer { get; private set; }

    /// <summary>The first that is enabled.</summary>
    public static EventSystem? current => s_enabled.Count > 0 ? s_enabled[0] : null;

    /// <summary>
    /// Whether the pointer's press began over a graphic that takes the pointer, or over an immediate-mode control: the interface
    /// took it, for as long as it lasts and in the frame it ends, and the world behind must not take it for a press of its own.
    /// False while no press is under way. Known from the pointer's events on, which come first in a frame.
    /// </summary>
    public static bool isPressOverUI => s_pointer.isPressOverUI;

    /// <summary>Whether the pointer is over a graphic that takes it. Decoration does not count.</summary>
    public static bool IsPointerOverUI() => IsOverUI(Raycast(Input.mousePosition), Input.mousePosition);

    /// <summary>The graphic in front at a point of the screen.</summary>
    public static RaycastResult Raycast(Vector2 point)
    {
        try
        {
            ReadOnlySpan<CanvasItem> items = ItemsAt(point);
            for (int i = items.Length - 1; i >= 0; i--)
            {
                if (items[i].IsHitBy(point))
                {
                    return new RaycastResult(items[i].Graphic);
                }
            }

            return default;
        }
        finally
        {
            s_contents.Forget();
        }
    }

    /// <summary>Replaces the list's contents with every graphic at a point of the screen, the one in front first.</summary>
    public static void RaycastAll(Vector2 point, List<RaycastResult> results)
    {
        results.Clear();
        foreach (ref readonly CanvasItem item in ItemsAt(point))
        {
            if (item.IsHitBy(point))
            {
                results.Insert(0, new RaycastResult(item.Graphic));
            }
        }

        s_contents.Forget();
    }

    /// <summary>The pointer's events, then Esc for the panel in front.</summary>
    internal static void Step()
    {
        Shielded.Run(static () => s_pointer.Step());
        Shielded.Run(EscapeKey.Step);
    }

    internal static bool IsOverUI(RaycastResult hit, Vector2 point) => hit.graphic != null || GuiFrame.NodeAt(point) != null;

    internal static void AnswerPlayer<TState>(TState state, Action<TState> answer)
    {
        isAnsweringPlayer = true;
        try
        {
            answer(state);
        }
        finally
        {
            isAnsweringPlayer = false;
        }
    }

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);

    // Panels are parked beside the screen, where the bars of a wide window must not reach them.
    // Immediate-mode controls lie above every canvas.
    private static ReadOnlySpan<CanvasItem> ItemsAt(Vector2 point) =>
        Screen.safeArea.Contains(point) && GuiFrame.NodeAt(point) == null ? s_contents.Collect() : [];
}
