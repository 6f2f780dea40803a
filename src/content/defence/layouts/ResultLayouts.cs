using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The two ends of a battle: the verdict over the enemy, and the way on above where the cards were.</summary>
internal static class ResultLayouts
{
    // The way on stands above the rows of cards: a player still tapping cards as the battle ends meets nothing there.
    private const float WayOnBottom = BattleLayout.CardsTop + 60;
    private const float BetweenWays = 24;

    // A win may come at the last of the hull, with the glass cracked and its edge red behind: the victory is a card of gold, which
    // no wound makes read as a loss.
    private static readonly PlateStyle s_gold = new(new Shading(Color.Hex(0xFFE7A0), Color.Hex(0xFFA838)), Radius: 56)
    {
        Rim = new Shading(Color.white.WithAlpha(0.95f), Color.Hex(0xFFD88A)),
        RimWidth = 4,
        Glow = Theme.Warm.WithAlpha(0.65f),
        GlowReach = 60,
    };

    public static DefenceWinWindow Victory() => Result<DefenceWinWindow>("VICTORY", "The enemy planet has fallen", Theme.Warm,
        DialogPanel("",
            Group(
                Showcase(Icon(Icons.GoldTrophy, 210), Color.white, 210).Left(),
                Title("You held out").Tint(Theme.OnWarm).Left(250).Y(34),
                Body("Its guns are silent for good").Tint(Theme.OnWarm.WithAlpha(0.8f)).Left(250).Y(-38)).Height(210).Elastic(),
            QuietButton("BtnNext", "Continue")).Padding(Theme.DialogPadding, 48).On(s_gold).Bottom(WayOnBottom));

    public static DefenceLoseWindow Defeat()
    {
        Widget offer = Card(
            Icon(Icons.Of(WeaponType.FallingStone), 190).Left(20).Out(out Image picture),
            Caption("WITH A NEW WEAPON").Tracked().Tint(Theme.Cool).Left(236).Y(44),
            Display().FontSize(76).Left(232).Y(-24).Out(out Text weaponName)).Height(210);

        Widget panel = DialogPanel("", offer, VideoButton("BtnYes", "Fight again")).Padding(Theme.DialogPadding, 48)
            .With<RewardPreview>(preview => (preview.offer, preview.picture, preview.weaponName) = (offer.Object, picture, weaponName));

        Widget decline = Decline("Give up").Bottom(WayOnBottom);
        return Result<DefenceLoseWindow>("DEFEAT", "Your hull has given way", BattleColors.Enemy,
            panel.Bottom(WayOnBottom + decline.Rect.sizeDelta.y + BetweenWays), decline);
    }

    private static T Result<T>(string verdict, string reason, Color color, params Widget[] wayOn)
        where T : UIWindowBase, new()
    {
        // The battle goes on behind the verdict, and the flash of a last missile, a burning beam or the enemy's own end may lie
        // just behind its words: they stand on a dark plate of their own, which nothing the battle draws can wash out.
        var plate = new PlateStyle(new Shading(Theme.Night.WithAlpha(0.78f), Theme.Night.WithAlpha(0.9f)), Radius: 64)
        {
            Rim = new Shading(color.WithAlpha(0.7f), color.WithAlpha(0.15f)),
            RimWidth = 3,
            Glow = Theme.Night.WithAlpha(0.6f),
            GlowReach = 48,
        };
        Widget heading = Column(
            Display(verdict).FontSize(170).Tracked(0.04f).Tint(color).Shadowed(),
            Heading(reason).Shadowed()).Spacing(-20).Padding(64, 30).On(plate);
        Widget middle = Layer(Showcase(heading, color.WithAlpha(0.45f), 560).Top(-40)).Holding(wayOn).Named("MidPanel");
        return Window<T>(UIType.TopBar, Scrim(0.3f).FadingWith(middle), middle);
    }
}
