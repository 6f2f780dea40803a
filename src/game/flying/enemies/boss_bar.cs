using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>The boss's health bar. It counts contacts, not damage, so it starts as wide as the hits that the boss can take.</summary>
public sealed class boss_bar : Behaviour
{
    public const float ScalePerHit = 0.01f;

    // Contacts that go on past an empty bar would turn it inside out and grow it again.
    public void barhealth() => transform.localScale = transform.localScale with { x = Math.Max(0, transform.localScale.x - ScalePerHit) };
}
