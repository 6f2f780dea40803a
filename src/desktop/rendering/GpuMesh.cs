using Raylib_cs;
using Mesh = OrvelEngine.Mesh;

namespace Craterfall.Desktop;

/// <summary>A mesh on the graphics device. Its shape and its colours are each uploaded again only when they have changed.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh _source;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _positions;
    private readonly uint _normals;
    private readonly uint _colors;
    private readonly List<uint> _buffers = [];
    private int _shapeVersion;
    private int _colorVersion;

    public GpuMesh(Mesh source)
    {
        (_source, _shapeVersion, _colorVersion) = (source, source.shapeVersion, source.colorVersion);
        Rlgl.EnableVertexArray(_array);
        _positions = Load(VertexAttribute.Position, source.positions);
        _normals = Load(VertexAttribute.Normal, source.normals);
        Load(VertexAttribute.Uv, source.uv);
        _colors = Load(VertexAttribute.Color, source.colors);
        var indices = Array.ConvertAll(source.triangles.ToArray(), index => (ushort)index);
        fixed (ushort* data = indices)
        {
            _buffers.Add(Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false));
        }
    }

    public void Draw()
    {
        if (_shapeVersion != _source.shapeVersion)
        {
            _shapeVersion = _source.shapeVersion;
            Update(_positions, _source.positions);
            Update(_normals, _source.normals);
        }

        if (_colorVersion != _source.colorVersion)
        {
            _colorVersion = _source.colorVersion;
            Update(_colors, _source.colors);
        }

        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _source.triangles.Length, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _buffers.ForEach(Rlgl.UnloadVertexBuffer);
    }

    private static void Update<T>(uint buffer, ReadOnlySpan<T> values) where T : unmanaged
    {
        fixed (T* data = values)
        {
            Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
        }
    }

    private uint Load<T>(VertexAttribute attribute, ReadOnlySpan<T> values) where T : unmanaged
    {
        fixed (T* data = values)
        {
            _buffers.Add(Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), true));
        }

        attribute.Connect();
        return _buffers[^1];
    }
}
