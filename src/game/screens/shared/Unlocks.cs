using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Which planets and weapons are open, and the steps that every screen takes to open one by a video.</summary>
internal static class Unlocks
{
    public const string PlanetTip = "Planet has unlocked";
    public const string WeaponTip = "Weapon has unlocked";

    private static readonly PlanetType[] s_planets = Enum.GetValues<PlanetType>();

    public static PlanetType? FirstLockedPlanet => s_planets.Cast<PlanetType?>().FirstOrDefault(planet => !planet!.Value.IsUnlocked());

    public static PlanetData Record(this PlanetType planet) => AppConfigManager.GetPlanetData(planet)!;

    /// <summary>The planet that many places on; after the last comes the first.</summary>
    public static PlanetType Step(this PlanetType planet, int places) => s_planets[((int)planet + places + s_planets.Length) % s_planets.Length];

    public static bool IsUnlocked(this PlanetType planet) => planet.Record().IsUnlock;

    public static bool IsUnlocked(this WeaponType weapon) => AppConfigManager.GetWeaponData(weapon)!.IsUnlock;

    /// <summary>Unlocked, or free for as long as the player has bought the weapon videos off.</summary>
    public static bool IsUsable(this WeaponType weapon) => weapon.IsUnlocked() || UserData.IsRemoveWeaponAD;

    public static void LogWish(PlanetType planet) =>
        FirebaseTools.LogEvent(LogEventType.click_unlock_planet, LogEventParamType.planet_type, planet.ToString());

    public static void LogWish(WeaponType weapon) =>
        FirebaseTools.LogEvent(LogEventType.click_unlock_weapon, LogEventParamType.weapon_type, weapon.ToString());

    public static void Announce(string tip) => GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, tip);

    public static void Grant(PlanetType planet)
    {
        FirebaseTools.LogEvent(LogEventType.video_unlock_planet, LogEventParamType.planet_type, planet.ToString());
        planet.Record().IsUnlock = true;
        UserData.SetUnlockTime(planet);
        AppConfigManager.SavePlanetDataConfig();
    }

    public static void Grant(WeaponType weapon)
    {
        FirebaseTools.LogEvent(LogEventType.video_unlock_weapon, LogEventParamType.weapon_type, weapon.ToString());
        UserData.RecordUnlockWeapon(weapon);
    }
}
