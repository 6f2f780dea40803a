using OrvelEngine;

namespace Craterfall.Content;

/// <summary>How the ground under one vertex gives way: to a weapon, and by itself when the planet breaks up into plates.</summary>
internal readonly struct Bedrock
{
    private const float PlatesAcross = 1.7f;
    private const float RiftDepth = 2.6f;
    private const float PitDepth = 4.6f;
    private const float HeaveHeight = 0.9f;

    /// <summary>Of the plates, those that cave in; the others are heaved up.</summary>
    private const float CavingShare = 0.42f;

    /// <summary>The ruin at which the first rift opens, and how much more it takes for any ground to come to rest.</summary>
    private const float FirstRuin = 0.4f;
    private const float RuinToSettle = 0.3f;

    private readonly float _collapse;
    private readonly float _onset;

    public Bedrock(Vector3 direction)
    {
        Softness = 1.25f + Noise.Fractal(direction * 5f, 3) * 0.36f;

        var plate = Noise.Cell(Noise.Warp(direction, 4f, 0.06f) * PlatesAcross);
        var tilt = plate.Offset.x + plate.Offset.y - plate.Offset.z;
        var level = plate.Chance < CavingShare
            ? PitDepth * (1f - plate.Chance) * Softness * 0.8f
            : -HeaveHeight * (plate.Chance - 0.4f + tilt * 0.7f);
        _collapse = Mathf.Lerp(RiftDepth, Math.Min(level, PitDepth), Mathf.SmoothStep(0.01f, 0.13f, plate.Edge));
        _onset = Mathf.Lerp(FirstRuin, 1f - RuinToSettle, 0.5f + Noise.Gradient(direction * 1.4f) * 1.3f);
    }

    /// <summary>The factor on a dent's depth. It varies, so that no crater is a smooth dish.</summary>
    public float Softness { get; }

    /// <summary>How far the ground has sunk by itself; negative where it has risen.</summary>
    public float CollapseAt(float ruin) => _collapse * Math.Clamp((ruin - _onset) / RuinToSettle, 0f, 1f);
}
