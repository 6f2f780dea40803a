using System.Runtime.CompilerServices;
using OrvelEngine.Rendering;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Numerics = System.Numerics;

namespace OrvelEngine;

/// <summary>
/// The triangles of a closed mesh, gathered into small patches of its surface, so that a draw need not send the patches that face
/// away from every eye it is seen from. The device would shade their corners and set them up only to throw them away at its back-face
/// cull. A patch is left out only when each of its triangles, wherever its corners have been moved to, is sure to be thrown away.
/// </summary>
public sealed class MeshPatches
{
    /// <summary>
    /// A patch is left out only if every line of sight meets each of its triangles this far behind the triangle's plane, as the cosine
    /// of the angle between them, so that no rounding here or on the device can turn a triangle that shows into one that does not.
    /// </summary>
    private const float Margin = 1e-3f;

    /// <summary>
    /// A sliver whose sides meet at an angle with a smaller sine has no facing that rounding could not flip, so its patch is always sent.
    /// </summary>
    private const float Sliver = 1e-4f;

    private readonly Mesh _mesh;
    private readonly Layout _layout;

    /// <summary>For each patch, the cosine of the widest angle between its axis and the front of one of its triangles.</summary>
    private readonly float[] _spreads;

    /// <summary>For each patch, the sine of the spread and the margin.</summary>
    private readonly float[] _slack;

    /// <summary>For each patch, a ball round its corners.</summary>
    private readonly Vector3[] _centres;
    private readonly float[] _radii;

    /// <summary>Where the corners were when the patches were measured, and which patches have moved since.</summary>
    private readonly Vector3[] _measuredAt;
    private readonly bool[] _moved;
    private readonly int[] _found;

    private readonly bool[] _shown;
    private readonly bool[] _chosen;
    private readonly (int Start, int Length)[] _runs;
    private int _runCount;
    private int _measuredShape = -1;
    private int _chosenInFrame = -1;

    private MeshPatches(Mesh mesh, Layout layout)
    {
        (_mesh, _layout) = (mesh, layout);
        (_spreads, _slack) = (new float[layout.Count], new float[layout.Count]);
        _centres = new Vector3[layout.Count];
        _radii = new float[layout.Count];

        // Nothing stands where no vertex can, so every patch is measured the first time.
        _measuredAt = new Vector3[mesh.vertexCount];
        Array.Fill(_measuredAt, new Vector3(float.NaN, float.NaN, float.NaN));
        (_moved, _found) = (new bool[layout.Count], new int[mesh.vertexCount]);
        (_shown, _chosen) = (new bool[layout.Count], new bool[layout.Count]);
        _runs = new (int, int)[(layout.Count + 1) / 2];
        Array.Fill(_shown, true);
        Publish();
    }

    /// <summary>The mesh's corners, three to a triangle, patch after patch.</summary>
    public ReadOnlySpan<int> corners => _layout.Corners;

    /// <summary>The runs of <see cref="corners"/> that the views of this frame may see.</summary>
    public ReadOnlySpan<(int Start, int Length)> shownRuns => _runs.AsSpan(0, _runCount);

    /// <summary>Goes up whenever <see cref="shownRuns"/> change.</summary>
    public int shownVersion { get; private set; }

    /// <summary>
    /// Adds what a camera can see of the mesh at a place, where it is drawn with its back faces culled. The first view of a frame
    /// forgets those of the last, so that a mesh drawn by several cameras in a frame shows what any of them can see.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ShowTo(in Viewpoint view, in Matrix4x4 objectToWorld)
    {
        // A mirrored object shows its other faces, and a flattened one none that could be told apart.
        if (objectToWorld.GetDeterminant() <= 0 || !Matrix4x4.Invert(objectToWorld, out var worldToObject))
        {
            ShowAll();
            return;
        }

        StartChoosing();
        Measure();
        var (eye, isPoint) = view.Orthographic
            ? ((Vector3)Numerics.Vector3.TransformNormal(-view.Forward, worldToObject), 0f)
            : ((Vector3)Numerics.Vector3.Transform(view.Position, worldToObject), 1f);
        for (var patch = 0; patch < _chosen.Length; patch++)
        {
            _chosen[patch] |= !FacesAway(patch, eye, isPoint);
        }

        Publish();
    }

    /// <summary>Adds a view that sees every patch: a double-sided draw, say.</summary>
    public void ShowAll()
    {
        StartChoosing();
        Array.Fill(_chosen, true);
        Publish();
    }

    internal MeshPatches For(Mesh copy) => new(copy, _layout);

    /// <summary>
    /// Gathers the triangles of a mesh into patches, each triangle into the one whose number is given for it. The numbers need not be
    /// dense; the patches keep their order.
    /// </summary>
    internal static MeshPatches Gather(Mesh mesh, int[] patchOfTriangle)
    {
        var dense = new int[patchOfTriangle.Max() + 1];
        foreach (var number in patchOfTriangle)
        {
            dense[number] = 1;
        }

        var count = 0;
        for (var number = 0; number < dense.Length; number++)
        {
            dense[number] = dense[number] == 0 ? -1 : count++;
        }

        // Counted out, so that a patch keeps its triangles in the mesh's order.
        var starts = new int[count + 1];
        foreach (var number in patchOfTriangle)
        {
            starts[dense[number] + 1]++;
        }

        for (var patch = 0; patch < count; patch++)
        {
            starts[patch + 1] += starts[patch];
        }

        var (corners, placed) = (new int[patchOfTriangle.Length * 3], starts[..^1]);
        for (var triangle = 0; triangle < patchOfTriangle.Length; triangle++)
        {
            mesh.triangles.Slice(triangle * 3, 3).CopyTo(corners.AsSpan(placed[dense[patchOfTriangle[triangle]]]++ * 3));
        }

        var (vertices, axes) = (new int[count][], new Vector3[count]);
        var (lastPatchOf, found, ownerCounts) = (new int[mesh.vertexCount], new List<int>(), new int[mesh.vertexCount]);
        Array.Fill(lastPatchOf, -1);
        for (var patch = 0; patch < count; patch++)
        {
            var own = corners.AsSpan(starts[patch] * 3, (starts[patch + 1] - starts[patch]) * 3);
            found.Clear();
            foreach (var vertex in own)
            {
                if (lastPatchOf[vertex] != patch)
                {
                    lastPatchOf[vertex] = patch;
                    ownerCounts[vertex]++;
                    found.Add(vertex);
                }
            }

            (vertices[patch], axes[patch]) = ([.. found], AxisOf(mesh.positions, own));
        }

        var owners = Array.ConvertAll(ownerCounts, owned => new int[owned]);
        Array.Clear(ownerCounts);
        for (var patch = 0; patch < count; patch++)
        {
            foreach (var vertex in vertices[patch])
            {
                owners[vertex][ownerCounts[vertex]++] = patch;
            }
        }

        return new MeshPatches(mesh, new Layout(corners, starts, vertices, owners, axes));
    }

    /// <summary>Where the fronts of the triangles point on the whole.</summary>
    private static Vector3 AxisOf(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> corners)
    {
        var sum = Vector3.zero;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = positions[corners[i]];
            sum += Vector3.Cross(positions[corners[i + 1]] - a, positions[corners[i + 2]] - a);
        }

        return sum.normalized;
    }

    private void StartChoosing()
    {
        if (_chosenInFrame != Time.frameCount)
        {
            _chosenInFrame = Time.frameCount;
            Array.Clear(_chosen);
        }
    }

    /// <summary>
    /// The triangles of a patch face away if, for every front within the patch's spread of its axis and every point within its ball,
    /// the eye lies behind the plane through that point. Seen from the ball's centre, the eye lies in front of such a plane by at most
    /// its distance times the cosine of its angle from the axis less the spread, which is at most the cosine of the angle times that
    /// of the spread plus the sine of the spread; and the ball can bring it nearer by its radius.
    /// </summary>
    private bool FacesAway(int patch, Vector3 eye, float isPoint)
    {
        var spread = _spreads[patch];
        if (spread <= 0f)
        {
            return false;
        }

        var toEye = eye - _centres[patch] * isPoint;
        var behind = -(Vector3.Dot(_layout.Axes[patch], toEye) * spread + _radii[patch] * isPoint);
        return behind > 0f && behind * behind > toEye.sqrMagnitude * _slack[patch] * _slack[patch];
    }

    /// <summary>
    /// Takes the spread and the ball of each patch again from where its corners are now, if any of them has moved. A planet's wound
    /// moves few patches in a frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure()
    {
        if (_measuredShape == _mesh.shapeVersion)
        {
            return;
        }

        _measuredShape = _mesh.shapeVersion;
        var positions = _mesh.positions;
        foreach (var vertex in _found.AsSpan(0, Mesh.FindMoves(positions, _measuredAt, _found)))
        {
            _measuredAt[vertex] = positions[vertex];
            foreach (var patch in _layout.Owners[vertex])
            {
                _moved[patch] = true;
            }
        }

        for (var patch = 0; patch < _layout.Count; patch++)
        {
            if (_moved[patch])
            {
                _moved[patch] = false;
                Measure(patch, positions);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(int patch, ReadOnlySpan<Vector3> positions)
    {
        var (axis, corners, spread) = (_layout.Axes[patch], _layout.Corners, 1f);
        for (var i = _layout.Starts[patch] * 3; i < _layout.Starts[patch + 1] * 3; i += 3)
        {
            // The front is the side from which the corners run clockwise, as the device tells it.
            var a = positions[corners[i]];
            var (side, other) = (positions[corners[i + 1]] - a, positions[corners[i + 2]] - a);
            var front = Vector3.Cross(side, other);
            var area = front.sqrMagnitude;
            if (area <= Sliver * Sliver * side.sqrMagnitude * other.sqrMagnitude)
            {
                spread = -1f;
                break;
            }

            spread = float.MinNative(spread, Vector3.Dot(front, axis) / MathF.Sqrt(area));
        }

        var vertices = _layout.Vertices[patch];
        var centre = Vector3.zero;
        foreach (var vertex in vertices)
        {
            centre += positions[vertex];
        }

        centre /= vertices.Length;
        var reach = 0f;
        foreach (var vertex in vertices)
        {
            reach = float.MaxNative(reach, (positions[vertex] - centre).sqrMagnitude);
        }

        (_spreads[patch], _slack[patch]) = (spread, MathF.Sqrt(float.MaxNative(0f, 1f - spread * spread)) + Margin);
        (_centres[patch], _radii[patch]) = (centre, MathF.Sqrt(reach));
    }

    /// <summary>Shows this frame's choice, if it differs from what is shown.</summary>
    private void Publish()
    {
        if (_chosenInFrame >= 0 && _chosen.AsSpan().SequenceEqual(_shown))
        {
            return;
        }

        if (_chosenInFrame >= 0)
        {
            _chosen.CopyTo(_shown, 0);
        }

        _runCount = 0;
        var starts = _layout.Starts;
        for (var patch = 0; patch < _shown.Length; patch++)
        {
            if (!_shown[patch])
            {
                continue;
            }

            var (start, length) = (starts[patch] * 3, (starts[patch + 1] - starts[patch]) * 3);
            if (_runCount > 0 && _runs[_runCount - 1] is var last && last.Start + last.Length == start)
            {
                _runs[_runCount - 1].Length += length;
            }
            else
            {
                _runs[_runCount++] = (start, length);
            }
        }

        shownVersion++;
    }

    /// <summary>What every copy of a mesh shares: which triangles make each patch.</summary>
    /// <param name="Corners">Three to a triangle, patch after patch.</param>
    /// <param name="Starts">The first triangle of each patch, and after them the number of triangles.</param>
    /// <param name="Vertices">The vertices of each patch.</param>
    /// <param name="Owners">The patches of each vertex.</param>
    /// <param name="Axes">Where the fronts of each patch's triangles pointed when it was made.</param>
    private sealed record Layout(int[] Corners, int[] Starts, int[][] Vertices, int[][] Owners, Vector3[] Axes)
    {
        public int Count => Axes.Length;
    }
}
