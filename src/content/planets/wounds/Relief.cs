using System.Runtime.CompilerServices;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Turns the smooth dents of a planet's mesh into the ground that is drawn: rough craters with raised rims and cast shadows, which glow
/// as they are pushed in and then cool, in a crust that breaks up as the planet dies. The dented mesh itself is only read.
/// </summary>
internal sealed class Relief : Behaviour
{
    private const float CoolingSeconds = 3.5f;

    /// <summary>A little more than one pass of the plain laser cuts.</summary>
    private const float DepthForFullHeat = 0.55f;

    /// <summary>Dents and collapse together never dig deeper.</summary>
    private const float CoreDepth = 8.5f;

    /// <summary>How much of what a crater's edge stands above its surroundings is thrown on top of it.</summary>
    private const float RimGain = 0.8f;

    /// <summary>Rims wear down with the ruin, which would otherwise crown every broken plate with spikes.</summary>
    private const float HighestRim = 0.55f;

    private Mesh _dented = null!;
    private Mesh _shown = null!;
    private Devastation _devastation = null!;
    private float[] _dents = [];
    private float[] _depths = [];
    private float[] _heats = [];
    private Vector3[] _positions = [];

    // As planet.vert reads them: sunshine, how little of a hollow, how little of a ridge, coolness. Whole ground is white.
    private Color32[] _shades = [];

    private (int Version, float Ruin) _shapedFor;
    private bool _isWarm;

    // After the devastation, so that a planet made whole is not shown broken for one more frame.
    protected override int ExecutionOrder => 1;

    protected override void Start()
    {
        enabled = Screen.isConnected;
        if (!enabled)
        {
            return;
        }

        (_dented, _devastation) = (RequireComponent<MeshFilter>().mesh!, RequireComponent<Devastation>());
        RequireComponent<MeshRenderer>().standIn = _shown = _dented.Copy();
        (_positions, _shades) = (_dented.vertices, _dented.colors.ToArray());
        (_dents, _depths, _heats) = (new float[_shades.Length], new float[_shades.Length], new float[_shades.Length]);
        _shapedFor = (_dented.version, 0f);
    }

    protected override void LateUpdate()
    {
        if (_shapedFor != (_dented.version, _devastation.Ruin))
        {
            _shapedFor = (_dented.version, _devastation.Ruin);
            Dig(GlobeSurvey.Shared.Ground, _devastation.Ruin);
            Shape(GlobeSurvey.Shared, Mathf.Lerp(HighestRim, 0.1f, _devastation.Ruin));
            _isWarm = true;
        }

        if (_isWarm)
        {
            Cool();
        }
    }

    protected override void OnDestroy()
    {
        if (_shown.Exists())
        {
            DestroyImmediate(_shown);
        }
    }

    // Deep ground is nearly out of a weapon's reach and hardly gives, so less counts for more there.
    private static float HeatOf(float sunk, float depth) => sunk / DepthForFullHeat * float.MaxNative(1f, 4f * depth * depth);

    private static byte Lack(float share) => (byte)((1f - float.ClampNative(share, 0f, 1f)) * byte.MaxValue);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Dig(Bedrock[] ground, float ruin)
    {
        var dented = _dented.positions;
        for (var i = 0; i < dented.Length; i++)
        {
            var dent = Planets.Radius - dented[i].magnitude;
            var dug = float.MinNative(dent * ground[i].Softness, CoreDepth);
            _depths[i] = dug + ground[i].CollapseAt(ruin) * (1f - dug / CoreDepth);
            _heats[i] = float.ClampNative(_heats[i] + HeatOf(dent - _dents[i], dent), 0f, 1f);
            _dents[i] = dent;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(GlobeSurvey survey, float highestRim)
    {
        var dented = _dented.positions;
        for (var i = 0; i < dented.Length; i++)
        {
            var hollow = survey.HollowAt(i, _depths);
            var rim = float.ClampNative(-hollow * RimGain, 0f, highestRim);
            _positions[i] = dented[i] * ((Planets.Radius - _depths[i] + rim) / (Planets.Radius - _dents[i]));
            (_shades[i].r, _shades[i].g, _shades[i].b) = (Lack(survey.ShadowAt(i, _depths)), Lack(hollow), Lack(-hollow));
        }

        _shown.SetVertices(_positions);
        _shown.RecalculateNormals();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cool()
    {
        var cooling = Time.deltaTime / CoolingSeconds;
        _isWarm = false;
        for (var i = 0; i < _heats.Length; i++)
        {
            _heats[i] = float.MaxNative(_heats[i] - cooling, 0f);
            _shades[i].a = Lack(_heats[i]);
            _isWarm |= _heats[i] > 0f;
        }

        _shown.SetColors(_shades);
    }
}
