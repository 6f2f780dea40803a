using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The mode menu: the title above the planet, and a card for each way to play below it.</summary>
internal static class ModeLayout
{
    private const float CardWidth = 960;
    private const float CardHeight = 180;
    private const float TextLeft = 236;

    public static ModeWindow Build() => Window<ModeWindow>(
        Wordmark(940).Top(110),
        Layer(
            Column(
                PlanetCard(),
                ModeCard("BtnDefence", Icons.ModeDefence, "Defence", "Outlast a planet that shoots back", Theme.Danger),
                ModeCard("BtnSpaceBattle", Icons.ModeFlying, "Space Battle", "Fly a fighter through enemy waves", Theme.Cool).Holding(FlyingLock()))
            .Spacing(24).Bottom(BannerHeight + 10),
            IconButton("BtnMoreGame", Icons.Games, "More games").Right(Theme.Margin + 12).Top(500))
        .Named("BtnsPanel"));

    private static Widget PlanetCard() => PlateButton("BtnStart", Plates.Primary.Rounded(48),
            Icon(Icons.ModePlanet, 270).Left(-10).Y(16),
            Title("Destroy Planets").Tint(Theme.OnWarm).Left(270).Y(32),
            Caption("Ten weapons, eight worlds").FontSize(34).Tint(Theme.OnWarm.WithAlpha(0.8f)).Left(272).Y(-38),
            Group(Shape(new PlateStyle(Theme.OnWarm, PlateStyle.Round), Icon(Icons.Play, 56).Tint(Theme.Warm)).Fill().Named("ImgTips"))
                .Size(100).Right(44))
        .Size(CardWidth, 230);

    private static Widget ModeCard(string name, Sprite picture, string title, string promise, Color light) =>
        PlateButton(name, Plates.Surface.Rounded(48) with { Rim = new Shading(light.WithAlpha(0.75f), light.WithAlpha(0.2f)), RimWidth = 3, GlowReach = 30 },
            Icon(picture, 176).Left(32),
            Title(title).FontSize(52).Left(TextLeft).Y(26),
            Caption(promise).FontSize(32).Left(TextLeft).Y(-34),
            Icon(Icons.Right, 60).Tint(light).Right(48))
        .Size(CardWidth, CardHeight);

    // It covers the card's promise and arrow with the way to earn them.
    private static Widget FlyingLock() => Shape(new PlateStyle(Color.Hex(0x0E132E), Radius: 40),
            Title("Space Battle").FontSize(52).Tint(Theme.Light).Left(TextLeft - 220).Y(26),
            Caption("Destroy a planet to unlock").FontSize(32).Tint(Theme.Warm).Left(TextLeft - 220).Y(-34),
            Icon(Icons.Lock, 64).Tint(Theme.Warm).Right(36))
        .FillWidth(220, 10).FillHeight(10).Named("LockImg_2");
}
