using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>
/// The parts that every screen is made of; import it with <c>using static</c>. A part that takes a name is entered in its
/// window's object table, and any other can be with <see cref="Widget.Named"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>Shows nothing itself. Give it a size, for its children to be placed in.</summary>
    public static Widget Group(params IEnumerable<Widget> children) => new Widget("Group").Holding(children);

    /// <summary>A group that covers its parent.</summary>
    public static Widget Layer(params IEnumerable<Widget> children) => Group(children).Fill();

    /// <summary>Lines its active children up, anew in every frame: a child that is to be moved by a tween goes inside a group.</summary>
    public static Widget Row(params IEnumerable<Widget> children) => Line(RectTransform.Axis.Horizontal, "Row", children);

    public static Widget Column(params IEnumerable<Widget> children) => Line(RectTransform.Axis.Vertical, "Column", children);

    public static Widget Grid(int columns, Vector2 cell, params IEnumerable<Widget> children) => new Widget("Grid")
        .With<GridLayoutGroup>(grid => (grid.columns, grid.cellSize, grid.spacing) = (columns, cell, Vector2.one * Theme.Gap))
        .FittingContent()
        .Holding(children);

    /// <summary>More room between two neighbours in a row or column.</summary>
    public static Widget Spacer(float size = 0) => new Widget("Spacer").Size(size);

    /// <summary>A group that shows its children only inside its own rectangle.</summary>
    public static Widget Clipped(params IEnumerable<Widget> children) => Layer(children).With<RectMask>();

    private static Widget Line(RectTransform.Axis axis, string kind, IEnumerable<Widget> children) => new Widget(kind)
        .With<LinearLayoutGroup>(line => (line.axis, line.spacing, line.childAlignment) = (axis, Theme.Gap, TextAnchor.MiddleCenter))
        .FittingContent()
        .Holding(children);
}
