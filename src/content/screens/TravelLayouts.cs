/*
 * Assembles the picker, the verdict on a destroyed planet and the jump window from Kit widgets.
 * Planet pictures and names start blank, under object names such as RawImagePlanet and
 * TextPlanetName. Picker builds its widgets first and the window last, then links the two, because
 * PlanetFacts and PickerMarks ask the window in every LateUpdate which planet it shows.
 */
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The windows that lead from one planet to another.</summary>
internal static class TravelLayouts
{
    private const float SelectBottom = BannerHeight + 60;
    private const float PlanetY = 290;
    /// <summary>
    /// The facts and dots hang from this height, at -230 - 140 = -370 and -230 - 290 = -520, and
    /// the arrows share it, so changing it moves them all together.
    /// </summary>
    private const float NameY = -230;

    public static SelectPlanetWindow Picker()
    {
        // One lit dot for each planet type, in ascending order. PickerMarks compares a dot's index
        // with the planet's numeric value, so the enum has to count 0, 1, 2 without gaps for the
        // right dot to light.
        Widget[] litDots = Array.ConvertAll(Enum.GetValues<PlanetType>(), _ => Shape(Plates.Lit(Theme.Cool)).Fill(-5));
        Widget middle = Layer(
            PlanetParts.Picture(940).Y(PlanetY).Named("RawImagePlanet"),
            PlanetParts.Padlock().At(280, PlanetY - 280).Named("Padlock").Out(out GameObject padlock),
            Chip(Heading("Locked").Tint(Theme.Warm)).Y(PlanetY).Named("Lock"),
            Display().Shadowed().Size(660, 150).Y(NameY).Named("TextPlanetName"),
            PlanetParts.Facts().Y(NameY - 140).Out(out PlanetFacts facts),
            Row(litDots.Select(Dot)).Y(NameY - 290).With<PickerMarks>().Out(out PickerMarks marks),
            IconButton("BtnLeft", Icons.Left).Size(128).Left(Theme.Margin).Y(NameY),
            IconButton("BtnRight", Icons.Right).Size(128).Right(Theme.Margin).Y(NameY)).Named("Middle");

        // The mark is a child of the button itself, where the window looks for it.
        Widget select = Row(
                Icon(Icons.Video, 60).Tint(Theme.OnWarm).Named("Lock").Unlisted(),
                Title().FontSize(Theme.HeadingSize).Tint(Theme.OnWarm).Named("TextBtnDestroy"))
            .Spacing(20).Size(Theme.ButtonWidth, Theme.ButtonHeight).On(Plates.Primary).Blocking().With<Button>().Named("BtnSelect");
        // Has the size and bottom offset of BtnSelect, so both occupy the same spot.
        Widget notOpen = Shape(Plates.Sunken, Heading("Not available yet").Tint(Theme.Muted))
            .Size(Theme.ButtonWidth, Theme.ButtonHeight).Named("BtnNotOpen");
        var window = Window<SelectPlanetWindow>(
            Backdrop().FadingWith(middle),
            middle,
            Header("Choose a planet", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)).Named("Up"),
            Layer(select.Bottom(SelectBottom), notOpen.Bottom(SelectBottom)).Named("Down"));

        // Possible only now that the window exists. PickerMarks can't run without its picker,
        // while PlanetFacts would fall back to describing the selected planet.
        facts.picker = marks.picker = window;
        (marks.litDots, marks.padlock) = (Array.ConvertAll(litDots, dot => dot.Object), padlock);
        return window;
    }

    // The wreck stays in view between the verdict and the offer.
    public static DestroyPlanetCompleteWindow Destroyed()
    {
        // The heading over the verdict gets the selected planet's name as it is enabled and then
        // keeps it, since follows stays false.
        Widget travel = VideoButton("BtnOK", "Travel there");
        travel.Part("Icon").Named("ImageAD");
        return Window<DestroyPlanetCompleteWindow>(
            Showcase(Column(
                    Heading().FontSize(56).Tracked().Shadowed().With<PlanetNameLabel>(),
                    Display("DESTROYED").FontSize(140).Tint(Theme.Warm).Shadowed()).Spacing(-16), Color.Hex(0xE0341C, 0.7f), 620).Top(10),
            Panel(
                PlanetParts.Picture(330).Left(10).Named("RawImagePlanet"),
                Caption("NEXT PLANET").Tracked().Tint(Theme.Cool).Left(354).Top(28),
                Display().FontSize(76).Left(350).Top(60).Named("TextPlanetName"),
                travel.FillWidth(350, 36).Bottom(34).Height(116)).Size(Theme.DialogWidth + 84, 330).Bottom(BannerHeight + 122),
            Decline("Play this planet again").Bottom(BannerHeight + 10)).Dimming(0.1f);
    }

    public static JumpWindow Jump() => Window<JumpWindow>(
        Shape(Plates.Surface with { Rim = Theme.Cool, RimWidth = 4, Glow = Theme.Cool.WithAlpha(0.3f) },
            Row(Icon(Icons.Speed, 110).Tint(Theme.Cool), Display("WARPING").Tracked(0.08f)).Spacing(36))
        .Size(1240, 260).Named("Middle"));

    /// <summary>
    /// PickerMarks switches just the lit shape inside, so the muted disc around it stays visible
    /// for the other planets.
    /// </summary>
    private static Widget Dot(Widget lit) => Shape(new PlateStyle(Theme.Muted.WithAlpha(0.35f), PlateStyle.Round), lit).Size(18);
}
