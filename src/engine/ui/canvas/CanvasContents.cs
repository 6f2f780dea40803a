using System.Runtime.InteropServices;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine.UI;

/// <summary>Lists the graphics on show, from back to front. Drawing and hit tests both use it, so they cannot disagree.</summary>
internal sealed class CanvasContents
{
    private readonly List<CanvasItem> _items = [];

    /// <summary>The result is valid until the next call, or until <see cref="Forget"/>.</summary>
    public ReadOnlySpan<CanvasItem> Collect()
    {
        _items.Clear();
        foreach (Canvas canvas in Canvas.Enabled)
        {
            if (canvas.isRootCanvas && canvas.camera is null or { isActiveAndEnabled: true })
            {
                Visit(canvas.transform, new CanvasItem
                {
                    Camera = canvas.camera,
                    CanvasScale = canvas.scaleFactor,
                    Rank = (canvas.camera?.depth ?? float.PositiveInfinity, canvas.sortingLayer, canvas.sortingOrder, 0),
                    Look = ControlLook.Normal,
                    LookTransform = Matrix3x2.Identity,
                });
            }
        }

        _items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return CollectionsMarshal.AsSpan(_items);
    }

    /// <summary>
    /// Lets go of the graphics of the last collection. A list left full would keep every panel in it alive, with its scene, until
    /// the next call, which for the back key may be a long time away.
    /// </summary>
    public void Forget() => _items.Clear();

    private void Visit(Transform node, CanvasItem item)
    {
        Graphic? graphic = null;
        RectMask? mask = null;
        IReadOnlyList<Component> components = node.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { enabled: false }:
                    return;
                case { enabled: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case RectMask own:
                    mask = own;
                    break;
                default:
                    Inherit(ref item, components[i]);
                    break;
            }
        }

        if (graphic != null)
        {
            item.Rank.Arrival = _items.Count;
            _items.Add(item with { Graphic = graphic });
        }

        if (mask != null)
        {
            Rect area = mask.rectTransform.screenRect;
            item.Clip = item.Clip?.Intersect(area) ?? area;
        }

        for (int i = 0; i < node.childCount; i++)
        {
            if (node.GetChild(i).gameObject.activeSelf)
            {
                Visit(node.GetChild(i), item);
            }
        }
    }

    private static void Inherit(ref CanvasItem item, Component component)
    {
        switch (component)
        {
            case Canvas canvas:
                item.HasRaycaster = canvas.GetComponent<GraphicRaycaster>() is { enabled: true };
                if (canvas.overrideSorting)
                {
                    (item.Rank.Layer, item.Rank.Order, item.Clip) = (canvas.sortingLayer, canvas.sortingOrder, null);
                }

                break;
            case CanvasGroup group:
                item.Look = item.Look with { Alpha = item.Look.Alpha * Mathf.Clamp01(group.alpha) };
                break;
            case Selectable control when control.look != ControlLook.Normal:
                Vector2 centre = control.rectTransform.screenRect.center;
                float scale = control.look.Scale;
                item.LookTransform = Matrix3x2.CreateScale(scale, scale, new(centre.x, centre.y)) * item.LookTransform;
                item.Look = control.look.Inside(item.Look);
                break;
        }
    }
}
