using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>Ready-made shakes; each read gives a new one.</summary>
public static class CameraShakePresets
{
    /// <summary>A short, hard knock.</summary>
    public static CameraShakeInstance Bump => new(magnitude: 2.5f, roughness: 4, fadeInTime: 0.1f, fadeOutTime: 0.75f)
    {
        PositionInfluence = Vector3.one * 0.15f,
        RotationInfluence = Vector3.one,
    };
}
