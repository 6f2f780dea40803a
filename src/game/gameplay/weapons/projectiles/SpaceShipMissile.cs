/*
 * Flies out, and on arrival sets two timers: one for the missiles, one for the return. The six
 * shots are done after about three seconds, before the turn at five. The flight home ends in
 * Recycle. Fire stores the starting position, which serves as both the way back and the heading of
 * the turn, so the ship must be placed before Fire.
 */
using System.Collections;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The space ship: it parks above the touched side of the planet, fires six missiles, turns about and flies home.</summary>
public class SpaceShipMissile : WeaponBase
{
    public const int Shots = 6;

    private const float ParkingDistance = 30f;
    private const float FlightDelay = 0.5f;
    private const float FlightSeconds = 4f;
    private const float ShotInterval = 0.5f;
    private const float StaySeconds = 5f;
    private const float Scatter = 3f;
    private const float TurnDegreesPerFrame = 4f;
    private const float TurnedAround = 0.99f;

    private Vector3 mInitialPos;

    public override void Fire()
    {
        mInitialPos = transform.position;
        // Normalizing drops the touched point's own distance: (0, 12, 0) gives a parking place of
        // (0, 30, 0).
        FlyTo(mTargetPos.normalized * ParkingDistance, FlightSeconds / UserData.MoveRatio, _ => Shoot());
        transform.forward = (mTargetPos - transform.position).normalized;
        PlayFireAudio();
    }

    private void Shoot()
    {
        Timer.CallBackOfIntervalTimer(ShotInterval, Shots, DuringThisSortie(FireMissile));
        Timer.DelayCallBack(StaySeconds, DuringThisSortie(CourseReversal));
    }

    // Timers outlive a ship that was parked with its planet: it cannot turn, being inactive, and must not fire at the next planet.
    private TimerCallBack DuringThisSortie(Action step) => _ =>
    {
        if (this.IsInPlay())
        {
            step();
        }
    };

    private void FireMissile()
    {
        Debug.Log("SpaceShipMissile fire " + mWeaponData.ID);
        var missile = GameObjectManager.CreateGameObjectByPool(mWeaponData.PrefabChildWeapon!, null, true).RequireComponent<ShipMissile>();
        missile.transform.position = transform.position;
        // The target is a bare scatter draw, not the touched point. The position is set earlier
        // because ShipMissile takes its heading from it, and the cloned record gives each missile
        // the ship's own ATK.
        missile.Loading(mWeaponType, ScatterBox.Cube(Scatter).Draw(), mWeaponData.Clone());
        missile.Fire();
    }

    private void CourseReversal()
    {
        StartRoutine(CorRot());
        FlyTo(mInitialPos, FlightSeconds, _ => Recycle());
    }

    private IEnumerator CorRot()
    {
        var home = (mInitialPos - mTargetPos).normalized;
        // The dot product of unit vectors is the cosine of the angle between them, so 0.99 stops
        // the turn about 8 degrees short. From facing directly away, 4 degrees a frame takes 43
        // frames.
        while (Vector3.Dot(transform.forward, home) < TurnedAround)
        {
            transform.localRotation *= Quaternion.AngleAxis(TurnDegreesPerFrame, Vector3.up);
            yield return null;
        }
    }

    private void FlyTo(Vector3 target, float seconds, AnimCallBack onArrival) =>
        AnimSystem.Move(gameObject, null, target, FlightDelay, seconds, isLocal: true, interp: InterpType.Linear, callBack: onArrival);
}
