/*
 * Keeps two numbers for each weapon but the laser, the time of its unlock and its uses since, both
 * in memory and in the preferences. LoadWeaponValidity fills the dictionary that the use count and
 * the expiry checks read, so it must run before them. Whether a weapon is open is held elsewhere,
 * in the IsUnlock flag of its weapon data, which unlocking sets and LockWeapons clears; both save
 * that data. Locking leaves the time and count as they are until the next unlock resets them.
 */
using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Gameplay;

// A weapon unlocked by a video stays open for six hours or a hundred uses. The plain laser is free, whatever the data says of it.
public static partial class UserData
{
    public const int WeaponUseLimit = 100;
    private const int WeaponUnlockSeconds = 6 * 60 * 60;

    private static readonly Dictionary<WeaponType, WeaponValidity> weaponValidities = [];

    public static void LoadWeaponValidity()
    {
        foreach (var type in Enum.GetValues<WeaponType>().Where(type => !IsFree(type)))
        {
            weaponValidities[type] = new WeaponValidity(Preferences.GetInt(TimeKey(type), 0), Preferences.GetInt(CountKey(type), 0));
        }

        // Weapons expire when the play screen checks them, not here.
        CheckPlanetOutdata();
    }

    public static void RecordUnlockWeapon(WeaponType type)
    {
        if (IsFree(type))
        {
            return;
        }

        var now = GlobalTimerHelper.GetSeconds();
        // Replaces the entry, so unlocking a weapon that is still open restarts both limits
        // instead of adding to them.
        weaponValidities[type] = new WeaponValidity(now, 0);
        Preferences.SetInt(TimeKey(type), now);
        Preferences.SetInt(CountKey(type), 0);
        AppConfigManager.GetWeaponData(type)!.IsUnlock = true;
        AppConfigManager.SaveWeaponDataConfig();
    }

    public static void RecordUseWeapon(WeaponType type)
    {
        if (IsFree(type) || !AppConfigManager.GetWeaponData(type)!.IsUnlock)
        {
            return;
        }

        var validity = weaponValidities[type];
        // WeaponValidity is a class, so this also raises the count held in the dictionary.
        validity.count++;
        // The use that reaches the limit is the one that locks: with 99 stored, this call makes it
        // 100.
        if (IsUsedUp(validity))
        {
            LockWeapons([type]);
            GlobalEvent.DispatchEvent(EnumLogicMsg.RefreshWeaponBtns);
        }

        // Written after a lock too, so a used-up weapon still loads as used up in the next run.
        Preferences.SetInt(CountKey(type), validity.count);
    }

    /// <summary>
    /// Locks without dispatching RefreshWeaponBtns, unlike the check of time alone below.
    /// </summary>
    public static void CheckWeaponOutdata() => LockWeaponsWhere(validity => IsTimedOut(validity) || IsUsedUp(validity));

    public static void CheckWeaponOutdataTime()
    {
        if (LockWeaponsWhere(IsTimedOut))
        {
            GlobalEvent.DispatchEvent(EnumLogicMsg.RefreshWeaponBtns);
        }
    }

    private static bool LockWeaponsWhere(Func<WeaponValidity, bool> isExpired)
    {
        var expired = weaponValidities.Keys.Where(type => isExpired(weaponValidities[type])).ToList();
        if (expired.Count == 0)
        {
            return false;
        }

        LockWeapons(expired);
        return true;
    }

    private static void LockWeapons(List<WeaponType> types)
    {
        foreach (var type in types)
        {
            AppConfigManager.GetWeaponData(type)!.IsUnlock = false;
        }

        AppConfigManager.SaveWeaponDataConfig();
    }

    /// <summary>
    /// The comparison is strict: at exactly 21600 seconds the weapon is still open.
    /// </summary>
    private static bool IsTimedOut(WeaponValidity validity) => SecondsSince(validity.time) > WeaponUnlockSeconds;

    private static bool IsUsedUp(WeaponValidity validity) => validity.count >= WeaponUseLimit;

    private static bool IsFree(WeaponType type) => type == WeaponType.Laser;

    private static string TimeKey(WeaponType type) => type + "_time";

    private static string CountKey(WeaponType type) => type + "_count";

    /// <summary>When a weapon was unlocked and how often it has been used since.</summary>
    public class WeaponValidity(int time, int count)
    {
        public int time = time;
        public int count = count;

        public WeaponValidity()
            : this(0, 0)
        {
        }
    }
}
