/*
 * Waits on the surface for the planet's collider, then hurts and dents the planet on a timed
 * routine and recycles itself after the last tick.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The black hole: it opens on the surface and drains its attack from the planet in ten ticks.</summary>
public class BlackHole : WeaponBase
{
    public const int Ticks = 10;
    public const float TickSeconds = 0.5f;

    private readonly WaitForSeconds _tick = new(TickSeconds);

    public override void Fire() => PlayFireAudio();

    public void Crash(Transform planet) => Recycle();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.tag == Tags.Planet)
        {
            StartRoutine(CorApplyForce(other));
        }
    }

    private IEnumerator CorApplyForce(Collider planet)
    {
        var deformer = planet.RequireComponent<BaseMeshDeformer>();
        var victim = planet.RequireComponent<IGetDamaged>();
        for (var i = 0; i < Ticks; i++)
        {
            // Waiting comes first, so damage starts after 0.5 seconds and ends after about 5.
            yield return _tick;
            // The cast keeps the fraction: an ATK of 25 takes 2.5 per tick.
            victim.GetDamaged((float)mWeaponData.ATK / Ticks);
            var inwards = (planet.transform.position - mTargetPos).normalized;
            deformer.AddDeformingForce(mTargetPos, mWeaponData.DepthOfBoom, inwards, mWeaponData.RangeOfBoom);
        }

        Crash(planet.transform);
    }
}
