using System.Runtime.InteropServices;
using Matrix4x4 = System.Numerics.Matrix4x4;

namespace OrvelEngine.Rendering;

/// <summary>Triangles and meshes in the order in which they are drawn. Triangles that follow each other in one state share a draw.</summary>
public sealed class DrawBatch
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<DrawCommand> _commands = [];
    private DrawCommand _state;
    private bool _stateHasCommand;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>
    /// Sets how the triangles that follow are drawn. No texture is the material's, no material is <see cref="Material.sprites"/>.
    /// </summary>
    public void SetState(Texture? texture, Material? material = null, Rect? clip = null, MaterialPropertyBlock? properties = null)
    {
        material ??= Material.sprites;
        if (texture == _state.Texture && material == _state.Material && properties == _state.Properties && clip == _state.Clip)
        {
            return;
        }

        _state = new DrawCommand
        {
            Material = material,
            Texture = texture,
            Clip = clip,
            Properties = properties,
            ObjectToWorld = Matrix4x4.Identity,
        };
        _stateHasCommand = false;
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        if (!_stateHasCommand)
        {
            _commands.Add(_state with { FirstVertex = _vertices.Count });
            _stateHasCommand = true;
        }

        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        CollectionsMarshal.AsSpan(_commands)[^1].VertexCount += 3;
    }

    /// <summary>Adds a quad whose corners are given in order round its edge.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds the quad that reaches <paramref name="right"/> and <paramref name="up"/> to each side of its centre.</summary>
    public void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color32 color) => AddQuad(
        new Vertex(centre - right - up, new Vector2(uv.xMin, uv.yMin), color),
        new Vertex(centre - right + up, new Vector2(uv.xMin, uv.yMax), color),
        new Vertex(centre + right + up, new Vector2(uv.xMax, uv.yMax), color),
        new Vertex(centre + right - up, new Vector2(uv.xMax, uv.yMin), color));

    /// <summary>Adds an upright rectangle on the screen.</summary>
    public void AddRect(Rect area, Rect uv, Color32 color) =>
        AddQuad(new Vector3(area.center.x, area.center.y), new Vector3(area.width / 2, 0), new Vector3(0, area.height / 2), uv, color);

    public void AddMesh(Mesh mesh, in Matrix4x4 objectToWorld, Material material, MaterialPropertyBlock? properties = null)
    {
        _commands.Add(new DrawCommand { Mesh = mesh, ObjectToWorld = objectToWorld, Material = material, Properties = properties });
        _stateHasCommand = false;
    }

    public void Clear()
    {
        _vertices.Clear();
        _commands.Clear();
        _state = default;
        SetState(null);
    }
}
