using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>A boundary of the play area: whatever enters it is removed.</summary>
public sealed class ColiderStop : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other) => Destroy(other.gameObject);
}
