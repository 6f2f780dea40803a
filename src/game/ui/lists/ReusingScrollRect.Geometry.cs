using OrvelEngine;

namespace Craterfall.UI;

// Where rows lie. Content and rows hang from the edge where the list starts and stretch across it; vertical wins over horizontal.
public partial class ReusingScrollRect
{
    private const float Middle = 0.5f;

    // From one row to the next.
    private Vector3 Stride => (vertical ? Vector3.down * m_itemSize.y : Vector3.right * m_itemSize.x) * (m_isInversion ? -1 : 1);

    public Vector3 GetItemPos(int index) => Stride * index;

    /// <summary>From a row's position to its centre.</summary>
    public Vector3 GetRealItemOffset() => Stride / 2;

    /// <summary>The centre of a row in the viewport's space.</summary>
    public Vector3 GetItemAnchorPos(int index) => GetItemPos(index) + GetRealItemOffset() + Content.localPosition;

    public Bounds GetItemBounds(int index) => new(GetItemAnchorPos(index), m_itemSize);

    public Vector2 GetItemSize() => SizeOfRows(1);

    public Vector2 GetPivot() => new(horizontal ? (m_isInversion ? 1 : 0) : Middle, vertical ? (m_isInversion ? 0 : 1) : Middle);

    public Vector2 GetMinAchors() => Anchor(across: 0);

    public Vector2 GetMaxAchors() => Anchor(across: 1);

    private Vector2 Anchor(float across) =>
        vertical ? GetPivot() with { x = across } : horizontal ? GetPivot() with { y = across } : GetPivot();

    private Vector2 SizeOfRows(int count) => (horizontal, vertical) switch
    {
        (false, true) => new Vector2(0, m_itemSize.y * count),
        (true, false) => new Vector2(m_itemSize.x * count, 0),
        (true, true) => Vector2.zero,
        _ => (Vector2)m_itemSize,
    };

    private void Place(RectTransform rect, Vector3 position)
    {
        rect.pivot = GetPivot();
        rect.anchorMin = GetMinAchors();
        rect.anchorMax = GetMaxAchors();
        rect.anchoredPosition3D = position;
    }
}
