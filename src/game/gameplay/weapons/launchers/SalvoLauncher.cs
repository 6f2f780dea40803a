using Craterfall.Ads;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A launcher that answers one attack with six scattered shots. Salvos that overlap all aim at the newest point.</summary>
public abstract class SalvoLauncher(WeaponType weaponType, float launchDistance, ScatterBox launchScatter, ScatterBox aimScatter,
    LogEventType useEvent) : ProjectileLauncher(weaponType, launchDistance, launchScatter, useEvent)
{
    public const int Shots = 6;

    private const float ShotInterval = 0.5f;

    // Aiming below the surface keeps a scattered shot from ending short of it.
    private const float AimDepth = 5f;

    private Transform mCam = null!;
    private Vector3 mTargetPos;
    private Transform mTarget = null!;

    protected override void Open(Transform cam, Vector3 targetPos, Transform target)
    {
        mCam = cam;
        mTargetPos = targetPos;
        mTarget = target;
        // The timer outlives the scene: the rest of a salvo would fire from a camera and at a planet that are gone.
        Timer.CallBackOfIntervalTimer(ShotInterval, Shots, _ =>
        {
            if (mCam.Exists() && mTarget.Exists())
            {
                Shoot();
            }
        });
    }

    protected virtual void Shoot() =>
        Launch(mCam, mTargetPos + (mTarget.position - mTargetPos).normalized * AimDepth + aimScatter.Draw(), mTarget);
}
