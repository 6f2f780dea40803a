using System.Threading.Tasks;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// What lies under and around each vertex of the globe that all planets share. Neither planet nor sun ever moves, so it is also known
/// which vertices can cast their shadows on which.
/// </summary>
internal sealed class GlobeSurvey
{
    private const int RingPoints = 6;
    private const float RingRadius = 1.3f;

    /// <summary>Shadows are cast as by a lower sun, or craters in the middle of the day side would have none.</summary>
    private const float SunLowering = 0.36f;

    private const float LowestSun = 0.25f;
    private const float Penumbra = 0.45f;

    private static readonly float[] s_sunwardDistances = [0.9f, 1.8f, 3f, 4.6f];
    private static readonly Lazy<GlobeSurvey> s_shared = new(() => new GlobeSurvey(PlanetModel.Globe));

    private readonly Vector3[] _directions;
    private readonly ushort[] _rings;
    private readonly (ushort Vertex, float RayHeight)[] _sunward;

    private GlobeSurvey(Mesh globe)
    {
        _directions = globe.normals.ToArray();
        Ground = Array.ConvertAll(_directions, direction => new Bedrock(direction));
        _rings = new ushort[_directions.Length * RingPoints];
        _sunward = new (ushort, float)[_directions.Length * s_sunwardDistances.Length];

        var neighbours = NeighboursIn(globe);
        for (var vertex = 0; vertex < _directions.Length; vertex++)
        {
            LookAround(vertex, neighbours);
        }
    }

    public static GlobeSurvey Shared => s_shared.Value;

    public Bedrock[] Ground { get; }

    public static void Prefetch()
    {
        if (Screen.isConnected)
        {
            _ = Task.Run(() => Shared);
        }
    }

    /// <summary>How much deeper a vertex lies than the ground around it; negative on a ridge.</summary>
    public float HollowAt(int vertex, float[] depths)
    {
        var sum = 0f;
        foreach (var other in _rings.AsSpan(vertex * RingPoints, RingPoints))
        {
            sum += depths[other];
        }

        return depths[vertex] - sum / RingPoints;
    }

    /// <summary>From 0 in full sun to 1 behind higher ground.</summary>
    public float ShadowAt(int vertex, float[] depths)
    {
        var blocked = 0f;
        foreach (var (other, rayHeight) in _sunward.AsSpan(vertex * s_sunwardDistances.Length, s_sunwardDistances.Length))
        {
            blocked = float.MaxNative(blocked, depths[vertex] - depths[other] - rayHeight);
        }

        return float.MinNative(blocked / Penumbra, 1f);
    }

    // Every edge runs one way in one of its two triangles and back in the other.
    private static List<int>[] NeighboursIn(Mesh globe)
    {
        var neighbours = Enumerable.Range(0, globe.vertexCount).Select(_ => new List<int>(6)).ToArray();
        var corners = globe.triangles;
        for (var i = 0; i < corners.Length; i++)
        {
            neighbours[corners[i]].Add(corners[i % 3 == 2 ? i - 2 : i + 1]);
        }

        return neighbours;
    }

    private void LookAround(int vertex, List<int>[] neighbours)
    {
        var up = _directions[vertex];
        var elevation = Vector3.Dot(up, SpaceScenery.ToSun);
        var level = SpaceScenery.ToSun - up * elevation;
        var sunward = level.normalized;
        var sideways = Vector3.Cross(up, sunward);
        for (var i = 0; i < RingPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingPoints);
            _rings[vertex * RingPoints + i] = VertexAt((sunward * cos + sideways * sin) * RingRadius);
        }

        var climb = Math.Max(elevation / level.magnitude * SunLowering, LowestSun);
        for (var i = 0; i < s_sunwardDistances.Length; i++)
        {
            _sunward[vertex * s_sunwardDistances.Length + i] = (VertexAt(sunward * s_sunwardDistances[i]), s_sunwardDistances[i] * climb);
        }

        ushort VertexAt(Vector3 offset) => (ushort)WalkTowards(up * Planets.Radius + offset, vertex, neighbours);
    }

    private int WalkTowards(Vector3 goal, int from, List<int>[] neighbours)
    {
        var (best, closeness) = (from, Vector3.Dot(_directions[from], goal));
        foreach (var next in neighbours[from])
        {
            if (Vector3.Dot(_directions[next], goal) is var nearer && nearer > closeness)
            {
                (best, closeness) = (next, nearer);
            }
        }

        return best == from ? from : WalkTowards(goal, best, neighbours);
    }
}
