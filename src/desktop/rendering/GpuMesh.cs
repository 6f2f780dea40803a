using Raylib_cs;
using Mesh = OrvelEngine.Mesh;

namespace Craterfall.Desktop;

/// <summary>
/// A mesh on the graphics device. Its shape and its colours are each uploaded again only when they have changed. Of a mesh in patches,
/// only the patches that its views can see are sent.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly Mesh _source;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _positions;
    private readonly uint _normals;
    private readonly uint _colors;
    private readonly uint _indices;
    private readonly List<uint> _buffers = [];

    /// <summary>The corners of a mesh in patches, patch after patch, and of them those that are sent.</summary>
    private readonly ushort[] _patchCorners = [];
    private readonly ushort[] _sentCorners = [];

    private int _shapeVersion;
    private int _colorVersion;
    private int _shownVersion;
    private int _cornerCount;

    public GpuMesh(Mesh source)
    {
        (_source, _shapeVersion, _colorVersion) = (source, source.shapeVersion, source.colorVersion);
        Rlgl.EnableVertexArray(_array);
        _positions = Load(VertexAttribute.Position, source.positions);
        _normals = Load(VertexAttribute.Normal, source.normals);
        Load(VertexAttribute.Uv, source.uv);
        _colors = Load(VertexAttribute.Color, source.colors);
        var corners = source.patches is { } patches ? patches.corners : source.triangles;
        var indices = new ushort[corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (ushort)corners[i];
        }

        (_cornerCount, _shownVersion) = (indices.Length, -1);
        if (source.patches is not null)
        {
            (_patchCorners, _sentCorners) = (indices, new ushort[indices.Length]);
        }

        fixed (ushort* data = indices)
        {
            _buffers.Add(_indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), source.patches is not null));
        }
    }

    /// <summary>Draws the mesh, and gives the number of triangles sent.</summary>
    public int Draw()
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

        // The index buffer is part of the vertex array, which has to be bound before it is written.
        Rlgl.EnableVertexArray(_array);
        if (_source.patches is { } patches && patches.shownVersion != _shownVersion)
        {
            _shownVersion = patches.shownVersion;
            SendShownPatches(patches.shownRuns);
        }

        Rlgl.DrawVertexArrayElements(0, _cornerCount, null);
        return _cornerCount / 3;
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

    private void SendShownPatches(ReadOnlySpan<(int Start, int Length)> runs)
    {
        _cornerCount = 0;
        foreach (var (start, length) in runs)
        {
            _patchCorners.AsSpan(start, length).CopyTo(_sentCorners.AsSpan(_cornerCount));
            _cornerCount += length;
        }

        fixed (ushort* data = _sentCorners)
        {
            Rlgl.UpdateVertexBufferElements(_indices, data, _cornerCount * sizeof(ushort), 0);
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
