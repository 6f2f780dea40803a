using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Makes ground glow as it is pushed in, and cool over a few seconds. The shader reads a vertex's coolness from its alpha.</summary>
internal sealed class FreshWounds : Behaviour
{
    private const float CoolingSeconds = 3.5f;

    /// <summary>A little more than one pass of the plain laser cuts.</summary>
    private const float DepthForFullHeat = 0.55f;

    private Mesh _mesh = null!;
    private float[] _radii = [];
    private float[] _heats = [];
    private Color32[] _colors = [];
    private int _seenVersion;
    private bool _isWarm;

    protected override void Start()
    {
        enabled = Screen.isConnected;
        _mesh = RequireComponent<MeshFilter>().mesh!;
        _radii = Array.ConvertAll(_mesh.vertices, vertex => vertex.magnitude);
        _heats = new float[_mesh.vertexCount];
        _colors = _mesh.colors.ToArray();
    }

    protected override void LateUpdate()
    {
        if (!_isWarm && _mesh.version == _seenVersion)
        {
            return;
        }

        var positions = _mesh.positions;
        var cooling = Time.deltaTime / CoolingSeconds;
        _isWarm = false;
        for (var i = 0; i < positions.Length; i++)
        {
            var radius = positions[i].magnitude;
            var heat = Mathf.Clamp01(_heats[i] + HeatOf(_radii[i] - radius, Planets.Radius - radius) - cooling);
            (_radii[i], _heats[i], _colors[i].a) = (radius, heat, (byte)((1f - heat) * byte.MaxValue));
            _isWarm |= heat > 0f;
        }

        _mesh.SetColors(_colors);
        _seenVersion = _mesh.version;
    }

    // Deep ground is nearly out of a weapon's reach and hardly gives, so less counts for more there.
    private static float HeatOf(float sunk, float depth) => sunk / DepthForFullHeat * MathF.Max(1f, 4f * depth * depth);
}
