using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A missile that flies a random curve to its target, drawing the trail of its child "Trail".</summary>
public abstract class CurvingMissile : ImpactProjectile
{
    private static readonly float[] ControlRadii = [10f, 50f];

    private TrailRenderer? mTrailRenderer;

    protected override float ShakeStrength => 0.2f;

    protected abstract Vector3 LaunchHeading { get; }

    protected Vector3 TowardsTarget => (mTargetPos - transform.position).normalized;

    protected override void StartFlight(float seconds)
    {
        AnimSystem.BezierMove(gameObject, null, mTargetPos, seconds, ControlRadii, RepeatType.Once, interp: InterpType.Linear,
            pathType: PathType.Bezier2, callBack: OnFlightEnd);
        mTrailRenderer ??= transform.Find("Trail")!.RequireComponent<TrailRenderer>();
        mTrailRenderer.enabled = true;
        transform.forward = LaunchHeading;
    }

    // Otherwise the next flight would begin with a streak from the place of this one's end.
    protected override void OnDisable()
    {
        if (!mTrailRenderer.Exists())
        {
            return;
        }

        mTrailRenderer.Clear();
        mTrailRenderer.enabled = false;
    }
}
