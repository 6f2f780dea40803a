namespace OrvelEngine;

/// <summary>Triangles over shared vertices. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh : EngineObject
{
    /// <summary>The graphics device takes 16-bit indices.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    private readonly Vector3[] _vertices;
    private readonly Vector3[] _normals;
    private readonly int[] _triangles;
    private readonly Vector2[] _uv;
    private readonly Color32[] _colors;
    private bool _normalsAreStale;

    /// <summary>Takes the arrays over. Without <paramref name="normals"/> the surface is smooth wherever triangles share a vertex.</summary>
    public Mesh(Vector3[] vertices, int[] triangles, Vector2[]? uv = null, Color32[]? colors = null, Vector3[]? normals = null)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MostVertices);
        _vertices = vertices;
        _triangles = triangles;
        _uv = uv ?? new Vector2[vertices.Length];
        _colors = colors ?? [.. Enumerable.Repeat(new Color32(255, 255, 255, 255), vertices.Length)];
        _normals = normals ?? new Vector3[vertices.Length];
        _normalsAreStale = normals is null;
        if (_uv.Length != vertexCount || _colors.Length != vertexCount || _normals.Length != vertexCount)
        {
            throw new ArgumentException("A mesh needs as many texture coordinates, colours and normals as vertices.");
        }
    }

    public int vertexCount => _vertices.Length;

    /// <summary>The triangles in patches, for a draw that sends only what can face its camera. Null for most meshes.</summary>
    public MeshPatches? patches { get; private set; }

    /// <summary>Read as a copy. <see cref="positions"/> and <see cref="SetVertices"/> do the same without allocating.</summary>
    public Vector3[] vertices
    {
        get => [.. _vertices];
        set => SetVertices(value);
    }

    public ReadOnlySpan<Vector3> positions => _vertices;

    public ReadOnlySpan<int> triangles => _triangles;

    public ReadOnlySpan<Vector2> uv => _uv;

    public ReadOnlySpan<Color32> colors => _colors;

    public ReadOnlySpan<Vector3> normals
    {
        get
        {
            if (_normalsAreStale)
            {
                ComputeNormals();
            }

            return _normals;
        }
    }

    /// <summary>Goes up whenever positions, normals or colours change, so that a mesh at rest is not uploaded again.</summary>
    public int version => shapeVersion + colorVersion;

    /// <summary>Goes up whenever positions or normals change.</summary>
    public int shapeVersion { get; private set; }

    /// <summary>Goes up whenever colours change. A cooling wound repaints every frame and leaves the shape alone.</summary>
    public int colorVersion { get; private set; }

    /// <summary>A mesh whose vertices can be moved without moving these.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh([.. _vertices], _triangles, _uv, [.. _colors], _normalsAreStale ? null : [.. _normals]) { name = name };
        copy.patches = patches?.For(copy);
        return copy;
    }

    /// <summary>Gathers the triangles into patches, each into the one whose number is given for it.</summary>
    internal Mesh InPatches(int[] patchOfTriangle)
    {
        patches = MeshPatches.Gather(this, patchOfTriangle);
        return this;
    }

    /// <summary>Moves every vertex. Their number stays.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> moved)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(moved.Length, vertexCount);
        moved.CopyTo(_vertices);
        shapeVersion++;
    }

    public void SetColors(ReadOnlySpan<Color32> painted)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(painted.Length, vertexCount);
        painted.CopyTo(_colors);
        colorVersion++;
    }

    /// <summary>Makes the normals follow the triangles again. The work waits until they are read.</summary>
    public void RecalculateNormals()
    {
        _normalsAreStale = true;
        shapeVersion++;
    }

    private void ComputeNormals()
    {
        Array.Clear(_normals);
        for (int i = 0; i < _triangles.Length; i += 3)
        {
            (int a, int b, int c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);

            // Left at its length, twice the area, so that large faces count for more.
            Vector3 face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            _normals[a] += face;
            _normals[b] += face;
            _normals[c] += face;
        }

        for (int i = 0; i < _normals.Length; i++)
        {
            float length = _normals[i].magnitude;
            _normals[i] = length > 0 ? _normals[i] / length : Vector3.up;
        }

        _normalsAreStale = false;
    }
}
