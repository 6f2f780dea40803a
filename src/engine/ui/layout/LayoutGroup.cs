namespace OrvelEngine.UI;

/// <summary>Places the active children of its rectangle. Switching a child off closes the gap it leaves.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    /// <summary>The room kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 padding;

    public TextAnchor childAlignment = TextAnchor.UpperCenter;

    private readonly List<RectTransform> _children = [];

    public float preferredWidth => ContentSize(ActiveChildren()).x + (2 * padding.x);

    public float preferredHeight => ContentSize(ActiveChildren()).y + (2 * padding.y);

    /// <summary>The size of the rectangle inside the padding.</summary>
    protected Vector2 Room => rectTransform.rect.size - (padding * 2);

    protected abstract Vector2 ContentSize(List<RectTransform> children);

    protected List<RectTransform> ActiveChildren()
    {
        _children.Clear();
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is RectTransform child && child.gameObject.activeSelf)
            {
                _children.Add(child);
            }
        }

        return _children;
    }

    /// <summary>Where something of this size starts when aligned, measured rightwards and downwards from the top left corner.</summary>
    protected Vector2 Aligned(Vector2 size) => padding + Vector2.Scale(Room - size, childAlignment.SpareShare());

    protected static void Place(RectTransform child, Vector2 fromTopLeft, Vector2 size)
    {
        child.anchorMin = child.anchorMax = Vector2.up;
        child.sizeDelta = size;
        child.anchoredPosition = new Vector2(fromTopLeft.x + (size.x * child.pivot.x), -fromTopLeft.y - (size.y * (1 - child.pivot.y)));
    }
}
