using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The home screen: eight planets on an orbit, above the horizon of the selected one.</summary>
internal static class CarouselLayout
{
    private const float SlotSize = 560;

    /// <summary>From the front, round by the right. Slots keep their drawing order as they move, so no two places overlap.</summary>
    private static readonly (float X, float Y, float Scale)[] s_places =
    [
        (0, 170, 1f), (385, 300, 0.42f), (350, 510, 0.29f), (190, 610, 0.22f), (0, 640, 0.18f),
        (-190, 610, 0.22f), (-350, 510, 0.29f), (-385, 300, 0.42f),
    ];

    public static HomeWindow Build()
    {
        Widget[] slots = [.. s_places.Select(Slot)];
        Widget middle = Layer(Picture(Art.Orbit).Size(900, 540).Y(400))
            .Holding(slots)
            .Holding(
                Display().Shadowed().With<PlanetNameLabel>(label => label.follows = true).Y(-150),
                PlanetParts.Facts().Y(-280),
                Row(Icon(Icons.Hand, 44).Tint(Theme.Warm), Caption("Drag sideways to turn the orbit").FontSize(34).Tint(Theme.Light).Shadowed())
                    .Spacing(14).Top(156))
            .Named("MidPanel");

        // Night falls on the horizon, or the button would be lost on a bright planet.
        Widget dusk = Shape(new PlateStyle(new Shading(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.95f)), Radius: 0));
        var window = Window<HomeWindow>(
            Layer().Blocking().Named("SwipeArea").Out(out GameObject swipeArea),
            Layer(dusk.FillWidth(-4).Bottom(-4).Height(600)).FadingWith(middle),
            middle,
            Header("Choose a planet", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)).Named("TitlePanel"),
            Layer(
                PrimaryButton("BtnStart", "Play", Icons.Play).Bottom(BannerHeight + 60),
                VideoButton("BtnUnlock", "Unlock and play").Bottom(BannerHeight + 60))
            .Named("BtnsPanel"));
        (window.validGo, window.placeTrans) = (swipeArea, [.. slots.Select(slot => slot.Rect)]);
        return window;
    }

    private static Widget Slot((float X, float Y, float Scale) place, int index)
    {
        Widget slot = Picture((Texture?)null).Size(SlotSize).At(place.X, place.Y).Named(FormattableString.Invariant($"Planet_{index}")).Holding(
            PlanetParts.Padlock().At(160, -160).Named("Lock").Unlisted());
        slot.Rect.localScale = Vector3.one * place.Scale;
        return slot;
    }
}
