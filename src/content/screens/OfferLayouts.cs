using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The windows that offer something for a video, and the one that confirms a reward.</summary>
internal static class OfferLayouts
{
    private const float PictureSize = 380;

    /// <summary>Light enough that the planet and its craters stay in view: the offer breaks into an attack.</summary>
    private const float SceneDimming = 0.4f;

    /// <summary>The card lies over the planet, which shows through it.</summary>
    private static readonly PlateStyle s_card =
        Plates.Surface with { Fill = new Shading(Color.Hex(0x1E2754, 0.78f), Color.Hex(0x0E132E, 0.78f)) };

    public static PowerUpTipsWindow PowerUp()
    {
        Widget panel = Offer("POWER UP", "Power up", Pitch(Icons.PowerUp, Theme.Warm, "5× damage", "Every hit counts five times on this planet"))
            .Named("MidPanel");
        return Window<PowerUpTipsWindow>(Scrim(SceneDimming).FadingWith(panel, reach: Screen.height), panel);
    }

    public static UnlockWeaponTipsWindow Weapon()
    {
        WeaponType[] offered = [.. PlayOffers.Offered];
        Widget[] pitches = Array.ConvertAll(offered, PitchFor);
        var window = Window<UnlockWeaponTipsWindow>(Offer("NEW WEAPON", "Unlock", pitches)).Dimming(SceneDimming);
        window.weaponImgs =
            [.. offered.Zip(pitches, (weapon, pitch) => new UnlockWeaponTipsWindow.WeaponImg { tp = weapon, img = pitch.Get<Image>() })];
        return window;
    }

    public static RewardSuccessWindow Reward() => Window<RewardSuccessWindow>(UIType.PopUp,
        DialogPanel("", Showcase(Icon(Icons.Gift, 300), Theme.Warm), Spacer(20), Title("Reward received"))).Dimming();

    private static Widget Offer(string kind, string accept, params Widget[] pitches) => Layer(
        Shape(s_card, Heading(kind).Tracked().Tint(Theme.Cool).Top(52)).Blocking()
            .Holding(pitches)
            .Holding(VideoButton("BtnYes", accept).FillWidth(Theme.DialogPadding).Bottom(Theme.DialogPadding))
            .Size(Theme.DialogWidth, 1100).Y(60),
        Decline("No thanks").Y(-570));

    private static Widget PitchFor(WeaponType weapon)
    {
        WeaponBlurb blurb = WeaponBlurb.Of(weapon);
        return Pitch(Icons.Of(weapon), blurb.Color, blurb.Name, blurb.Promise);
    }

    // One image, a pool of light, with the rest as its children: showing the image shows it all.
    private static Widget Pitch(Sprite picture, Color light, string name, string promise) =>
        Shape(new PlateStyle(light.WithAlpha(0.22f), PlateStyle.Round) { Glow = light.WithAlpha(0.22f), GlowReach = 200 },
            Showcase(Icon(picture, PictureSize), light, 400),
            Display(name).FontSize(88).Y(-320),
            Body(promise).Y(-410)).Size(180).Y(146);
}
