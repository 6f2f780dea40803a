/*
 * Writes the preferred size to each axis that asks for it; LinearLayoutGroup also calls Arrange
 * directly, before it measures such a child.
 */
namespace OrvelEngine.UI;

/// <summary>Sizes its rectangle to the text, image or layout group on it.</summary>
public sealed class ContentSizeFitter : LayoutController
{
    public FitMode horizontalFit;
    public FitMode verticalFit;

    public enum FitMode
    {
        Unconstrained,
        PreferredSize,
    }

    public override void Arrange()
    {
        // The width goes first, so a preferred height that depends on it sees the new width.
        Fit(RectTransform.Axis.Horizontal, horizontalFit);
        Fit(RectTransform.Axis.Vertical, verticalFit);
    }

    private void Fit(RectTransform.Axis axis, FitMode mode)
    {
        if (mode == FitMode.PreferredSize)
        {
            rectTransform.SetSize(axis, PreferredSize(rectTransform, axis));
        }
    }
}
