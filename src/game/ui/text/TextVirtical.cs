using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A text whose lines become columns, read from top to bottom and from right to left.</summary>
public sealed class TextVirtical : Text
{
    [field: Serialized]
    public bool m_Virtical { get; set => Change(ref field, value); } = true;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        base.OnPopulateMesh(mesh);
        if (!m_Virtical || !isActiveAndEnabled)
        {
            return;
        }

        float spacing = fontSize * lineSpacing;
        // From the rectangle's own top right corner: half its width and height alone would start the columns in the middle of a
        // rectangle whose pivot is off centre.
        Vector2 firstCell = rectTransform.rect.max - Vector2.one * (fontSize / 2);
        int quad = 0;
        for (int column = 0; column < layout.lines.Length; column++)
        {
            TextLine line = layout.lines[column];
            for (int row = 0; row < line.endCharacter - line.firstCharacter; row++)
            {
                if (layout.characters[line.firstCharacter + row].isVisible)
                {
                    Vector2 cell = firstCell - new Vector2(column, row) * spacing;
                    CentreOn(mesh.Quads(quad++, 1), cell);
                }
            }
        }
    }

    private static void CentreOn(Span<UIVertex> quad, Vector2 centre)
    {
        Vector2 shift = centre - (quad[0].position + quad[2].position) / 2;
        foreach (ref UIVertex vertex in quad)
        {
            vertex.position += shift;
        }
    }
}
