using System.Collections;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A projectile that flies to its target and, on its first contact, dents and hurts the planet or hurts its shield.</summary>
public abstract class ImpactProjectile : WeaponBase
{
    private const int Pulses = 10;
    private const float ShakeSeconds = 0.6f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90f;

    protected abstract float ShakeStrength { get; }

    protected virtual float FlightSeconds => 4f;

    protected virtual int FramesBetweenPulses => 3;

    public override void Fire()
    {
        check = true;
        StartFlight(FlightSeconds / UserData.MoveRatio);
        PlayFireAudio();
    }

    protected static void Shake(Transform struck, float strength) =>
        Tweens.ShakePosition(struck, ShakeSeconds, strength, ShakeVibrato, ShakeRandomness);

    /// <summary>Starts the tween to the target, ending in <see cref="OnFlightEnd"/>.</summary>
    protected abstract void StartFlight(float seconds);

    protected void OnFlightEnd(params object[] args)
    {
        if (check)
        {
            Recycle();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var struck = collision.gameObject;
        if (struck.tag == Tags.Planet)
        {
            check = false;

            // The pulses run on the shared host: the projectile is back in its pool before the first one lands.
            MonoBehaviourHelper.StartCoroutine(CorApplyForce(collision));
            Crash(collision, struck.transform);
            Shake(struck.transform, ShakeStrength);
            struck.RequireComponent<IGetDamaged>().GetDamaged(mWeaponData.ATK);
        }
        else if (struck.tag == Tags.PlanetShield)
        {
            check = false;
            Crash(collision, struck.transform);
            struck.RequireComponent<IGetDamaged>().GetDamaged(ShieldDamage());
        }
    }

    private IEnumerator CorApplyForce(Collision collision)
    {
        var deformer = collision.gameObject.RequireComponent<BaseMeshDeformer>();
        for (var frame = 1; frame <= Pulses * FramesBetweenPulses; frame++)
        {
            yield return null;
            if (frame % FramesBetweenPulses == 0)
            {
                deformer.AddDeformingForce(collision.point, mWeaponData.DepthOfBoom, -collision.point.normalized, mWeaponData.RangeOfBoom);
            }
        }
    }
}
