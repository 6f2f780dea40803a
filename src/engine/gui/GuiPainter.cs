/*
 * Builds plates and texts in one reused mesh and sends them to the batch. Plate and Text flush by
 * themselves; a node that adds to Mesh directly must call Flush afterwards, or its shapes join the
 * next flush with another texture and origin. GuiFrame.Draw sets Batch first, and groups narrow
 * Clip and then put it back.
 */
using OrvelEngine.Rendering;
using OrvelEngine.UI;
using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine.ImmediateMode;

/// <summary>Draws the nodes' plates and texts into a batch, within a clip.</summary>
internal sealed class GuiPainter
{
    private const float OutlineWidth = 2;

    public DrawBatch Batch { get; set; } = null!;

    public Rect Clip { get; set; } = Screen.safeArea;

    /// <summary>Empty between calls of <see cref="Flush"/>.</summary>
    public UIMesh Mesh { get; } = new();

    public void Plate(Rect area, GUIStyle style, Color tint, float light = 0)
    {
        var shape = new RoundedRect(area, style.cornerRadius, Screen.pixelScale);
        shape.Fill(Mesh, style.background * tint);
        shape.Outline(Mesh, OutlineWidth, style.outline * tint);
        Flush(null, Vector2.zero, light);
    }

    public void Text(TextLayout layout, Vector2 origin, Color color)
    {
        // The layout starts at its own corner, so the clip is moved by origin.y into the layout's
        // space.
        Mesh.AddText(layout, color, Screen.pixelScale, Clip with { y = Clip.y - origin.y });
        Flush(GlyphAtlas.Texture, origin);
    }

    public void Flush(Texture? texture, Vector2 origin, float light = 0)
    {
        Batch.SetState(texture, clip: Clip);
        Matrix3x2 toScreen = Matrix3x2.CreateTranslation(Screen.SnapToPixel(origin.x), Screen.SnapToPixel(origin.y));
        CanvasRenderer.Emit(Batch, Mesh, toScreen, ControlLook.Normal with { Light = light });
        Mesh.Clear();
    }
}
