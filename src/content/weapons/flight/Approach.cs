using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Stages a projectile's flight for the eye. It starts behind the camera and flies straight away from it, which would show as a
/// dot that hides its own tail. So its body grows as it passes the camera and swings out to one side, to rejoin the collider
/// where that meets the planet.
/// </summary>
public sealed class Approach : Behaviour
{
    private const float FullSizeDepth = 22f;

    public Transform body = null!;

    /// <summary>Kept at <see cref="tail"/>, if there is one.</summary>
    public TrailRenderer? trail;

    /// <summary>Where exhaust leaves the body, in the body's frame.</summary>
    public Vector3 tail;

    /// <summary>The template of the particles left behind. They are an object of their own, so that they outlast the hit.</summary>
    public string? wakeName;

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

    private bool _hasLaunched;
    private float _startHeight;
    private Vector3 _side;
    private Vector3 _lastPosition;
    private GameObject? _wake;

    // Before trails and particles, which take their places late in the frame too.
    protected override int ExecutionOrder => -1;

    // The planet stands at the origin, and its children shake with it. What is still in flight should not.
    private Vector3 Course => transform.localPosition;

    private float Height => Course.magnitude - landingDistance;

    protected override void OnDisable()
    {
        _hasLaunched = false;
        if (_wake.Exists())
        {
            _wake.RequireComponent<Wake>().Detach();
        }

        _wake = null;
    }

    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        if (!_hasLaunched)
        {
            Launch(camera.transform);
        }

        var left = Mathf.Clamp01(Height / _startHeight);
        body.position = Course + _side * (4f * left * (1f - left));
        var size = MathF.Pow(Mathf.Clamp01(ClearanceFrom(camera.transform) / FullSizeDepth), 0.75f);
        body.localScale = Vector3.one * size;

        var travel = body.position - _lastPosition;
        _lastPosition = body.position;
        Turn(travel);
        Trail(travel, size);
    }

    private void Launch(Transform camera)
    {
        _hasLaunched = true;
        _startHeight = Math.Max(Height, 1f);
        _lastPosition = transform.position;
        var degrees = bearing + new FloatRange(-bearingSpread, bearingSpread).Pick(s_random);
        _side = Quaternion.AngleAxis(-degrees, camera.forward) * camera.up * swing;
        if (wakeName is not null)
        {
            _wake = GameObjectManager.CreateGameObjectByPool(wakeName, null, true);
        }
    }

    // Measured towards the planet rather than from the lens, so that orbiting does not shrink what is already on its way.
    private float ClearanceFrom(Transform camera) => camera.position.magnitude - Course.magnitude;

    private void Turn(Vector3 travel)
    {
        if (tumble > 0f)
        {
            body.Rotate(_side.normalized + Vector3.one * 0.3f, tumble * Time.deltaTime, Space.World);
        }
        else if (swing > 0f && travel != Vector3.zero)
        {
            body.forward = travel;
        }
    }

    private void Trail(Vector3 travel, float size)
    {
        var exhaust = body.TransformPoint(tail);
        if (trail is not null)
        {
            trail.transform.position = exhaust;
            trail.widthMultiplier = size * size;
        }

        if (!_wake.Exists())
        {
            return;
        }

        _wake.transform.position = exhaust;
        _wake.transform.localScale = Vector3.one * size;
        if (travel != Vector3.zero)
        {
            _wake.transform.forward = -travel;
        }
    }
}
