namespace Craterfall.Flying;

/// <summary>The tags by which the things of a flight know what they have run into.</summary>
public static class FlightTags
{
    public const string Ship = Gameplay.Tags.Player;
    public const string PlayerShot = "LaserPlayer";
    public const string EnemyShot = "Enemy";
    public const string EnemyShip = "EnemyShip";
    public const string HealthPickup = "Power";
    public const string WeaponPickup = "Wchange";
}
