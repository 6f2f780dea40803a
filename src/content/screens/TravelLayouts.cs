using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The windows that lead from one planet to another.</summary>
internal static class TravelLayouts
{
    private const float SelectBottom = BannerHeight + 130;

    public static SelectPlanetWindow Picker()
    {
        Widget middle = Layer(
            Picture((Texture?)null).Size(860).Y(160).Named("RawImagePlanet"),
            Shape(Plates.Surface.Rounded(), Icon(Icons.Lock, 130).Tint(Theme.Warm)).Size(240).Y(160).Named("Lock"),
            Display().Shadowed().Size(660, 150).Y(-350).Named("TextPlanetName"),
            IconButton("BtnLeft", Icons.Left).Size(140).Left(Theme.Margin + 12).Y(-350),
            IconButton("BtnRight", Icons.Right).Size(140).Right(Theme.Margin + 12).Y(-350)).Named("Middle");

        // The mark is a child of the button itself, where the window looks for it.
        Widget select = Row(
                Icon(Icons.Video, 60).Tint(Theme.OnWarm).Named("Lock").Unlisted(),
                Title().FontSize(Theme.HeadingSize).Tint(Theme.OnWarm).Named("TextBtnDestroy"))
            .Spacing(20).Size(Theme.ButtonWidth, Theme.ButtonHeight).On(Plates.Primary).Blocking().With<Button>().Named("BtnSelect");
        Widget notOpen = Shape(Plates.Sunken, Heading("Not available yet").Tint(Theme.Muted))
            .Size(Theme.ButtonWidth, Theme.ButtonHeight).Named("BtnNotOpen");
        return Window<SelectPlanetWindow>(
            Backdrop().FadingWith(middle),
            middle,
            Header("Planets", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)).Named("Up"),
            Layer(select.Bottom(SelectBottom), notOpen.Bottom(SelectBottom)).Named("Down"));
    }

    // The wreck stays in view between the verdict and the offer.
    public static DestroyPlanetCompleteWindow Destroyed()
    {
        Widget travel = VideoButton("BtnOK", "Travel there");
        travel.Part("Icon").Named("ImageAD");
        return Window<DestroyPlanetCompleteWindow>(
            Showcase(Column(
                    Heading().FontSize(56).Tracked().Shadowed().With<PlanetNameLabel>(),
                    Display("DESTROYED").FontSize(140).Tint(Theme.Warm).Shadowed()).Spacing(-16), Color.Hex(0xE0341C, 0.7f), 620).Top(10),
            Panel(
                Picture((Texture?)null).Size(340).Left(24).Top(-90).Named("RawImagePlanet"),
                Caption("NEXT PLANET").Tracked().Tint(Theme.Cool).Left(390).Top(48),
                Display().FontSize(88).Left(386).Top(88).Named("TextPlanetName"),
                travel.FillWidth(56).Bottom(48)).Size(Theme.DialogWidth + 40, 440).Bottom(BannerHeight + 120),
            Decline("Play this planet again").Bottom(BannerHeight + 10)).Dimming(0.1f);
    }

    public static JumpWindow Jump() => Window<JumpWindow>(
        Shape(Plates.Surface with { Rim = Theme.Cool, RimWidth = 4, Glow = Theme.Cool.WithAlpha(0.3f) },
            Row(Icon(Icons.Speed, 110).Tint(Theme.Cool), Display("WARPING").Tracked(0.08f)).Spacing(36))
        .Size(1240, 260).Named("Middle"));
}
