using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Stages an enemy missile's flight on the <see cref="Windscreen"/>, and marks it as a threat while it closes in. A player who
/// turns the view leaves it circling, but it flies on until it strikes, and it is counted as aloft all that while.
/// </summary>
internal sealed class Onrush : StagedFlight
{
    private const float FullSizeDistance = 45f;
    private const float TurnRate = 9f;

    /// <summary>At a slower approach than this, in units a second, a turn of the view has left it circling.</summary>
    private const float ClosingSpeed = 3f;

    private static int s_aloft;

    private Threat _threat = null!;
    private float _distance;

    /// <summary>The enemy's missiles in the air, closing in or circling.</summary>
    public static int Aloft => s_aloft;

    protected override void Awake() => _threat = gameObject.AddComponent<Threat>(threat => threat.kind = DefenceWeaponType.DefenceMissile);

    protected override void OnEnable() => s_aloft++;

    protected override void OnDisable()
    {
        base.OnDisable();
        s_aloft--;
    }

    protected override void Launch(Transform camera) => _distance = float.PositiveInfinity;

    protected override (Vector3 Position, float Size) Stage(Transform camera)
    {
        var distance = Vector3.Distance(camera.position, transform.position);
        _threat.enabled = _distance - distance >= ClosingSpeed * Time.deltaTime;
        _distance = distance;

        // It shrinks nearly as fast as it nears, or it would fill the screen for its last second.
        return (Windscreen.Show(camera, transform.position), MathF.Pow(Mathf.Clamp01(distance / FullSizeDistance), 0.75f));
    }

    // Seen from the front a missile is a mere dot, so it shows its flank, and only turns to face the player for the last stretch.
    protected override void Turn(Vector3 travel)
    {
        var toPlayer = (Camera.main!.transform.position - body.position).normalized;
        var sideways = (travel - toPlayer * Vector3.Dot(travel, toPlayer)).normalized;
        var heading = Vector3.Lerp(toPlayer, sideways, Mathf.Lerp(0.12f, 0.48f, _distance / FullSizeDistance));
        Head(Vector3.Lerp(body.forward, heading.normalized, Time.deltaTime * TurnRate));
    }
}
