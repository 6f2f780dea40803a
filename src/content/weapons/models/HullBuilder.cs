using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Puts a craft together from turned and flat-sided parts, coloured by their vertices. The nose points along z.</summary>
public sealed class HullBuilder
{
    private const int Sides = 12;

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<int> _triangles = [];

    public static Material Paintwork { get; } = Material.Lit(Color.white, gloss: 0.6f, emission: Color.Hex(0x14161C));

    /// <summary>A round body, from tail to nose. Each station gives its colour to the stretch that follows it.</summary>
    public HullBuilder Turned(Vector3 origin, params (float Z, float Radius, uint Color)[] stations)
    {
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
        {
            for (var side = 0; side < Sides; side++)
            {
                var (a, b) = (Spoke(side), Spoke(side + 1));
                Vector3 At(Vector3 spoke, float z, float radius) => origin + spoke * radius + Vector3.forward * z;
                Vector3 Normal(Vector3 spoke) => (spoke * (to.Z - from.Z) + Vector3.forward * (from.Radius - to.Radius)).normalized;
                AddFace(
                    [At(a, from.Z, from.Radius), At(b, from.Z, from.Radius), At(b, to.Z, to.Radius), At(a, to.Z, to.Radius)],
                    [Normal(a), Normal(b), Normal(b), Normal(a)],
                    from.Color);
            }
        }

        return this;
    }

    /// <summary>A convex solid stretched over outlines that have the same number of corners.</summary>
    public HullBuilder Lofted(uint color, params Vector3[][] outlines)
    {
        var corners = outlines.SelectMany(outline => outline).ToArray();
        var centre = corners.Aggregate((sum, corner) => sum + corner) / corners.Length;
        AddFlatFace(outlines[0], centre, color);
        AddFlatFace(outlines[^1], centre, color);
        foreach (var (from, to) in outlines.Zip(outlines.Skip(1)))
        {
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                AddFlatFace([from[i], from[next], to[next], to[i]], centre, color);
            }
        }

        return this;
    }

    /// <summary>A wing or fin: a convex outline, thickened both ways.</summary>
    public HullBuilder Plate(uint color, float thickness, params Vector3[] outline)
    {
        var half = AreaNormal(outline).normalized * (thickness / 2f);
        return Lofted(color, [.. outline.Select(corner => corner - half)], [.. outline.Select(corner => corner + half)]);
    }

    /// <summary>Four fins set crosswise. The outline's points are distances from the axis and places along it.</summary>
    public HullBuilder Fins(uint color, params (float Radius, float Z)[] outline)
    {
        for (var fin = 0; fin < 4; fin++)
        {
            var spoke = Spoke((fin + 0.5f) * Sides / 4f);
            Plate(color, 0.07f, [.. outline.Select(point => spoke * point.Radius + Vector3.forward * point.Z)]);
        }

        return this;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _triangles], colors: [.. _colors], normals: [.. _normals]);

    private static Vector3 Spoke(float side) => new(MathF.Cos(side * MathF.Tau / Sides), MathF.Sin(side * MathF.Tau / Sides), 0f);

    private static Vector3 AreaNormal(Vector3[] corners) =>
        corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Length])).Aggregate((sum, part) => sum + part);

    private void AddFlatFace(Vector3[] corners, Vector3 inside, uint color)
    {
        var normal = AreaNormal(corners).normalized;
        var outwards = Vector3.Dot(normal, corners[0] - inside) < 0f ? -normal : normal;
        AddFace(corners, [.. corners.Select(_ => outwards)], color);
    }

    // Wound to agree with the normals, so that callers need not mind the order of corners, nor mirroring.
    private void AddFace(Vector3[] corners, Vector3[] normals, uint color)
    {
        var first = _vertices.Count;
        var turn = Vector3.Dot(AreaNormal(corners), normals[0]) < 0f ? 1 : 0;
        _vertices.AddRange(corners);
        _normals.AddRange(normals);
        _colors.AddRange(corners.Select(_ => (Color32)Color.Hex(color)));
        for (var i = 1; i < corners.Length - 1; i++)
        {
            _triangles.AddRange([first, first + i + turn, first + i + 1 - turn]);
        }
    }
}
