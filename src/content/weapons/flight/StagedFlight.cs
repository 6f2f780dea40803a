using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Shows a projectile's body, trail and wake where they read best, which need not be where its collider is.</summary>
public abstract class StagedFlight : Behaviour
{
    public Transform body = null!;

    /// <summary>Kept at <see cref="tail"/>, if there is one.</summary>
    public TrailRenderer? trail;

    /// <summary>Where exhaust leaves the body, in the body's frame.</summary>
    public Vector3 tail;

    /// <summary>The template of the particles left behind. They are an object of their own, so that they outlast the hit.</summary>
    public string? wakeName;

    private bool _hasLaunched;
    private Vector3 _lastPosition;
    private GameObject? _wake;

    // Before trails and particles, which take their places late in the frame too.
    protected override int ExecutionOrder => -1;

    /// <summary>Runs in the first frame of each flight.</summary>
    protected abstract void Launch(Transform camera);

    /// <summary>Where the body is seen in this frame, and how large.</summary>
    protected abstract (Vector3 Position, float Size) Stage(Transform camera);

    protected abstract void Turn(Vector3 travel);

    protected void Head(Vector3 travel)
    {
        if (travel != Vector3.zero)
        {
            body.forward = travel;
        }
    }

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
            _hasLaunched = true;
            _lastPosition = transform.position;
            _wake = wakeName is null ? null : GameObjectManager.CreateGameObjectByPool(wakeName, null, true);
            Launch(camera.transform);
        }

        var (position, size) = Stage(camera.transform);
        (body.position, body.localScale) = (position, Vector3.one * size);
        var travel = position - _lastPosition;
        _lastPosition = position;
        Turn(travel);
        Trail(travel, size);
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
