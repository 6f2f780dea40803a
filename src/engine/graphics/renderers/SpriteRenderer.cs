/*
 * Builds one quad from the sprite's pixel size, pivot and transform, and picks a texture to suit
 * its size in the view.
 */
using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>Draws a sprite in the object's own x-y plane.</summary>
public sealed class SpriteRenderer : Renderer
{
    [field: Serialized]
    public Sprite? sprite { get; set; }

    [field: Serialized]
    public Color color { get; set; } = Color.white;

    protected internal override bool HasContent => sprite is not null && color.a > 0;

    protected internal override void Draw(DrawBatch batch, in Viewpoint view)
    {
        var shown = sprite!;
        var across = transform.TransformVector(new Vector3(shown.rect.width / shown.pixelsPerUnit, 0, 0));
        var along = transform.TransformVector(new Vector3(0, shown.rect.height / shown.pixelsPerUnit, 0));
        // Puts the pivot on the object's position: a pivot of (0, 0) shifts the centre by half of
        // both edges.
        var centre = transform.position + across * (0.5f - shown.pivot.x) + along * (0.5f - shown.pivot.y);
        // Screen pixels to each sprite pixel: 100 sprite pixels shown across 200 give 2. A width
        // scaled to nothing gives 0 and is not drawn.
        float zoom = across.magnitude * view.PixelsPerUnitAt(centre) / shown.rect.width;
        if (zoom > 0)
        {
            batch.SetState(shown.GetTexture(zoom), sharedMaterial, properties: Properties);
            batch.AddQuad(centre, across / 2, along / 2, shown.uvRect, color);
        }
    }
}
