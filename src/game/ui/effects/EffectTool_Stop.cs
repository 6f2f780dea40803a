using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Lets a particle effect play exactly while this component is enabled.</summary>
public sealed class EffectTool_Stop : Behaviour
{
    public ParticleSystem? particle;

    public void StopParticle()
    {
        particle?.Stop(withChildren: true);
    }

    protected override void Awake() => particle ??= GetComponentInChildren<ParticleSystem>();

    // An effect without particles would fail each time it is switched on.
    protected override void OnEnable() => particle?.Play(withChildren: true);

    protected override void OnDisable() => StopParticle();
}
