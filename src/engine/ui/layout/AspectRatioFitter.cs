/*
 * Takes a width from its own rectangle or its parent's, as the mode says, and derives the height
 * from that width, so both sides are written on each Arrange.
 */
namespace OrvelEngine.UI;

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectRatioFitter : LayoutController
{
    public AspectMode aspectMode;
    public float aspectRatio = 1;

    public enum AspectMode
    {
        WidthControlsHeight,
        HeightControlsWidth,
        FitInParent,
        EnvelopeParent,
    }

    public override void Arrange()
    {
        // The ratio is a divisor below, so at zero or less the rectangle stays as it is.
        if (aspectRatio <= 0)
        {
            return;
        }

        Vector2 own = rectTransform.rect.size;
        Vector2 room = rectTransform.parentRect.size;
        // In a parent of 200 by 100 at ratio 1, FitInParent gives 100 by 100 and EnvelopeParent
        // 200 by 200.
        float width = aspectMode switch
        {
            AspectMode.WidthControlsHeight => own.x,
            AspectMode.HeightControlsWidth => own.y * aspectRatio,
            AspectMode.FitInParent => Math.Min(room.x, room.y * aspectRatio),
            _ => Math.Max(room.x, room.y * aspectRatio),
        };
        rectTransform.SetSize(RectTransform.Axis.Horizontal, width);
        rectTransform.SetSize(RectTransform.Axis.Vertical, width / aspectRatio);
    }
}
