using Craterfall.Frame;

namespace Craterfall.Gameplay;

/// <summary>The launcher classes, by the name that a weapon's record gives. A new weapon of a kind that is here only names it.</summary>
public static class Launchers
{
    private static readonly Dictionary<string, Func<WeaponType, WeaponControlBase>> s_kinds = new()
    {
        [nameof(WeaponControlFallStone)] = type => new WeaponControlFallStone(type),
        [nameof(WeaponControlMissile)] = type => new WeaponControlMissile(type),
        [nameof(WeaponControlMoon)] = type => new WeaponControlMoon(type),
        [nameof(WeaponControlLaser)] = type => new WeaponControlLaser(type),
        [nameof(WeaponControlLotsOfFallStones)] = type => new WeaponControlLotsOfFallStones(type),
        [nameof(WeaponControlBlackHole)] = type => new WeaponControlBlackHole(type),
        [nameof(WeaponControlLotsOfMissiles)] = type => new WeaponControlLotsOfMissiles(type),
        [nameof(WeaponControlSpaceShipMissile)] = type => new WeaponControlSpaceShipMissile(type),
        [nameof(WeaponControlIceLaser)] = type => new WeaponControlIceLaser(type),
        [nameof(WeaponControlFireLaser)] = type => new WeaponControlFireLaser(type),
    };

    public static IEnumerable<string> Names => s_kinds.Keys;

    /// <summary>A new launcher of the weapon, or none if its record names none.</summary>
    public static WeaponControlBase? For(WeaponType type) => AppConfigManager.GetWeaponBalance(type).Launcher is { Length: > 0 } name
        ? s_kinds.TryGetValue(name, out var make) ? make(type) : throw new KeyNotFoundException($"There is no launcher \"{name}\" for {type}.")
        : null;
}
