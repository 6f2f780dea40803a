namespace Craterfall.Screens;

/// <summary>The lifetime counter that an achievement watches.</summary>
public enum AchievementType
{
    destroy_planet,
    unlock_weapon,
    unlock_planet,
}
