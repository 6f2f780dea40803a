namespace Craterfall.Gameplay;

/// <summary>The tags by which the planet and defence modes tell scene objects apart.</summary>
public static class Tags
{
    /// <summary>Also the name of the planets' layer.</summary>
    public const string Planet = "Planet";
    public const string PlanetShield = "PlanetShield";
    public const string Player = "Player";
    public const string UICamera = "UICamera";
}
