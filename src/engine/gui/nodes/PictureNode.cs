/*
 * Adds a tinted quad in screen units to the painter's mesh and flushes it with its texture.
 */
namespace OrvelEngine.ImmediateMode;

/// <summary>A texture stretched over a rectangle.</summary>
internal sealed class PictureNode : GuiNode
{
    public Texture? Texture { get; set; }

    public override void Draw(GuiPainter painter)
    {
        painter.Mesh.AddQuad(Area, Tint);
        painter.Flush(Texture, Vector2.zero);
    }
}
