namespace OrvelEngine.ImmediateMode;

/// <summary>Stacks its children from the top, and shares the height that is left among those that expand.</summary>
internal class ColumnNode : GroupNode
{
    /// <summary>Off for the controls outside any window, where a label should be no wider than its text.</summary>
    public bool StretchesText { get; init; } = true;

    public override void Arrange(Rect area)
    {
        base.Arrange(area);
        Stack(InnerArea());
    }

    /// <summary>Where the children go, once the node has its own area.</summary>
    protected virtual Rect InnerArea() => Area;

    protected override float NaturalWidth()
    {
        float widest = 0;
        foreach (GuiNode child in Children)
        {
            widest = Math.Max(widest, child.Place == null ? child.Width : 0);
        }

        return widest;
    }

    protected override float NaturalHeight(float width) => StackedHeight(width);

    protected float StackedHeight(float width)
    {
        float total = 0;
        foreach (GuiNode child in Children)
        {
            total += child.Place == null ? child.HeightAt(WidthOf(child, width)) + Gap : 0;
        }

        return Math.Max(0, total - Gap);
    }

    private void Stack(Rect room)
    {
        int expanding = 0;
        foreach (GuiNode child in Children)
        {
            expanding += child.ExpandsHeight ? 1 : 0;
        }

        float share = expanding > 0 ? Math.Max(0, room.height - StackedHeight(room.width)) / expanding : 0;
        float top = room.yMax;
        foreach (GuiNode child in Children)
        {
            if (child.Place == null)
            {
                float width = WidthOf(child, room.width);
                float height = child.HeightAt(width) + (child.ExpandsHeight ? share : 0);
                child.Arrange(new Rect(room.x, top - height, width, height));
                top -= height + Gap;
            }
        }
    }

    private float WidthOf(GuiNode child, float room) =>
        child.FixedSize.x > 0 ? child.FixedSize.x : StretchesText || child is GroupNode ? room : Math.Min(room, child.Width);
}
