using Craterfall.Gameplay;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The tabs, and above them the weapons of the open one.</summary>
internal static class WeaponBarLayout
{
    private const float Gap = 14;

    private static readonly Vector2 s_tab = new(240, 104);

    public static Widget Build() => Layer(
        [
            Row(WeaponShelves.Tabs.Select(tab => ClassTab(tab.Tab, tab.Caption))).Spacing(Gap).Bottom(6),
            .. WeaponShelves.Tabs.Select(tab => Shelf(tab.Tab)),
        ]);

    private static Widget ClassTab(WeaponClassType type, string caption) => Clickable("Tab" + type,
            Shape(Plates.Glass.Rounded()).Fill().Named("normal").Unlisted(),
            Shape(Plates.Selected.Rounded()).Fill().Named("highLight").Unlisted().Hidden(),
            Row(Icon(Icons.Of(type), 50), Heading(caption).FontSize(32)).Spacing(10))
        .Size(s_tab.x, s_tab.y).With<BtnWeaponClass>(tab => tab.CurWeaponClassType = type);

    private static Widget Shelf(WeaponClassType tab) =>
        Row(WeaponShelves.Of(tab).Select(WeaponTile))
            .Spacing(Gap).Bottom(s_tab.y + 26).Appearing().Named($"Weapon{tab}Slot").Hidden();

    private static Widget WeaponTile(WeaponType weapon) => Tab("Weapon" + weapon, Icons.Of(weapon), WeaponBlurb.Of(weapon).Name)
        .Size(176, 190).Holding(Lock()).With<BtnWeaponSelect>(tile => tile.CurWeaponType = weapon);

    // The window puts the way to unlock it, a video or none, into the badge's mark. The padlock belongs to the badge and goes with it.
    private static Widget Lock() => LockBadge().Size(54).Top(-8).Right(-6).Holding(Icon(Icons.Lock, 34).Tint(Theme.Muted).Shadowed().At(-126, -10));
}
