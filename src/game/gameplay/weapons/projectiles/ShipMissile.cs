/*
 * Flies for one second before MoveRatio is applied, and spreads its ten dents over 60 frames.
 */
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The small, quick missile that the space ship fires.</summary>
public class ShipMissile : CurvingMissile
{
    private const float CrashShakeStrength = 0.4f;

    protected override float FlightSeconds => 1f;

    protected override int FramesBetweenPulses => 6;

    protected override Vector3 LaunchHeading => TowardsTarget;

    public override void Crash(Collision collision, Transform struck)
    {
        base.Crash(collision, struck);
        // Adds to the weaker shake ImpactProjectile gives a planet; a shield gets only this one.
        Shake(struck, CrashShakeStrength);
    }
}
