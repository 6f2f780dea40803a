/*
 * Ties three things together: the weapon types, the clip names that the weapon bar looks up for
 * them, and the clips that the play window's prefab really holds. The names are compared first,
 * then the prefab is loaded through the resource system and its cut-in player is searched for the
 * same names.
 */
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.ScreensTests;

public class WeaponBarViewTests
{
    /// <summary>The cut-ins go by the names that they have always had, the core destroyer's short one included, and each is a clip of the play window.</summary>
    [Fact]
    public void Every_weapon_is_announced_by_the_clip_of_its_established_name() => World.Run(() =>
    {
        (WeaponType Weapon, string Clip)[] names =
        [
            (WeaponType.Laser, "cutin4"),
            (WeaponType.Missile, "cutin3"),
            (WeaponType.Moon, "cutin1"),
            (WeaponType.FallingStone, "cutin2"),
            (WeaponType.LotsOfFallingStones, "cutin5"),
            (WeaponType.LotsOfMissiles, "cutin8"),
            (WeaponType.BlackHole, "cutin10"),
            (WeaponType.SpaceShipMissile, "cutin9"),
            (WeaponType.IceLaser, "cutin6"),
            (WeaponType.FireLaser, "cutin7"),
            (WeaponType.EarthCoreDestroyer, "cuti11"),
        ];

        // The entries are compared in the order in which the dictionary yields them, so the table
        // above keeps that order as well.
        Assert.Equal(names, WeaponBarView.DicWeaponTypeTarvoName.Select(entry => (entry.Key, entry.Value)));

        Catalogue.Register();
        ResourceManager.Initialize();
        var window = Resources.Load<GameObject>(ResourcesConfigManager.GetResourcePath(nameof(PlayWindow)))!;
        // Inactive children are searched too, since a cut-in player may be switched off in the
        // prefab. Single fails if the name is missing or occurs twice.
        var cutIns = window.GetComponentsInChildren<ClipPlayer>(includeInactive: true).Single(player => player.gameObject.name == "Tarvo_en");
        Assert.Equal(names.Select(name => name.Clip).Order(), cutIns.clips.Select(clip => clip.name).Order());
    });
}
