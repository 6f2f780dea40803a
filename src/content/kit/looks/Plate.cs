using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>An image drawn from a <see cref="PlateStyle"/>. Its colour tints it and a straight fill shortens it.</summary>
public sealed class Plate : Image
{
    [field: Serialized]
    public PlateStyle style { get; set => Change(ref field, value); } = Plates.Glass;

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        Rect area = FilledPart(rectTransform.rect);
        if (area.width <= 0 || area.height <= 0)
        {
            return;
        }

        var shape = new RoundedRect(area, style.Radius, pixelsPerUnit);
        shape.Glow(mesh, style.GlowReach, style.Glow * color);
        shape.Fill(mesh, style.Fill * color);
        shape.Outline(mesh, style.RimWidth, style.Rim * color);
    }
}
