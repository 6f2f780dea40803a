/*
 * Steps from cell to cell by cell size plus spacing, starting where the whole block is aligned.
 */
namespace OrvelEngine.UI;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing;
    /// <summary>
    /// Must be at least 1, since both methods divide by it.
    /// </summary>
    public int columns = 1;

    public override void Arrange()
    {
        List<RectTransform> children = ActiveChildren();
        Vector2 start = Aligned(ContentSize(children));
        for (int i = 0; i < children.Count; i++)
        {
            Place(children[i], start + Vector2.Scale(new Vector2(i % columns, i / columns), cellSize + spacing), cellSize);
        }
    }

    protected override Vector2 ContentSize(List<RectTransform> children)
    {
        // The row count rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var cells = new Vector2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns);
        // Each cell brings a gap, so the last one is taken off; without children that could go
        // below zero.
        return Vector2.Max(Vector2.Scale(cells, cellSize + spacing) - spacing, Vector2.zero);
    }
}
