namespace OrvelEngine.UI;

/// <summary>Puts its children in a row, or in a column from the top, each at its own size.</summary>
public sealed class LinearLayoutGroup : LayoutGroup
{
    public RectTransform.Axis axis;
    public float spacing;

    /// <summary>Makes every child of a column as wide as the column, and every child of a row as tall as the row.</summary>
    public bool stretchAcross;

    private int Along => (int)axis;

    private int Across => 1 - Along;

    protected override Vector2 ContentSize(List<RectTransform> children)
    {
        Vector2 total = Vector2.zero;
        total[Along] = spacing * Math.Max(0, children.Count - 1);
        foreach (RectTransform child in children)
        {
            Vector2 size = SizeOf(child);
            total[Along] += size[Along];
            total[Across] = Math.Max(total[Across], size[Across]);
        }

        return total;
    }

    public override void Arrange()
    {
        List<RectTransform> children = ActiveChildren();
        float next = Aligned(ContentSize(children))[Along];
        foreach (RectTransform child in children)
        {
            Vector2 size = SizeOf(child);
            Vector2 start = Aligned(size);
            start[Along] = next;
            Place(child, start, size);
            next += size[Along] + spacing;
        }
    }

    private Vector2 SizeOf(RectTransform child)
    {
        if (stretchAcross)
        {
            child.SetSize((RectTransform.Axis)Across, Room[Across]);
        }

        // A child that fits its content does so first, or nested groups would need a frame each to settle.
        if (child.GetComponent<ContentSizeFitter>() is { enabled: true } fitter)
        {
            fitter.Arrange();
        }

        return child.rect.size;
    }
}
