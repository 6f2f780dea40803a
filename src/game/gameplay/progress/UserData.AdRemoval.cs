/*
 * Keeps a flag, an expiry time and a count of watched videos for each offer, going to Preferences
 * on every read and write. Renaming a property changes its key, so the value already stored would
 * no longer be found.
 */
using OrvelEngine;

namespace Craterfall.Gameplay;

// The two ad-removal offers. Each value is stored under its property's name and never cached.
public static partial class UserData
{
    public static bool IsRemoveWeaponAD
    {
        // Only a stored 1 reads as true; a missing key gives false.
        get => Preferences.GetInt(nameof(IsRemoveWeaponAD), 0) == 1;
        set => Preferences.SetInt(nameof(IsRemoveWeaponAD), value ? 1 : 0);
    }

    /// <summary>
    /// Setting this leaves the flag as it is: each setter writes its own key alone.
    /// </summary>
    public static int RemoveWeaponADExpireTime
    {
        get => Preferences.GetInt(nameof(RemoveWeaponADExpireTime), 0);
        set => Preferences.SetInt(nameof(RemoveWeaponADExpireTime), value);
    }

    public static int PlayerRemoveWeaponADWatchVideoCount
    {
        get => Preferences.GetInt(nameof(PlayerRemoveWeaponADWatchVideoCount), 0);
        set => Preferences.SetInt(nameof(PlayerRemoveWeaponADWatchVideoCount), value);
    }

    /// <summary>
    /// Independent of the weapon offer, with the same 1 or 0 storage.
    /// </summary>
    public static bool IsRemoveADInter
    {
        get => Preferences.GetInt(nameof(IsRemoveADInter), 0) == 1;
        set => Preferences.SetInt(nameof(IsRemoveADInter), value ? 1 : 0);
    }

    public static int RemoveInterADExpireTime
    {
        get => Preferences.GetInt(nameof(RemoveInterADExpireTime), 0);
        set => Preferences.SetInt(nameof(RemoveInterADExpireTime), value);
    }

    public static int PlayerRemoveInterADWatchVideoCount
    {
        get => Preferences.GetInt(nameof(PlayerRemoveInterADWatchVideoCount), 0);
        set => Preferences.SetInt(nameof(PlayerRemoveInterADWatchVideoCount), value);
    }
}
