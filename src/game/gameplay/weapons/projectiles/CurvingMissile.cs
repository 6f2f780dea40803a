/*
 * Supplies the flight that ImpactProjectile.Fire starts: a Bezier tween moves the missile, while
 * subclasses choose its heading. The position and target must be set before Fire, because the
 * curve and TowardsTarget depend on them.
 */
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A missile that flies a random curve to its target, drawing the trail of its child "Trail".</summary>
public abstract class CurvingMissile : ImpactProjectile
{
    private static readonly float[] s_controlRadii = [10f, 50f];

    private readonly MissileTrail trail = new();

    protected override float ShakeStrength => 0.2f;

    protected abstract Vector3 LaunchHeading { get; }

    protected Vector3 TowardsTarget => (mTargetPos - transform.position).normalized;

    protected override void StartFlight(float seconds)
    {
        AnimSystem.BezierMove(gameObject, null, mTargetPos, seconds, s_controlRadii, RepeatType.Once, interp: InterpType.Linear,
            pathType: PathType.Bezier2, callBack: OnFlightEnd);
        trail.Begin(transform);
        transform.forward = LaunchHeading;
    }

    /// <summary>
    /// Runs as the pool parks the missile, so its next flight starts with a cleared trail.
    /// </summary>
    protected override void OnDisable() => trail.End();
}
