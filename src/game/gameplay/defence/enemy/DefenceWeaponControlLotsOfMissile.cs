/*
 * Spreads one attack order over time: Attack stores the aim in fields, and a timer calls
 * FireMissile for each shot, which launches from a scattered point near the start.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Fires two scattered missiles, half a second and a second after the order.</summary>
public class DefenceWeaponControlLotsOfMissile(DefenceWeaponType weaponType) : DefenceWeaponControlBase(weaponType)
{
    private const int Shots = 2;
    private const float ShotInterval = 0.5f;

    private static readonly ScatterBox Silos = new(new Vector3(0f, 4f, 0f), new Vector3(5f, 8f, 5f));

    /// <summary>
    /// The aim is shared by the pending shots, so a new Attack before the last of them redirects
    /// the rest.
    /// </summary>
    private Transform mStartPoint = null!;
    private Vector3 mTargetPos;
    private Transform mTarget = null!;

    public override void Attack(Transform startPoint, Vector3 targetPos, Transform target)
    {
        mStartPoint = startPoint;
        mTargetPos = targetPos;
        mTarget = target;
        FireMissiles();
    }

    private void FireMissiles() => Timer.CallBackOfIntervalTimer(ShotInterval, Shots, FireMissile);

    /// <summary>
    /// The start position is read at the shot, not at the order.
    /// </summary>
    private void FireMissile(params object[] args) => Launch(mStartPoint.position + Silos.Draw(), mTargetPos, mTarget);
}
