using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>The shots, effects and sounds that the things of a flight give off.</summary>
public static class FlightEffects
{
    private const float EffectSeconds = 2f;

    public static void Shoot(GameObject? shot, Vector3 from, Vector2 velocity)
    {
        if (shot is not null)
        {
            EngineObject.Instantiate(shot, from, Quaternion.identity).RequireComponent<Body2D>().velocity = velocity;
        }
    }

    public static void Show(GameObject? effect, Transform at)
    {
        if (effect is not null)
        {
            EngineObject.Destroy(EngineObject.Instantiate(effect, at.position, at.rotation), EffectSeconds);
        }
    }

    /// <summary>Plays once at the camera, unless the sound effects are switched off.</summary>
    public static void Play(AudioClip? clip, float volume)
    {
        // Also the sounds with a fixed volume, such as the result's and the gift's: the switch is for every sound effect.
        if (Music.EffectsAreOn && Camera.main is { } camera)
        {
            AudioSource.PlayClipAtPoint(clip, camera.transform.position, volume);
        }
    }
}
