using Craterfall.Gameplay;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>Three tabs, and above them the weapons of the open one.</summary>
internal static class WeaponBarLayout
{
    private const float Gap = 14;

    private static readonly Vector2 s_tab = new(240, 104);

    // The weapons on each tab's shelf, in their places. The first is the one that the tab chooses, and the window knows it so.
    private static readonly Dictionary<WeaponClassType, WeaponType[]> s_shelves = new()
    {
        [WeaponClassType.Laser] = [WeaponType.Laser, WeaponType.IceLaser, WeaponType.FireLaser],
        [WeaponClassType.Missile] = [WeaponType.Missile, WeaponType.LotsOfMissiles, WeaponType.SpaceShipMissile],
        [WeaponClassType.NaturalHazard] = [WeaponType.FallingStone, WeaponType.LotsOfFallingStones, WeaponType.Moon, WeaponType.BlackHole],
    };

    public static Widget Build() => Layer(
        Row(
            ClassTab(WeaponClassType.Laser, "Lasers"),
            ClassTab(WeaponClassType.Missile, "Missiles"),
            ClassTab(WeaponClassType.NaturalHazard, "Cosmic")).Spacing(Gap).Bottom(6),
        Shelf(WeaponClassType.Laser),
        Shelf(WeaponClassType.Missile),
        Shelf(WeaponClassType.NaturalHazard));

    private static Widget ClassTab(WeaponClassType type, string caption) => Clickable("Tab" + type,
            Shape(Plates.Glass.Rounded()).Fill().Named("normal").Unlisted(),
            Shape(Plates.Selected.Rounded()).Fill().Named("highLight").Unlisted().Hidden(),
            Row(Icon(Icons.Of(type), 50), Heading(caption).FontSize(32)).Spacing(10))
        .Size(s_tab.x, s_tab.y).With<BtnWeaponClass>(tab => tab.CurWeaponClassType = type);

    private static Widget Shelf(WeaponClassType tab) =>
        Row(s_shelves[tab].Select(WeaponTile))
            .Spacing(Gap).Bottom(s_tab.y + 26).Appearing().Named($"Weapon{tab}Slot").Hidden();

    private static Widget WeaponTile(WeaponType weapon) => Tab("Weapon" + weapon, Icons.Of(weapon), WeaponBlurb.Of(weapon).Name)
        .Size(176, 190).Holding(Lock()).With<BtnWeaponSelect>(tile => tile.CurWeaponType = weapon);

    // The window puts the way to unlock it, a video or none, into the badge's mark. The padlock belongs to the badge and goes with it.
    private static Widget Lock() => LockBadge().Size(54).Top(-8).Right(-6).Holding(Icon(Icons.Lock, 34).Tint(Theme.Muted).Shadowed().At(-126, -10));
}
