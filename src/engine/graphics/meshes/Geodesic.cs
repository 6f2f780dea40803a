namespace OrvelEngine;

/// <summary>Cuts the faces of an icosahedron into small triangles and puts their corners on the unit sphere.</summary>
internal sealed class Geodesic
{
    private const float Golden = 1.618034f;

    private static readonly Vector3[] s_corners =
    [
        new(-1, Golden, 0), new(1, Golden, 0), new(-1, -Golden, 0), new(1, -Golden, 0),
        new(0, -1, Golden), new(0, 1, Golden), new(0, -1, -Golden), new(0, 1, -Golden),
        new(Golden, 0, -1), new(Golden, 0, 1), new(-Golden, 0, -1), new(-Golden, 0, 1),
    ];

    private static readonly (int A, int B, int C)[] s_faces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11), (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9), (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    private readonly List<Vector3> _directions = [];
    private readonly List<int> _triangles = [];
    private readonly List<int> _patches = [];
    private readonly Dictionary<long, int> _indexByWeights = [];
    private readonly int _frequency;
    private readonly int _patchRows;
    private int _face;

    private Geodesic(int frequency, int patchRows) => (_frequency, _patchRows) = (frequency, patchRows);

    /// <summary>
    /// Also tells for each triangle in which patch it lies: each face is cut the same way again, into triangles
    /// <paramref name="patchRows"/> rows high, and a patch is one of those.
    /// </summary>
    public static (Vector3[] Directions, int[] Triangles, int[] Patches) Build(int frequency, int patchRows)
    {
        var sphere = new Geodesic(frequency, patchRows);
        for (sphere._face = 0; sphere._face < s_faces.Length; sphere._face++)
        {
            sphere.Cut(s_faces[sphere._face]);
        }

        return ([.. sphere._directions], [.. sphere._triangles], [.. sphere._patches]);
    }

    /// <summary>The same number for the same weights on the same corners, from whichever face they are given.</summary>
    private static long Key(int a, int weightA, int b, int weightB, int c, int weightC)
    {
        Span<int> terms = [Term(a, weightA), Term(b, weightB), Term(c, weightC)];
        terms.Sort();
        return ((long)terms[0] << 32) | ((long)terms[1] << 16) | (uint)terms[2];

        static int Term(int corner, int weight) => weight == 0 ? 0 : weight * s_corners.Length + corner;
    }

    private void Cut((int A, int B, int C) face)
    {
        int[] above = Row(face, 0);
        for (int row = 1; row <= _frequency; row++)
        {
            int[] below = Row(face, row);
            for (int i = 0; i < row; i++)
            {
                _triangles.AddRange([above[i], below[i], below[i + 1]]);
                _patches.Add(PatchAt(row - 1 / 3f, i + 1 / 3f));
                if (i + 1 < row)
                {
                    _triangles.AddRange([above[i], below[i + 1], above[i + 1]]);
                    _patches.Add(PatchAt(row - 2 / 3f, i + 2 / 3f));
                }
            }

            above = below;
        }
    }

    /// <summary>
    /// The patch of the triangle whose centre lies so many rows down the face and so far along its row. Where the rows do not share
    /// out evenly, the last patches of a face are cut short.
    /// </summary>
    private int PatchAt(float row, float along)
    {
        var (down, across) = (row / _patchRows, along / _patchRows);
        var (patchRow, patchAlong) = ((int)down, (int)across);
        var pointsUp = across - patchAlong <= down - patchRow;
        var rowsToAFace = (_frequency + _patchRows - 1) / _patchRows;
        return ((_face * rowsToAFace + patchRow) * rowsToAFace + patchAlong) * 2 + (pointsUp ? 0 : 1);
    }

    private int[] Row((int A, int B, int C) face, int row)
    {
        var indices = new int[row + 1];
        for (int i = 0; i <= row; i++)
        {
            long key = Key(face.A, _frequency - row, face.B, row - i, face.C, i);
            if (!_indexByWeights.TryGetValue(key, out indices[i]))
            {
                _indexByWeights[key] = indices[i] = _directions.Count;
                _directions.Add((s_corners[face.A] * (_frequency - row) + s_corners[face.B] * (row - i) + s_corners[face.C] * i).normalized);
            }
        }

        return indices;
    }
}
