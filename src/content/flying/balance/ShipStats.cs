using Craterfall.Data;

namespace Craterfall.Content;

/// <summary>One slot of the shipyard.</summary>
public sealed class ShipStats
{
    /// <summary>Also names its drawing and its look.</summary>
    [Names(NameKind.Craft)]
    public string Name = "";

    /// <summary>The ship class, which decides what <see cref="Weapon"/> means.</summary>
    [Names(NameKind.ShipClass)]
    public string Class = "";

    public int Weapon;
    public int Health;

    /// <summary>Of one shot.</summary>
    public int Damage;

    /// <summary>Seconds between volleys.</summary>
    public float FireRate;

    /// <summary>How much of the ship can be hit. The shipyard shows a small radius as a good shield.</summary>
    public float HitRadius;
}
