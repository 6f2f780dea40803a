/*
 * Holds fixed sets of shots; Fire launches a whole volley at once and changes nothing here, so one
 * instance can serve several ships.
 */
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>The shots of one volley: how far beside the ship each starts, and how fast it drifts sideways.</summary>
public sealed class FirePattern
{
    public const float ShotSpeed = 10f;

    private readonly (float Offset, float Drift)[] _shots;

    private FirePattern(params (float Offset, float Drift)[] shots) => _shots = shots;

    public static FirePattern Single { get; } = new((0, 0));

    /// <summary>
    /// All three start at the same point and part only by drift: 3, 0 and -3 sideways against 10
    /// upwards.
    /// </summary>
    public static FirePattern Spread { get; } = new((0, 3), (0, 0), (0, -3));

    public static FirePattern NarrowTwin { get; } = new((0.1f, 0), (-0.1f, 0));

    public static FirePattern WideTwin { get; } = new((0.5f, 0), (-0.5f, 0));

    public static FirePattern Triple { get; } = new((0, 0), (0.5f, 0), (-0.5f, 0));

    public int ShotCount => _shots.Length;

    public void Fire(GameObject? shot, Vector3 from)
    {
        foreach ((float offset, float drift) in _shots)
        {
            // From x = 2, an offset of 0.5 starts the shot at 2.5.
            FlightEffects.Shoot(shot, from + (Vector3.right * offset), new Vector2(drift, ShotSpeed));
        }
    }
}
