namespace Craterfall.Screens;

/// <summary>The shooter as the player knows it: one name on the mode menu's card and on the planet screen's button.</summary>
public static class FlyingMode
{
    public const string Name = "Space Battle";
}
