using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Removes a pickup when the ship collects it. The ship applies the effect, going by the pickup's tag.</summary>
public sealed class Power : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag == FlightTags.Ship)
        {
            Destroy(gameObject);
        }
    }
}
