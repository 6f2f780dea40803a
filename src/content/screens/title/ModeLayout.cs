/*
 * Builds the window of the mode menu: a wordmark, then a layer with a column of three cards and a
 * button for more games. Build is the way in; PlanetCard, ModeCard and FlyingCard each return a
 * finished widget, and they share one card width and one left edge for their text. The quoted
 * names become the names of the widgets, so code that finds a widget by name depends on them.
 */
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The mode menu: the title above the planet, and a card for each way to play below it.</summary>
internal static class ModeLayout
{
    private const float CardWidth = 960;
    private const float CardHeight = 172;
    /// <summary>
    /// Clears the widest picture: the planet's 196 from an inset of 28 ends at 224, and a mode
    /// card's 150 from 48 ends at 198.
    /// </summary>
    private const float TextLeft = 250;

    private static readonly PlateStyle s_card = Plates.Opaque.Rounded(48) with { GlowReach = 30 };

    /// <summary>
    /// The column grows upwards from 10 above the banner: 216 + 172 + 172 and two gaps of 24 make
    /// 608, so a taller card moves the top nearer to the wordmark.
    /// </summary>
    public static ModeWindow Build() => Window<ModeWindow>(
        Wordmark(820).Top(44).Appearing(),
        Layer(
            Column(
                PlanetCard(),
                ModeCard("BtnDefence", Icons.ModeDefence, "Defence", "Outlast a planet that shoots back", Theme.Danger),
                FlyingCard())
            .Spacing(24).Bottom(BannerHeight + 10),
            IconButton("BtnMoreGame", Icons.Games, "More games").Right(Theme.Margin + 12).Top(540))
        .Named("BtnsPanel"));

    private static Widget PlanetCard() => PlateButton("BtnStart", Plates.Primary.Rounded(48),
            Icon(Icons.ModePlanet, 196).Left(28),
            Title("Destroy Planets").Tint(Theme.OnWarm).Left(TextLeft).Y(30),
            Caption("Ten weapons, eight worlds").FontSize(34).Tint(Theme.OnWarm.WithAlpha(0.8f)).Left(TextLeft).Y(-38),
            Group(Shape(new PlateStyle(Theme.OnWarm, PlateStyle.Round), Icon(Icons.Play, 56).Tint(Theme.Warm)).Fill().Named("ImgTips"))
                .Size(100).Right(44))
        .Size(CardWidth, 216);

    // The locked look is a card of its own, which hides the button while that is switched off. Its line names both ways in:
    // this card opens after the first destroyed planet, the planet screen's button at once.
    private static Widget FlyingCard()
    {
        PlateStyle dull = s_card with { Fill = new Shading(Color.Hex(0x161C3E), Color.Hex(0x0C1028)) };
        // The locked plate follows the button and fills the same group, so it covers the button as
        // long as it is shown.
        return Group(
                ModeCard("BtnSpaceBattle", Icons.ModeFlying, FlyingMode.Name, "Fly a fighter through enemy waves", Theme.Cool),
                PlateButton("LockImg_2", dull,
                    Icon(Icons.ModeFlying, 150).Tint(Color.Hex(0x8088A8)).Left(48),
                    Title(FlyingMode.Name).FontSize(52).Tint(Theme.Muted).Left(TextLeft).Y(38),
                    Caption("Destroy a planet to unlock it here,\nor fly now from the planet screen").FontSize(28).Tint(Theme.Warm)
                        .Align(TextAnchor.MiddleLeft).Size(600, 76).Left(TextLeft).Y(-32),
                    Icon(Icons.Lock, 60).Tint(Theme.Warm).Right(64)).Fill())
            .Size(CardWidth, CardHeight);
    }

    /// <summary>
    /// The rim is set on a copy of s_card, so each card has its own light while the shared style
    /// stays unchanged.
    /// </summary>
    private static Widget ModeCard(string name, Sprite picture, string title, string promise, Color light) => PlateButton(
            name,
            s_card with { Rim = new Shading(light.WithAlpha(0.75f), light.WithAlpha(0.2f)), RimWidth = 3 },
            Icon(picture, 150).Left(48),
            CardTitle(title),
            CardLine(promise),
            Icon(Icons.Right, 60).Tint(light).Right(64))
        .Size(CardWidth, CardHeight);

    private static Widget CardTitle(string text) => Title(text).FontSize(52).Left(TextLeft).Y(26);

    private static Widget CardLine(string text) => Caption(text).FontSize(32).Left(TextLeft).Y(-34);
}
