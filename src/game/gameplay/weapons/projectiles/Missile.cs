using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The missile, alone or as one of a salvo. It leaves nose up and swings round to its target.</summary>
public class Missile : CurvingMissile
{
    private const float TurnRate = 4f;

    protected override Vector3 LaunchHeading => Vector3.up;

    protected override void Update() => transform.forward = Vector3.Lerp(transform.forward, TowardsTarget, TurnRate * Time.deltaTime);
}
