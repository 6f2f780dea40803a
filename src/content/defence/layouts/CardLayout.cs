/*
 * Builds the weapon hand as three layers: ten sunken empty places, an empty grid of the same
 * measure, and a hidden group of finished cards. Hand makes the cards through WeaponCard and gives
 * its caller the empty grid and the card components to deal from. Both grids come from Places, so
 * a card in the second lies exactly over a place in the first.
 */
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The weapon cards, and the two rows of places that they are dealt to.</summary>
internal static class CardLayout
{
    /// <summary>
    /// Two rows and the gap between them: 2 * 204 + 12 = 420.
    /// </summary>
    public const float HandHeight = (2 * Height) + Gap;

    private const int Columns = 5;
    private const float Width = 194;
    private const float Height = 204;
    private const float Gap = 12;
    private const float Radius = 24;
    private const int PerHitSize = 30;

    public static Widget Hand(out RectTransform room, out List<WeaponCard> templates)
    {
        // Spreading into an array runs the query once, so the templates and the hidden group share
        // the same cards; a lazy sequence would build them again at each pass.
        Widget[] cards = [.. Enum.GetValues<WeaponType>().Where(weapon => weapon != WeaponType.EarthCoreDestroyer).Select(WeaponCard)];
        templates = [.. cards.Select(card => card.Get<WeaponCard>())];
        PlateStyle emptyPlace = Plates.Sunken with { Fill = Theme.Night.WithAlpha(0.4f), Radius = Radius };
        // Each column brings a gap and the last one is taken off again: 5 * 206 - 12 = 1018 wide.
        return Group(
                Places(Enumerable.Range(0, 2 * Columns).Select(_ => Shape(emptyPlace))),
                Places([]).Named("CardRoom").Out(out room),
                Group(cards).Hidden())
            .Size((Columns * (Width + Gap)) - Gap, HandHeight);
    }

    private static Widget Places(IEnumerable<Widget> cards) => Grid(Columns, new Vector2(Width, Height), cards)
        .With<GridLayoutGroup>(grid => grid.spacing = Vector2.one * Gap).Align(TextAnchor.UpperLeft).Fill();

    private static Widget WeaponCard(WeaponType weapon)
    {
        WeaponBlurb blurb = WeaponBlurb.Of(weapon);
        Color deep = Color.Hex(0x0E132E);
        var lit = new PlateStyle(new Shading(Color.Lerp(deep, blurb.Color, 0.42f), deep), Radius)
        {
            Rim = new Shading(blurb.Color, blurb.Color.WithAlpha(0.55f)),
            RimWidth = 4,
            Glow = blurb.Color.WithAlpha(0.35f),
            GlowReach = 14,
        };

        // The veil is listed after the lit face and the icon but before the name and figures, so
        // it covers the first two and leaves the text clear.
        Widget card = PlateButton("Card" + weapon, Plates.Raised.Rounded(Radius) with { Fill = new Shading(Color.Hex(0x2A3568), deep) },
            Shape(lit).Fill().Out(out GameObject whenAffordable),
            Icon(Icons.Of(weapon), 96).Top(6).Right(4),
            Shape(new PlateStyle(Theme.Night.WithAlpha(0.5f), Radius)).Fill().Turned(180).Out(out Image veil),
            Heading(blurb.Name).FontSize(32).Shadowed().Bottom(52),
            Row(
                Icon(Icons.Burst, 34).Tint(BattleColors.Damage),
                Title().FontSize(40).Tint(BattleColors.Damage).Shadowed().Named("TotalDamage").Out(out Text total)).Spacing(2).Bottom(6),
            Row(Icon(Icons.Bolt, 34).Tint(Theme.OnWarm), Title().FontSize(44).Tint(Theme.OnWarm).Out(out Text cost))
                .Spacing(0).Padding(10, 0).On(Plates.Lit(BattleColors.Energy) with { Radius = 20, GlowReach = 0 }).Left(8).Top(8),

            // One hit's damage, apart from the whole card's below, and no smaller than the card's other figures.
            Row(
                    Caption("ATK").FontSize(PerHitSize).Tint(Theme.Light).Shadowed(),
                    Heading().FontSize(PerHitSize).Tint(Theme.Light).Shadowed().Named("TextAttack").Out(out Text attack))
                .Spacing(6).Left(14).Top(76));

        (veil.type, veil.fillMethod) = (Image.Type.Filled, Image.FillMethod.Vertical);
        // WeaponCard is added before CardFace, whose setup fetches it from the card. The one-hit
        // figure goes to textDamage, the whole card's total to the face.
        return card.Size(Width, Height).Appearing().Unlisted().Hidden()
            .With<WeaponCard>(rules => (rules.weaponType, rules.textCost, rules.textDamage) = (weapon, cost, attack))
            .With<CardFace>(face =>
                (face.card, face.totalDamage, face.veil, face.whenAffordable) = (card.Get<WeaponCard>(), total, veil, whenAffordable));
    }
}
