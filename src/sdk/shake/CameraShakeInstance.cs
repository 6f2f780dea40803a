using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>One shake: a point that wanders smoothly about the origin while its strength fades in and out.</summary>
public sealed class CameraShakeInstance
{
    private const int Wobbles = 3;

    // Each axis sums a few sines whose frequencies share no period, so the motion is smooth and never repeats.
    private static readonly (float Frequency, float Weight)[] Spectrum = [(3.1f, 0.27f), (5.3f, 0.15f), (8.9f, 0.08f)];

    private readonly float[] phases = new float[3 * Wobbles];
    private readonly float fadeInTime;
    private readonly float? fadeOutTime;
    private float strength;
    private float travelled;

    /// <summary>A shake that fades in and then out again, or holds its full strength when it has no fade-out time.</summary>
    public CameraShakeInstance(float magnitude, float roughness, float fadeInTime, float? fadeOutTime = null)
    {
        Magnitude = magnitude;
        Roughness = roughness;
        this.fadeInTime = fadeInTime;
        this.fadeOutTime = fadeOutTime;
        for (int i = 0; i < phases.Length; i++)
        {
            phases[i] = Rand.Range(0f, MathF.Tau);
        }

        if (fadeInTime <= 0)
        {
            ReachFullStrength();
        }
    }

    /// <summary>The width of the swing: each axis of the offset stays within half of it.</summary>
    public float Magnitude { get; set; }

    /// <summary>How fast the offset wanders.</summary>
    public float Roughness { get; set; }

    public Vector3 PositionInfluence { get; set; }

    public Vector3 RotationInfluence { get; set; }

    public bool DeleteOnInactive { get; set; } = true;

    public CameraShakeState CurrentState { get; private set; }

    /// <summary>Advances the shake by the frame time, on every call, and returns its offset.</summary>
    public Vector3 UpdateShake()
    {
        Fade(Time.deltaTime);
        travelled += Time.deltaTime * Roughness;
        return new Vector3(Noise(0), Noise(1), Noise(2)) * (Magnitude * strength);
    }

    private void Fade(float deltaTime)
    {
        if (CurrentState == CameraShakeState.FadingIn)
        {
            strength += deltaTime / fadeInTime;
            if (strength >= 1)
            {
                ReachFullStrength();
            }
        }
        else if (CurrentState == CameraShakeState.FadingOut)
        {
            strength = fadeOutTime > 0 ? Math.Max(0, strength - deltaTime / fadeOutTime.Value) : 0;
            if (strength == 0)
            {
                CurrentState = CameraShakeState.Inactive;
            }
        }
    }

    private void ReachFullStrength()
    {
        strength = 1;
        CurrentState = fadeOutTime is null ? CameraShakeState.Sustained : CameraShakeState.FadingOut;
    }

    private float Noise(int axis)
    {
        float sum = 0;
        for (int i = 0; i < Wobbles; i++)
        {
            sum += Spectrum[i].Weight * MathF.Sin(Spectrum[i].Frequency * travelled + phases[axis * Wobbles + i]);
        }

        return sum;
    }
}
