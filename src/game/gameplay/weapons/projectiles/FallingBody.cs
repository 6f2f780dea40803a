using Craterfall.UI;

namespace Craterfall.Gameplay;

/// <summary>A rock that hangs for a moment and then falls in a straight line.</summary>
public abstract class FallingBody : ImpactProjectile
{
    private const float Delay = 0.5f;

    protected override float ShakeStrength => 0.5f;

    protected override void StartFlight(float seconds) =>
        AnimSystem.Move(gameObject, null, mTargetPos, Delay, seconds, isLocal: true, interp: InterpType.Linear, callBack: OnFlightEnd);
}
