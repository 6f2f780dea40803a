using System.Runtime.CompilerServices;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Turns the smooth dents of a planet's mesh into the ground that is drawn: rough craters with raised rims and cast shadows, which glow
/// as they are pushed in and then cool, in a crust that breaks up as the planet dies. Ground under cinders holds its heat for longer, so
/// that a channel burned by the Fire Ray stays molten after the beam has passed and only then crusts over. The dented mesh itself is
/// only read.
/// </summary>
internal sealed class Relief : Behaviour
{
    private const float CoolingSeconds = 3.5f;

    /// <summary>How long ground that lies under nothing but cinders takes to cool.</summary>
    private const float CindersCoolingSeconds = 11f;

    /// <summary>Cinders burn on: ground under them heats this much more as it sinks.</summary>
    private const float CindersHeatGain = 1.5f;

    /// <summary>
    /// How deep the melt stands on the floor of a hot cinder channel, in the shader's measure of a hollow, where it gathers; a wide
    /// channel's floor is flat, and would otherwise show only char between two glowing walls. Some of it stays in the cracks once cold.
    /// </summary>
    private const float HotMelt = 0.75f;
    private const float ColdMelt = 0.35f;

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
    private float[] _coolingRates = [];
    private float[] _cinders = [];
    private float[] _hollows = [];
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
        (_coolingRates, _cinders, _hollows) = (new float[_shades.Length], new float[_shades.Length], new float[_shades.Length]);
        Array.Fill(_coolingRates, 1f / CoolingSeconds);
        _shapedFor = (_dented.version, 0f);
    }

    protected override void LateUpdate()
    {
        if (_shapedFor != (_dented.version, _devastation.Ruin))
        {
            _shapedFor = (_dented.version, _devastation.Ruin);
            Dig(GlobeSurvey.Shared.Ground, _devastation.Ruin, PaintLayer.Of(gameObject));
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
    private void Dig(Bedrock[] ground, float ruin, Texture2D? paint)
    {
        var dented = _dented.positions;
        var uvs = _dented.uv;
        for (var i = 0; i < dented.Length; i++)
        {
            var dent = Planets.Radius - dented[i].magnitude;
            var dug = float.MinNative(dent * ground[i].Softness, CoreDepth);
            _depths[i] = dug + ground[i].CollapseAt(ruin) * (1f - dug / CoreDepth);
            if (dent != _dents[i])
            {
                // What lies on the ground is looked at only where it moves, which in a frame is a beam's width of it at most.
                var cinders = _cinders[i] =
                    paint is null ? 0f : WoundTextures.CindersIn(paint.GetPixel((int)(uvs[i].x * paint.width), (int)(uvs[i].y * paint.height)));
                _heats[i] = float.ClampNative(_heats[i] + HeatOf(dent - _dents[i], dent) * (1f + CindersHeatGain * cinders), 0f, 1f);
                _coolingRates[i] = 1f / Mathf.Lerp(CoolingSeconds, CindersCoolingSeconds, cinders);
                _dents[i] = dent;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(GlobeSurvey survey, float highestRim)
    {
        var dented = _dented.positions;
        for (var i = 0; i < dented.Length; i++)
        {
            var hollow = _hollows[i] = survey.HollowAt(i, _depths);
            var rim = float.ClampNative(-hollow * RimGain, 0f, highestRim);
            _positions[i] = dented[i] * ((Planets.Radius - _depths[i] + rim) / (Planets.Radius - _dents[i]));
            _shades[i].r = Lack(survey.ShadowAt(i, _depths));
        }

        _shown.SetVertices(_positions);
        _shown.RecalculateNormals();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cool()
    {
        var seconds = Time.deltaTime;
        _isWarm = false;
        for (var i = 0; i < _heats.Length; i++)
        {
            _heats[i] = float.MaxNative(_heats[i] - seconds * _coolingRates[i], 0f);
            var hollow = _hollows[i] + _cinders[i] * (ColdMelt + (HotMelt - ColdMelt) * _heats[i]);
            (_shades[i].g, _shades[i].b, _shades[i].a) = (Lack(hollow), Lack(-hollow), Lack(_heats[i]));
            _isWarm |= _heats[i] > 0f;
        }

        _shown.SetColors(_shades);
    }
}
