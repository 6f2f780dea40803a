using System.Runtime.InteropServices;

namespace OrvelEngine.UI;

public struct UIVertex(Vector2 position, Vector2 uv, Color32 color)
{
    public Vector2 position = position;
    public Vector2 uv = uv;
    public Color32 color = color;
}

/// <summary>The triangles of one graphic, in its own space. A quad is four vertices, clockwise from the top left.</summary>
public sealed class UIMesh
{
    public const int VerticesPerQuad = 4;

    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>Writable, so that a subclass can move what its base has made.</summary>
    public Span<UIVertex> vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>The box round the vertices, as of the last <see cref="UpdateBounds"/>.</summary>
    internal Rect Bounds { get; private set; }

    /// <summary>Of a mesh made of quads, such as a text: the vertices of a run of them.</summary>
    public Span<UIVertex> Quads(int first, int count) => vertices.Slice(first * VerticesPerQuad, count * VerticesPerQuad);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(Vector2 position, Color32 color, Vector2 uv = default)
    {
        _vertices.Add(new UIVertex(position, uv, color));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int first, int second, int third) => _indices.AddRange([first, second, third]);

    public void AddQuad(int first, int second, int third, int fourth) => _indices.AddRange([first, second, third, third, fourth, first]);

    public void AddQuad(ReadOnlySpan<UIVertex> corners)
    {
        int first = _vertices.Count;
        _vertices.AddRange(corners);
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    public void AddQuad(Rect area, Color32 color) => AddQuad(area, WholeTexture, color);

    public void AddQuad(Rect area, Rect uv, Color32 color) => AddQuad(
    [
        new UIVertex(new Vector2(area.xMin, area.yMax), new Vector2(uv.xMin, uv.yMax), color),
        new UIVertex(area.max, uv.max, color),
        new UIVertex(new Vector2(area.xMax, area.yMin), new Vector2(uv.xMax, uv.yMin), color),
        new UIVertex(area.min, uv.min, color),
    ]);

    internal void UpdateBounds()
    {
        Vector2 low = _vertices.Count > 0 ? _vertices[0].position : Vector2.zero;
        Vector2 high = low;
        foreach (UIVertex vertex in _vertices)
        {
            (low, high) = (Vector2.Min(low, vertex.position), Vector2.Max(high, vertex.position));
        }

        Bounds = Rect.MinMax(low, high);
    }
}
