namespace Craterfall.Screens;

/// <summary>The three lifetime counters.</summary>
public static class GlobalObersvers
{
    public static readonly CountObersverBase PlanetDestroyObersver;
    public static readonly CountObersverBase UnlockPlanetObersver;
    public static readonly CountObersverBase UnlockWeaponObersver;

    // Written out so that the runtime cannot read the preferences earlier than the first use.
    static GlobalObersvers()
    {
        PlanetDestroyObersver = new CountObersverBase("KeyDestroyPlanet", AchievementType.destroy_planet);
        UnlockPlanetObersver = new CountObersverBase("KeyUnlockPlanet", AchievementType.unlock_planet);
        UnlockWeaponObersver = new CountObersverBase("KeyUnlockWeapon", AchievementType.unlock_weapon);
    }
}
