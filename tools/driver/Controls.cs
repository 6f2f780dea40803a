using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Driver;

/// <summary>Finds things on the screen as a player does: by what is shown, and by what the pointer would meet.</summary>
public static class Controls
{
    private static readonly Rect s_screen = new(0f, 0f, Screen.width, Screen.height);

    /// <summary>Where on a control to try, as shares of its size: the middle first.</summary>
    private static readonly Vector2[] s_spots = [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The active rectangles of a name. "Panel/BtnOK" asks for one that lies anywhere under "Panel".</summary>
    public static IEnumerable<RectTransform> Named(string path)
    {
        var names = path.Split('/');
        return EngineObject.FindObjectsOfType<RectTransform>().Where(candidate => candidate.name == names[^1] && LiesUnder(candidate.parent, names[..^1]));
    }

    /// <summary>
    /// A point of the screen at which a press would reach the control; none if it is covered, off the screen, disabled or
    /// holding its clicks.
    /// </summary>
    public static Vector2? PointOn(RectTransform control)
    {
        if (control.GetComponent<Selectable>() is { } selectable && !(selectable.enabled && selectable.interactable && !ClickHold.Covers(control)))
        {
            return null;
        }

        var area = control.screenRect;
        return s_spots.Select(Vector2? (spot) => area.min + Vector2.Scale(area.size, spot))
            .FirstOrDefault(point => s_screen.Contains(point!.Value) && Reaches(point.Value, control));
    }

    /// <summary>Why a control cannot be pressed, for the message of a failed scenario.</summary>
    public static string Obstacle(string path) => Named(path).LastOrDefault() is { } control
        ? $"it is at {control.screenRect}, where the pointer meets \"{PathOf(EventSystem.Raycast(control.screenRect.center).graphic?.transform)}\""
        : "nothing of that name is active";

    public static string PathOf(Transform? node) => node?.parent is null ? node?.name ?? "nothing" : $"{PathOf(node.parent)}/{node.name}";

    private static bool Reaches(Vector2 point, RectTransform control) =>
        EventSystem.Raycast(point).graphic is { } hit && hit.transform.IsChildOf(control)
        && !(hit.GetComponentInParent<Selectable>() is { enabled: true } inner && inner.transform != control && inner.transform.IsChildOf(control));

    private static bool LiesUnder(Transform? node, string[] ancestors) =>
        ancestors.Length == 0 || (node is not null && LiesUnder(node.parent, node.name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
