namespace Craterfall.Gameplay;

/// <summary>The planets in the order they are played. Names and numbers are stored in preferences, so neither may change.</summary>
public enum PlanetType
{
    Gerta,
    Earth,
    Amerald,
    Vendara,
    Wadow,
    Hypatia,
    Sugah,
    Xagobah,
}
