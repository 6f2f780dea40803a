using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Points a shot the way it flies, and sounds its gun once for a whole volley.</summary>
public sealed class Tracer : Behaviour
{
    private const float Volume = 0.7f;

    private static int s_lastSoundFrame;

    public AudioClip? sound;

    /// <summary>While this is shown, the guns are silent: the ship fires on behind the result.</summary>
    internal static GameObject? MutedBy { get; set; }

    protected override void Start()
    {
        Vector2 velocity = gameObject.RequireComponent<Body2D>().velocity;
        transform.localEulerAngles = new Vector3(0, 0, MathF.Atan2(-velocity.x, velocity.y) * Mathf.Rad2Deg);
        if (sound is not null && s_lastSoundFrame != Time.frameCount && MutedBy is not { activeSelf: true })
        {
            s_lastSoundFrame = Time.frameCount;
            FlightEffects.Play(sound, Volume);
        }
    }
}
