using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Frame;

// The live weapon and planet records, which GLReadConfig loads, and what the player has selected among them.
public static partial class AppConfigManager
{
    public static WeaponDataScriptObj? mWeaponDataScriptObj;
    public static PlanetDataScriptObj? mPlanetDataScriptObj;
    public static DefenceWeaponDataScriptObj? mDefenceWeaponDataScriptObj;
    public static PlanetType CurSelectPlanetType = PlanetType.Gerta;

    private static readonly Dictionary<PlanetType, Texture2D?> mPlanetTexs = [];
    private static WeaponControlBase? curSelectWeaponControl;

    /// <summary>The launcher in the player's hand. Setting it unloads the one before, also when that is the same.</summary>
    public static WeaponControlBase? CurSelectWeaponControl
    {
        get => curSelectWeaponControl;
        set
        {
            curSelectWeaponControl?.Unload();
            curSelectWeaponControl = value;
        }
    }

    public static WeaponData? GetWeaponData(WeaponType type) =>
        Find(mWeaponDataScriptObj?.WeaponDatas, Enum.GetName(type), static weapon => weapon.ID);

    public static DefenceWeaponData? GetDefenceWeaponData(DefenceWeaponType type) =>
        Find(mDefenceWeaponDataScriptObj?.WeaponDatas, Enum.GetName(type), static weapon => weapon.ID);

    public static PlanetData? GetPlanetData(PlanetType type) =>
        Find(mPlanetDataScriptObj?.PlanetDatas, type, static planet => planet.CurPlanetType);

    public static Texture2D? GetPlanetTex(PlanetType type)
    {
        if (!mPlanetTexs.TryGetValue(type, out Texture2D? picture))
        {
            picture = ResourceManager.Load<Texture2D>(GetPlanetData(type)!.TextureSelectPlanet);
            mPlanetTexs.Add(type, picture);
        }

        return picture;
    }

    /// <summary>The first locked weapon in the order of the data, or the laser when all are unlocked.</summary>
    /// <remarks>
    /// A locked record of a kind this build lacks, as a later build may have saved, is passed by: naming no weapon, it would fail
    /// the unlock that a watched video pays for.
    /// </remarks>
    public static WeaponType GetFirstLockWeapon()
    {
        foreach (WeaponData weapon in mWeaponDataScriptObj?.WeaponDatas ?? [])
        {
            if (!weapon.IsUnlock && Enum.TryParse(weapon.ID, out WeaponType locked) && Enum.IsDefined(locked))
            {
                return locked;
            }
        }

        return WeaponType.Laser;
    }

    public static void SaveWeaponDataConfig() => GameplayDataFiles.Weapons.Save(mWeaponDataScriptObj);

    public static void SavePlanetDataConfig() => GameplayDataFiles.Planets.Save(mPlanetDataScriptObj);

    // Without a closure, since the lasers look their record up every frame.
    private static TRecord? Find<TRecord, TKey>(List<TRecord>? records, TKey key, Func<TRecord, TKey> keyOf) where TRecord : class
    {
        for (int i = 0; i < records?.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(records[i]), key))
            {
                return records[i];
            }
        }

        return null;
    }
}
