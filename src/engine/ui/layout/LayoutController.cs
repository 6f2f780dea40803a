namespace OrvelEngine.UI;

/// <summary>Something that can tell a fitter or a layout group how large it would like to be.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }

    float preferredHeight { get; }
}

/// <summary>
/// Sizes or places rectangles. There are few of these and their work is light, so each simply runs at the end of every frame.
/// </summary>
public abstract class LayoutController : UIBehaviour
{
    private const int AfterTheGame = 10_000;

    protected override int ExecutionOrder => AfterTheGame;

    public abstract void Arrange();

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate() => Arrange();

    /// <summary>What the rectangle's components ask for on one axis, or its present size when none has a wish.</summary>
    protected static float PreferredSize(RectTransform target, RectTransform.Axis axis)
    {
        float largest = 0;
        IReadOnlyList<Component> components = target.gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutElement element and Component { enabled: true })
            {
                float wish = axis == RectTransform.Axis.Horizontal ? element.preferredWidth : element.preferredHeight;
                if (element is LayoutGroup)
                {
                    return wish;
                }

                largest = Math.Max(largest, wish);
            }
        }

        return largest > 0 ? largest : target.rect.size[(int)axis];
    }
}
