using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The weapon records: the asset that seeds the weapon data file, and that file's shape.</summary>
public class WeaponDataScriptObj : DataAsset
{
    public List<WeaponData> WeaponDatas = [];
}
