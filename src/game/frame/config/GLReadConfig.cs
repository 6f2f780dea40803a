/*
 * Fills the three record fields of AppConfigManager through LoadOrSeed; until Init has run they
 * are null, and GetWeaponData and its siblings return null.
 */
namespace Craterfall.Frame;

/// <summary>Loads the weapon, planet and defence records at start-up.</summary>
public class GLReadConfig : IApplicationGlobalLogic
{
    public override void Init()
    {
        base.Init();
        AppConfigManager.mWeaponDataScriptObj = GameplayDataFiles.Weapons.LoadOrSeed();
        AppConfigManager.mPlanetDataScriptObj = GameplayDataFiles.Planets.LoadOrSeed();
        AppConfigManager.mDefenceWeaponDataScriptObj = GameplayDataFiles.DefenceWeapons.LoadOrSeed();
    }
}
