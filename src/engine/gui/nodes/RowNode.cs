/*
 * Scales the natural widths of children without a fixed width by one shared factor. NaturalHeight
 * and Arrange both take it from Stretch, so wrapped texts are measured at the width they will get.
 * Children that were given a rectangle are passed over.
 */
namespace OrvelEngine.ImmediateMode;

/// <summary>Sets its children side by side, all as tall as the tallest, those of no fixed width sharing the room by their needs.</summary>
internal sealed class RowNode : GroupNode
{
    public override void Arrange(Rect area)
    {
        base.Arrange(area);
        float stretch = Stretch(area.width);
        float left = area.x;
        foreach (GuiNode child in Children)
        {
            if (child.Place == null)
            {
                var size = new Vector2(WidthOf(child, stretch), child.FixedSize.y > 0 ? child.FixedSize.y : area.height);
                child.Arrange(new Rect(new Vector2(left, area.yMax - size.y), size));
                left += size.x + Gap;
            }
        }
    }

    protected override float NaturalWidth() => TotalWidth(stretch: 1);

    protected override float NaturalHeight(float width)
    {
        float stretch = Stretch(width);
        float tallest = 0;
        foreach (GuiNode child in Children)
        {
            tallest = Math.Max(tallest, child.Place == null ? child.HeightAt(WidthOf(child, stretch)) : 0);
        }

        return tallest;
    }

    private static float WidthOf(GuiNode child, float stretch) => child.FixedSize.x > 0 ? child.FixedSize.x : child.Width * stretch;

    private float Stretch(float room)
    {
        float taken = TotalWidth(stretch: 0);
        // With room 300, a fixed child of 100 and two natural ones of 50, taken is 116 with gaps,
        // so the factor is 184 / 100 and each of the two gets 92. The lower bound of 1 avoids
        // dividing by zero when all widths are fixed.
        return Math.Max(0, room - taken) / Math.Max(1, NaturalWidth() - taken);
    }

    private float TotalWidth(float stretch)
    {
        float total = 0;
        foreach (GuiNode child in Children)
        {
            total += child.Place == null ? WidthOf(child, stretch) + Gap : 0;
        }

        return Math.Max(0, total - Gap);
    }
}
