using OrvelEngine;
using OrvelEngine.UI;
using Axis = OrvelEngine.RectTransform.Axis;

namespace Craterfall.Content;

// Where a widget stands in its parent, one axis at a time; the middle unless told otherwise. Distances are screen units, y up.
// A widget tied to an edge has its pivot there, so its anchored position is its distance from that edge.
public sealed partial class Widget
{
    private bool _takesColumnWidth;

    public Widget Top(float gap = 0) => Tie(Axis.Vertical, 1, -gap);

    public Widget Bottom(float gap = 0) => Tie(Axis.Vertical, 0, gap);

    public Widget Left(float gap = 0) => Tie(Axis.Horizontal, 0, gap);

    public Widget Right(float gap = 0) => Tie(Axis.Horizontal, 1, -gap);

    /// <summary>Its middle, from the parent's middle.</summary>
    public Widget X(float offset) => Tie(Axis.Horizontal, 0.5f, offset);

    public Widget Y(float offset) => Tie(Axis.Vertical, 0.5f, offset);

    public Widget At(float x, float y) => X(x).Y(y);

    /// <summary>A text or a row is as large as its content until it is given a size. A text then wraps, and shrinks to fit a height.</summary>
    public Widget Width(float width) => Measure(Axis.Horizontal, width);

    public Widget Height(float height) => Measure(Axis.Vertical, height);

    public Widget Size(float width, float height) => Width(width).Height(height);

    public Widget Size(float side) => Size(side, side);

    public Widget Fill(float margin = 0) => FillWidth(margin, margin).FillHeight(margin, margin);

    public Widget FillWidth(float left = 0, float? right = null) => Span(Axis.Horizontal, left, right ?? left);

    public Widget FillHeight(float top = 0, float? bottom = null) => Span(Axis.Vertical, bottom ?? top, top);

    /// <summary>Anticlockwise.</summary>
    public Widget Turned(float degrees)
    {
        Rect.localEulerAngles = new Vector3(0, 0, degrees);
        return this;
    }

    /// <summary>Marks its present width as a mere default, which a dialog or list replaces with its own.</summary>
    internal Widget Elastic()
    {
        _takesColumnWidth = true;
        return this;
    }

    internal Widget InColumnOf(float width) => _takesColumnWidth ? Width(width) : this;

    /// <summary>
    /// Lays out its rows, columns and fitted sizes at once, the innermost first, as the end of a frame would. A screen that is
    /// drawn in the very frame that builds it needs this, or its first picture shows each row's children heaped at its corner.
    /// </summary>
    public Widget Settled()
    {
        foreach (Widget part in Descendants.Reverse().Append(this))
        {
            // A fitter sizes the rectangle that a group on the same object then places the children in.
            foreach (LayoutController layout in part.Object.GetComponents<LayoutController>().OrderBy(layout => layout is LayoutGroup))
            {
                layout.Arrange();
            }
        }

        return this;
    }

    internal Widget FittingContent() =>
        With<ContentSizeFitter>(fitter => fitter.horizontalFit = fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize);

    private Widget Tie(Axis axis, float anchor, float offset)
    {
        Rect.anchorMin = Replace(Rect.anchorMin, axis, anchor);
        Rect.anchorMax = Replace(Rect.anchorMax, axis, anchor);
        Rect.pivot = Replace(Rect.pivot, axis, anchor);
        Rect.anchoredPosition = Replace(Rect.anchoredPosition, axis, offset);
        return this;
    }

    private Widget Span(Axis axis, float low, float high)
    {
        Tie(axis, 0.5f, (low - high) / 2);
        Rect.anchorMin = Replace(Rect.anchorMin, axis, 0);
        Rect.anchorMax = Replace(Rect.anchorMax, axis, 1);
        return Measure(axis, -low - high);
    }

    private Widget Measure(Axis axis, float size)
    {
        Rect.sizeDelta = Replace(Rect.sizeDelta, axis, size);
        _takesColumnWidth &= axis != Axis.Horizontal;
        if (Object.GetComponent<ContentSizeFitter>() is { } fitter)
        {
            (axis == Axis.Horizontal ? ref fitter.horizontalFit : ref fitter.verticalFit) = ContentSizeFitter.FitMode.Unconstrained;
            fitter.enabled = fitter.horizontalFit != fitter.verticalFit;
            Object.GetComponent<Text>()?.resizeTextForBestFit = !fitter.enabled;
        }

        return this;
    }

    private static Vector2 Replace(Vector2 vector, Axis axis, float value)
    {
        vector[(int)axis] = value;
        return vector;
    }
}
