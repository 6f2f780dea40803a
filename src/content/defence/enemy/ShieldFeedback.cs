using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Lets the shield be heard rising, flare when it is hit or charged, and burst when it breaks.</summary>
internal sealed class ShieldFeedback : Behaviour
{
    private const float FlareSeconds = 0.4f;

    private static readonly ShaderProperty s_flare = "_Flare";

    private PlanetShield _shield = null!;
    private Renderer _renderer = null!;
    private float _lastValue;
    private float _flare;

    protected override void Awake() => (_shield, _renderer) = (RequireComponent<PlanetShield>(), RequireComponent<Renderer>());

    protected override void OnEnable() => (_lastValue, _flare) = (0f, 0f);

    protected override void LateUpdate()
    {
        _flare = Math.Max(_flare - Time.deltaTime / FlareSeconds, 0f);

        // A beam hurts in every frame, so a hit only counts once the last flare has died down.
        if (_shield.ShieldValue > _lastValue || (_shield.ShieldValue < _lastValue && _flare == 0f))
        {
            _flare = 1f;
            AudioPlayManager.PlaySFX2D(_shield.ShieldValue > _lastValue ? "SfxShieldUp" : "SfxShieldHit");
        }

        _lastValue = _shield.ShieldValue;
        _renderer.material.SetFloat(s_flare, _flare);
    }

    protected override void OnDisable()
    {
        if (_shield.ShieldValue <= 0f)
        {
            AudioPlayManager.PlaySFX2D("SfxShieldHit");
            EnemyArsenal.ShowAtPlanet(EnemyArsenal.ShieldBurst);
        }
    }
}
