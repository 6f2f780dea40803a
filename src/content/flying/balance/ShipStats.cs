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

    /// <summary>Only where the slot differs from its class, which has a health of its own.</summary>
    public int? Health;

    /// <summary>Of one shot.</summary>
    public int Damage;

    /// <summary>Seconds between volleys; only where the slot fires at another pace than every ship does.</summary>
    public float? FireRate;

    /// <summary>How much of the ship can be hit. The shipyard shows a small radius as a good shield.</summary>
    public float HitRadius;
}
