using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The enemy planet's weapon records: the asset that seeds their data file, and that file's shape.</summary>
public class DefenceWeaponDataScriptObj : DataAsset
{
    public List<DefenceWeaponData> WeaponDatas = [];
}
