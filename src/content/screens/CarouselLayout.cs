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
        (0, 170, 1f), (385, 300, 0.42f), (350, 510, 0.29f), (190, 610, 0.22f), (0, 640, 0.18f), (-190, 610, 0.22f), (-350, 510, 0.29f), (-385, 300, 0.42f),
    ];

    public static HomeWindow Build()
    {
        Widget[] slots = [.. s_places.Select(Slot)];
        var window = Window<HomeWindow>(
            Layer().Blocking().Named("SwipeArea").Out(out GameObject swipeArea),
            Layer(Picture(Art.Orbit).Size(900, 540).Y(400))
                .Holding(slots)
                .Holding(
                    Display().Shadowed().With<PlanetNameLabel>(label => label.follows = true).Y(-150),
                    Row(Icon(Icons.Hand, 44).Tint(Theme.Muted), Caption("Drag sideways to choose").FontSize(34)).Spacing(14).Y(-250))
                .Named("MidPanel"),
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
            Shape(Plates.Surface.Rounded() with { Rim = Theme.Warm, RimWidth = 6, GlowReach = 30 }, Icon(Icons.Lock, 92).Tint(Theme.Warm))
                .Size(160).At(160, -160).Named("Lock").Unlisted());
        slot.Rect.localScale = Vector3.one * place.Scale;
        return slot;
    }
}
