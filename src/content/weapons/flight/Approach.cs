using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Stages the flight of a player's projectile. It starts behind the camera and flies straight away from it, which would show as a
/// dot that hides its own tail. So its body grows as it passes the camera and swings out to one side, to rejoin the collider
/// where that meets the planet.
/// </summary>
public sealed class Approach : StagedFlight
{
    private const float FullSizeDepth = 22f;

    /// <summary>How far from its true path the body is at half way.</summary>
    public float swing;

    /// <summary>The side it swings to, in degrees clockwise from the top of the screen, and by how much that varies.</summary>
    public float bearing;

    public float bearingSpread;

    /// <summary>The distance from the planet's centre at which the flight ends.</summary>
    public float landingDistance;

    /// <summary>Degrees a second for a rock; at 0 a swinging body points the way it goes.</summary>
    public float tumble;

    // Not the game's random source: how a flight looks must not change how the game plays out.
    private static readonly Random s_random = new(7);

    private float _startHeight;
    private Vector3 _side;

    // The planet stands at the origin, and its children shake with it. What is still in flight should not.
    private Vector3 Course => transform.localPosition;

    private float Height => Course.magnitude - landingDistance;

    protected override void Launch(Transform camera)
    {
        _startHeight = Math.Max(Height, 1f);
        var degrees = bearing + new FloatRange(-bearingSpread, bearingSpread).Pick(s_random);
        _side = Quaternion.AngleAxis(-degrees, camera.forward) * camera.up * swing;
    }

    protected override (Vector3 Position, float Size) Stage(Transform camera)
    {
        var left = Mathf.Clamp01(Height / _startHeight);
        return (Course + _side * (4f * left * (1f - left)), MathF.Pow(Mathf.Clamp01(ClearanceFrom(camera) / FullSizeDepth), 0.75f));
    }

    protected override void Turn(Vector3 travel)
    {
        if (tumble > 0f)
        {
            body.Rotate(_side.normalized + Vector3.one * 0.3f, tumble * Time.deltaTime, Space.World);
        }
        else if (swing > 0f)
        {
            Head(travel);
        }
    }

    // Measured towards the planet rather than from the lens, so that orbiting does not shrink what is already on its way.
    private float ClearanceFrom(Transform camera) => camera.position.magnitude - Course.magnitude;
}
