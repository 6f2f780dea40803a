namespace Craterfall.Content;

/// <summary>What is drawn over what in a flight. Enemy shots come last: they are what the player must never lose sight of.</summary>
internal static class FlightOrder
{
    public const int Scenery = -100;
    public const int PlayerShots = 0;
    public const int Boss = 10;
    public const int Enemies = 20;
    public const int Pickups = 30;
    public const int Ship = 40;
    public const int Effects = 50;
    public const int EnemyShots = 100;
}
