using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The home screen: every planet on an orbit, above the horizon of the selected one.</summary>
internal static class CarouselLayout
{
    private const float SlotSize = 560;

    /// <summary>Eight places from the front, round by the right, set by eye; other counts of planets are spread along them. Slots
    /// keep their drawing order as they move, so no two places overlap.</summary>
    private static readonly (float X, float Y, float Scale)[] s_orbit =
    [
        (0, 170, 1f), (385, 300, 0.42f), (350, 510, 0.29f), (190, 610, 0.22f), (0, 640, 0.18f),
        (-190, 610, 0.22f), (-350, 510, 0.29f), (-385, 300, 0.42f),
    ];

    public static HomeWindow Build()
    {
        Widget[] slots = [.. Places(Enum.GetValues<PlanetType>().Length).Select(Slot)];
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

    /// <summary>A place for each of <paramref name="count"/> planets, evenly round the orbit: between two of its places, a
    /// planet stands on the straight line from one to the next.</summary>
    internal static (float X, float Y, float Scale)[] Places(int count) => [.. Enumerable.Range(0, count).Select(index =>
    {
        float along = (float)index * s_orbit.Length / count;
        int from = (int)along;
        float share = along - from;
        ((float X, float Y, float Scale) a, (float X, float Y, float Scale) b) = (s_orbit[from], s_orbit[(from + 1) % s_orbit.Length]);
        return (Mathf.Lerp(a.X, b.X, share), Mathf.Lerp(a.Y, b.Y, share), Mathf.Lerp(a.Scale, b.Scale, share));
    })];

    private static Widget Slot((float X, float Y, float Scale) place, int index)
    {
        Widget slot = PlanetParts.Picture(SlotSize).At(place.X, place.Y).Named(FormattableString.Invariant($"Planet_{index}")).Holding(
            PlanetParts.Padlock().At(160, -160).Named("Lock").Unlisted());
        slot.Rect.localScale = Vector3.one * place.Scale;
        return slot;
    }
}
