using OrvelEngine.Rendering;
using OrvelEngine.UI;

namespace OrvelEngine;

/// <summary>A text in the world, in the object's own x-y plane.</summary>
public sealed class TextMesh : Renderer
{
    // The glyphs are rasterised once at this size, whatever their size on the screen.
    private const float RasterSize = 64;

    public string text = "";
    public Font font = Font.Regular;
    public Color color = Color.white;
    public TextAnchor anchor = TextAnchor.MiddleCenter;

    /// <summary>The font size, in the object's own units.</summary>
    public float characterSize = 1;

    private readonly TextLayout _layout = new();
    private readonly UIMesh _mesh = new();

    protected internal override bool HasContent => !string.IsNullOrEmpty(text);

    protected internal override void Draw(DrawBatch batch, in Viewpoint view)
    {
        _mesh.Clear();
        _mesh.AddText(_layout.Update(text, new TextSettings(font, RasterSize) { Alignment = anchor, RichText = true }), color, 1);
        batch.SetState(GlyphAtlas.Texture, sharedMaterial, properties: Properties);
        for (int i = 0; i < _mesh.vertices.Length; i += 4)
        {
            batch.AddQuad(InWorld(i), InWorld(i + 1), InWorld(i + 2), InWorld(i + 3));
        }
    }

    private Vertex InWorld(int index)
    {
        UIVertex vertex = _mesh.vertices[index];
        return new Vertex(transform.TransformPoint(vertex.position * (characterSize / RasterSize)), vertex.uv, vertex.color);
    }
}
