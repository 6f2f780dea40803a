using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Where a weapon card aims: the player chooses the weapon, chance chooses the spot.</summary>
public static class CardAim
{
    /// <summary>A point off the centre in a direction that turns with time, by a random whole factor below the given one.</summary>
    public static Vector3 Near(Vector3 centre, int scatter) =>
        centre + new Vector3(MathF.Sin(Time.time), MathF.Cos(Time.time), MathF.Sin(Time.timeSinceLevelLoad)) * Rand.Range(0, scatter);
}
