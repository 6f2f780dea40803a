using Craterfall.Gameplay;

namespace Craterfall.Screens;

/// <summary>What the coming rewarded video pays for, so that its card can be about that and not some other weapon.</summary>
public static class VideoSubject
{
    private static WeaponType? s_weapon;

    /// <summary>The weapon that the video opens, once: a later video without a subject must not show it again.</summary>
    public static WeaponType? TakeWeapon()
    {
        WeaponType? weapon = s_weapon;
        s_weapon = null;
        return weapon;
    }

    internal static void Set(WeaponType? weapon) => s_weapon = weapon;
}
