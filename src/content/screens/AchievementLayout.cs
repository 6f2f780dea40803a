/*
 * Builds the awards window from the achievement configuration, grouping its rows by kind. Build
 * makes the list first, then the window around it, and finally gives the window its scroll parts.
 * RowOf makes each card with both a locked and an unlocked face and hands them, with the empty
 * texts and the bar, to an AchievementItem. The symbol on the locked face follows from the
 * achievement's kind and its place within that kind.
 */
using Craterfall.Data;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The achievement list, with a row for each achievement of the balance data.</summary>
internal static class AchievementLayout
{
    /// <summary>
    /// Clears the medal, which starts at 28 and is 144 wide: 28 + 144 leaves another 28 before the
    /// text at 200.
    /// </summary>
    private const float TextLeft = 200;

    private static readonly Color s_unearned = Color.Hex(0xB4BCDC);

    /// <summary>The pictures of each kind of achievement, from its easiest to its hardest.</summary>
    private static readonly WeaponType[] s_wreckers =
        [WeaponType.FallingStone, WeaponType.LotsOfFallingStones, WeaponType.Moon, WeaponType.BlackHole];

    private static readonly WeaponType[] s_weapons = [WeaponType.Missile, WeaponType.LotsOfMissiles, WeaponType.SpaceShipMissile];
    private static readonly PlanetType[] s_planets = [PlanetType.Earth, PlanetType.Amerald, PlanetType.Hypatia];

    public static AchievementWindow Build()
    {
        // The configuration has to load, as a null result would throw here.
        List<Achievement> rows = ResourceManager.Load<AchievementConfig>(nameof(AchievementConfig))!.achis;
        // Grouping keeps kinds in the order they first appear, and the index passed to RowOf
        // restarts at 0 in each: rows A, B, A come out as A, A, B with ranks 0, 1, 0. The list is
        // made before the window because backdrop and header fade with it.
        Widget middle = Layer(
            Panel(
                ScrollList("List", rows.GroupBy(row => row.tp).SelectMany(kind => kind.Select(RowOf)))
                    .FillWidth(24, 52).FillHeight(24).Out(out ScrollRect list),
                ScrollHandle("ListHandle").FillHeight(48).Right(8).Out(out Scrollbar handle))
            .FillWidth(Theme.Margin - 12).FillHeight(HeaderHeight + 10, BannerHeight + 10)).Named("Middle");
        var window = Window<AchievementWindow>(
            Backdrop().FadingWith(middle, reach: Screen.height),
            middle,
            Header("Awards", IconButton("BtnClose", Icons.Back).Left(Theme.Margin)).FadingWith(middle).Named("Up"));
        handle.size = 0.2f;
        (window.scrollRect, window.scrollbar) = (list, handle);
        return window;
    }

    /// <summary>
    /// Title, description and progress are left blank here. Whatever the kind, the unlocked face
    /// shows the trophy, so rank matters only to the locked one.
    /// </summary>
    private static Widget RowOf(Achievement row, int rank) => Card(
            Layer(Medal(Plates.Sunken, SymbolOf(row.tp, rank).Tint(s_unearned))).Out(out GameObject locked),
            Shape(Plates.Raised with { Fill = Theme.Warm.WithAlpha(0.1f), Rim = new Shading(Theme.Warm, Theme.Warm.WithAlpha(0.3f)), RimWidth = 3 },
                Medal(Plates.Sunken with { Rim = Theme.Warm, Glow = Theme.Warm.WithAlpha(0.3f) }, Icon(Icons.GoldTrophy, 112)),
                Row(Icon(Icons.Check, 40).Tint(Theme.Warm), Caption("UNLOCKED").Tracked().Tint(Theme.Warm)).Spacing(10).Left(TextLeft).Bottom(24))
            .Fill().Out(out GameObject unlocked),
            Heading().Left(TextLeft).Top(24).Out(out Text title),
            Caption().FontSize(32).Left(TextLeft).Top(88).Out(out Text description),
            Heading().FontSize(Theme.BodySize).Right(36).Top(32).Out(out Text progress),
            SizeBar("Progress").FillWidth(TextLeft, 36).Bottom(32).Height(26).Out(out Scrollbar bar))
        .Height(214).Named(FormattableString.Invariant($"Achievement{row.id}"))
        .With<AchievementItem>(item =>
        {
            (item.achiType, item.id, item.lockedPanel, item.unlockPanel) = (row.tp, row.id, locked, unlocked);
            (item.textTitle, item.textDec, item.textProgress, item.progressBar) = (title, description, progress, bar);
        });

    private static Widget Medal(PlateStyle style, Widget symbol) => Shape(style.Rounded(), symbol).Size(144).Left(28);

    /// <summary>
    /// The remainder lets the data hold more achievements than there are pictures: the fifth
    /// wrecker has rank 4, and 4 % 4 shows the first picture again. A kind not named here gets a
    /// planet.
    /// </summary>
    private static Widget SymbolOf(AchievementType type, int rank) => type switch
    {
        AchievementType.destroy_planet => Icon(Icons.Of(s_wreckers[rank % s_wreckers.Length]), 108),
        AchievementType.unlock_weapon => Icon(Icons.Of(s_weapons[rank % s_weapons.Length]), 108),
        _ => Picture(Resources.Require<Texture2D>(Planets.PicturePath(s_planets[rank % s_planets.Length]))).Size(128),
    };
}
