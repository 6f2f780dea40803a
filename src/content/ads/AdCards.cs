using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The look of the house ads. They take the pitches in turn, so that none repeats soon and no luck is used up.</summary>
internal sealed class AdCards : IAdLook
{
    private const int BannerOrder = 200;
    private const int CardOrder = 1000;
    private const float UnitsPerPoint = (float)Screen.width / BannerSize.ScreenWidth;

    private int _cardsShown;
    private int _bannersShown;

    public GameObject CreateCard(HouseAd ad)
    {
        // A video is about what it buys; the other ads take the pitches in turn.
        AdPitch pitch = (ad.IsRewarded ? VideoSubject.Take() : null) is { } prize ? AdPitch.For(prize) : Pitch(_cardsShown++);
        Pitch(_cardsShown).Planet.Prefetch();
        GameObject card = EngineObject.Instantiate(Template.Build(() => Card(pitch, ad.IsRewarded).Object));
        card.RequireComponent<AdCardView>().Follow(ad);
        return card;
    }

    public GameObject CreateBanner(BannerSize size, BannerAnchor anchor, Action clicked)
    {
        GameObject banner = EngineObject.Instantiate(Template.Build(() => Banner(Pitch(_bannersShown++), size, anchor).Object));
        banner.GetComponentInChildren<Button>()!.onClick.AddListener(clicked);
        return banner;
    }

    private static AdPitch Pitch(int turn) => AdPitch.All[turn % AdPitch.All.Count];

    // The card brings its own event system: the game's may be switched off for a fade, and the ad must still be closable.
    private static Widget Card(AdPitch pitch, bool isRewarded)
    {
        Widget scene = Group(
            Picture(pitch.Planet).Size(900).At(-110, -110).Out(out RectTransform planet),
            Group(
                Icon(Icons.Rays, 1000).Tint(pitch.Light).With<Turning>(rays => rays.degreesPerSecond = -14),
                Art(pitch, pitch.ArtSize)).Out(out RectTransform art)).Y(210);

        // Keeps the stars from between the letters.
        Widget dusk = Layer(
            Shape(new PlateStyle(new Shading(Theme.Night.WithAlpha(0), Theme.Night), Radius: 0)).FillWidth().Bottom(640).Height(360),
            Shape(new PlateStyle(new Shading(Theme.Night, Color.Lerp(Theme.Night, pitch.Light, 0.16f)), Radius: 0)).FillWidth().Bottom()
                .Height(644));
        Widget words = Column(
            Caption(pitch.Kicker).Tracked(0.22f).Tint(pitch.Light),
            Display(pitch.Title).Shadowed().Named("AdTitle"),
            Body(pitch.Line).FontSize(42).Size(820, 130).Align(TextAnchor.UpperCenter).Named("AdLine")).Spacing(12).Bottom(300);
        Widget progress = Group(
            Row(Icon(isRewarded ? Icons.Gift : Icons.Clock, isRewarded ? 64 : 44),
                Heading().FontSize(Theme.BodySize).Named("AdCountdown").Out(out Text countdown))
                .Spacing(16).Y(36),
            ProgressBar("AdProgress", isRewarded ? Theme.Warm : Theme.Cool).FillWidth().Bottom().Out(out Slider bar)).Size(820, 130)
                .Bottom(110);

        return Overlay("AdCard", CardOrder,
                Layer(Backdrop(), dusk, scene, words, progress).Named("AdBody").AsWholeScreenButton().Out(out Button body),
                Chip(Caption("AD").Tracked().Tint(Theme.Light)).Left(Theme.Margin).Top(Theme.Margin + 22),
                IconButton("BtnCloseAd", Icons.Close, isRewarded ? "Skip reward" : "").Right(Theme.Margin).Top(Theme.Margin)
                    .Out(out Button close))
            .With<EventSystem>()

            // Like a video on a device: it closes only by its own button, which the player sees come.
            .IgnoresEscape()
            .With<AdCardView>(view =>
            {
                (view.body, view.close, view.bar, view.countdown) = (body, close, bar, countdown);
                (view.planet, view.art, view.countdownPrefix) = (planet, art, isRewarded ? "Reward in " : "Back to the game in ");
            })
            .Appearing(scene);
    }

    private static Widget Banner(AdPitch pitch, BannerSize size, BannerAnchor anchor)
    {
        const float Inset = 10;
        float height = size.Height * UnitsPerPoint;
        float art = Math.Min(height, 300) - (2 * Inset);
        Widget strip = PlateButton("AdBanner", Plates.Surface.Rounded(0) with { GlowReach = 24 },
                Art(pitch, art).Left(24),
                Heading(pitch.Title).FontSize(40).Tint(pitch.Light).Align(TextAnchor.MiddleLeft).FillWidth(art + 48, 110).Height(56).Y(26),
                Caption(pitch.Line.Replace('\n', ' ')).FontSize(28).Align(TextAnchor.MiddleLeft).FillWidth(art + 48, 20)
                    .Height(Math.Min(height / 3, 80)).Y(-26),
                Caption("AD").FontSize(24).Tracked().Right(24).Top(14))
            .Size(size.Width * UnitsPerPoint, height);
        return Overlay("BannerCanvas", BannerOrder, Place(strip, anchor));
    }

    // A plain icon is white until it takes the pitch's light, and drawn a little smaller, being all outline and no detail; an
    // illustration has its own colours.
    private static Widget Art(AdPitch pitch, float size)
    {
        const float PlainShare = 0.72f;
        Sprite art = pitch.Art();
        return Icons.IsPlain(art)
            ? Icon(art, size * PlainShare).Turned(pitch.ArtTurn).Tint(pitch.Light)
            : Icon(art, size).Turned(pitch.ArtTurn);
    }

    private static Widget Place(Widget strip, BannerAnchor anchor) => anchor switch
    {
        BannerAnchor.Top => strip.Top(),
        BannerAnchor.Bottom => strip.Bottom(),
        BannerAnchor.TopLeft => strip.Top().Left(),
        BannerAnchor.TopRight => strip.Top().Right(),
        BannerAnchor.BottomLeft => strip.Bottom().Left(),
        BannerAnchor.BottomRight => strip.Bottom().Right(),
        _ => strip,
    };
}
