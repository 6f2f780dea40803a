using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace OrvelEngine;

/// <summary>Triangles over shared vertices. Seen from the front, a triangle's corners run clockwise.</summary>
public sealed class Mesh : EngineObject
{
    /// <summary>The graphics device takes 16-bit indices.</summary>
    public const int MostVertices = ushort.MaxValue + 1;

    /// <summary>Moved vertices are looked for a block at a time, as most have not moved.</summary>
    private const int VerticesCompared = 64;

    private readonly Vector3[] _vertices;
    private readonly Vector3[] _normals;
    private readonly int[] _triangles;
    private readonly Vector2[] _uv;
    private readonly Color32[] _colors;
    private bool _normalsAreStale;

    /// <summary>
    /// Once the normals have been worked out from the triangles, only those round the vertices that have moved since need to be again.
    /// A dig moves a few of a planet's vertices in a frame.
    /// </summary>
    private bool _normalsFollowFaces;
    private bool[] _moved = [];
    private bool[] _touched = [];
    private int[] _found = [];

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
        if (_normalsFollowFaces)
        {
            NoteMoves(moved);
        }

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

    /// <summary>Writes the numbers of the vertices that stand elsewhere <paramref name="now"/> than <paramref name="then"/>, and counts them.</summary>
    internal static int FindMoves(ReadOnlySpan<Vector3> now, ReadOnlySpan<Vector3> then, Span<int> moved)
    {
        var nowBits = MemoryMarshal.Cast<Vector3, int>(now);
        var thenBits = MemoryMarshal.Cast<Vector3, int>(then);
        var count = 0;
        for (var first = 0; first < now.Length; first += VerticesCompared)
        {
            var length = Math.Min(VerticesCompared, now.Length - first) * 3;
            if (nowBits.Slice(first * 3, length).SequenceEqual(thenBits.Slice(first * 3, length)))
            {
                continue;
            }

            for (var vertex = first; vertex < first + length / 3; vertex++)
            {
                if (!nowBits.Slice(vertex * 3, 3).SequenceEqual(thenBits.Slice(vertex * 3, 3)))
                {
                    moved[count++] = vertex;
                }
            }
        }

        return count;
    }

    private void NoteMoves(ReadOnlySpan<Vector3> moved)
    {
        foreach (var vertex in _found.AsSpan(0, FindMoves(moved, _vertices, _found)))
        {
            _moved[vertex] = true;
        }
    }

    /// <summary>
    /// Works out the normals of the vertices whose faces have moved since the last time, or of all the first time. Each is summed from
    /// zero over its faces in the mesh's order, so a part comes to the very numbers that working out every normal would.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ComputeNormals()
    {
        if (_normalsFollowFaces)
        {
            for (int i = 0; i < _triangles.Length; i += 3)
            {
                (int a, int b, int c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
                if (_moved[a] | _moved[b] | _moved[c])
                {
                    _touched[a] = _touched[b] = _touched[c] = true;
                }
            }
        }
        else
        {
            (_moved, _touched, _found) = (new bool[vertexCount], new bool[vertexCount], new int[vertexCount]);
            Array.Fill(_touched, true);
            _normalsFollowFaces = true;
        }

        for (int i = 0; i < _normals.Length; i++)
        {
            _normals[i] = _touched[i] ? Vector3.zero : _normals[i];
        }

        for (int i = 0; i < _triangles.Length; i += 3)
        {
            (int a, int b, int c) = (_triangles[i], _triangles[i + 1], _triangles[i + 2]);
            if (!(_touched[a] | _touched[b] | _touched[c]))
            {
                continue;
            }

            // Left at its length, twice the area, so that large faces count for more.
            Vector3 face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            Add(a, face);
            Add(b, face);
            Add(c, face);
        }

        for (int i = 0; i < _normals.Length; i++)
        {
            if (_touched[i])
            {
                _normals[i] = Normalized(_normals[i]);
            }
        }

        Array.Clear(_moved);
        Array.Clear(_touched);
        _normalsAreStale = false;

        void Add(int corner, Vector3 face)
        {
            if (_touched[corner])
            {
                _normals[corner] += face;
            }
        }
    }

    private static Vector3 Normalized(Vector3 sum)
    {
        float length = sum.magnitude;
        return length > 0 ? sum / length : Vector3.up;
    }
}
