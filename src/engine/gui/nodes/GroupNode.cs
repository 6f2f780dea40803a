/*
 * Keeps child nodes between frames so that their state, such as a field's focus, survives. Restart
 * sets the count back to zero, Next hands out the old nodes in call order, and Arrange drops those
 * not asked for again. Subclasses add the layout; here Arrange places just the children that were
 * given a rectangle.
 */
using System.Runtime.InteropServices;

namespace OrvelEngine.ImmediateMode;

/// <summary>A node that holds others. A child is the same node from frame to frame as long as its place and kind are the same.</summary>
internal abstract class GroupNode : GuiNode
{
    protected const float Gap = 8;

    private readonly List<GuiNode> _children = [];
    /// <summary>
    /// Children before this index have been asked for in this pass; the rest are left over from the
    /// last one.
    /// </summary>
    private int _used;

    public override bool ExpandsHeight
    {
        get
        {
            bool expands = base.ExpandsHeight;
            foreach (GuiNode child in Children)
            {
                expands |= FixedSize.y == 0 && child.ExpandsHeight;
            }

            return expands;
        }
    }

    protected ReadOnlySpan<GuiNode> Children => CollectionsMarshal.AsSpan(_children)[.._used];

    public void Restart() => _used = 0;

    public T Next<T>()
        where T : GuiNode, new()
    {
        // A change of kind drops this child and all after it: with text, button, text kept and a
        // field asked for second, the last two go and a new field is added.
        if (_used < _children.Count && _children[_used].GetType() != typeof(T))
        {
            DropUnused();
        }

        if (_used == _children.Count)
        {
            _children.Add(new T { Parent = this });
        }

        return (T)_children[_used++];
    }

    public override void Arrange(Rect area)
    {
        base.Arrange(area);
        DropUnused();
        foreach (GuiNode child in Children)
        {
            if (child.Place is { } place)
            {
                child.Arrange(place);
            }
        }
    }

    public override GuiNode? NodeAt(Vector2 point)
    {
        GuiNode? front = base.NodeAt(point);
        if (TakesPointer && front == null)
        {
            return null;
        }

        foreach (GuiNode child in Children)
        {
            // Later children are drawn on top, so the last hit wins.
            front = child.NodeAt(point) ?? front;
        }

        return front;
    }

    /// <summary>
    /// Reads the whole list, so a search during the pass also sees nodes not yet asked for again.
    /// </summary>
    public override IEnumerable<GuiNode> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public override void Retire()
    {
        Restart();
        DropUnused();
    }

    public override void Draw(GuiPainter painter) => DrawWithin(painter, painter.Clip);

    protected void DrawWithin(GuiPainter painter, Rect visible)
    {
        Rect outer = painter.Clip;
        painter.Clip = outer.Intersect(visible);
        foreach (GuiNode child in Children)
        {
            if (child.Area.Overlaps(painter.Clip))
            {
                child.Draw(painter);
            }
        }

        painter.Clip = outer;
    }

    private void DropUnused()
    {
        while (_children.Count > _used)
        {
            _children[^1].Retire();
            _children.RemoveAt(_children.Count - 1);
        }
    }
}
