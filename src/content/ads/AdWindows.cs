using Craterfall.Ads;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The layouts of the loading cover, the ad break and the ad-removal screen.</summary>
internal static class AdWindows
{
    public static void Register()
    {
        RegisterWindow(Loading);
        RegisterWindow(Break);
        RegisterWindow(Removal);
    }

    // It fades in, but blocks at once: a load that takes two frames must not make the screen flash.
    private static AdLoadingWindow Loading() => Window<AdLoadingWindow>(UIType.PopUp,
        Layer(
            Scrim(),
            Column(Icon(Icons.Spinner, 128).Tint(Theme.Cool).With<Turning>(spin => spin.degreesPerSecond = -360), Heading("Loading…")))
        .Appearing());

    private static ADBreakWindow Break()
    {
        Widget message = Column(
            Showcase(Icon(Icons.Video, 190).Tint(Theme.Light), Theme.Cool, 400),
            Display("AD BREAK").Tracked(0.06f),
            Body("The planet can wait for a moment."),
            Spacer(60),
            Chip(Icon(Icons.Hand, 56).Tint(Theme.Warm), Heading("Tap to continue").Tint(Theme.Warm)));
        return Window<ADBreakWindow>(UIType.PopUp, Layer(Scrim(0.88f), message).Named("BG").AsWholeScreenButton().Appearing(message));
    }

    private static RemoveADWindow Removal() => Window<RemoveADWindow>(
        Backdrop(),
        Header("Remove ads", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)),
        Column(
            Body("Watch a few short videos now,\nthen play without them for hours."),
            Offer(Icon(Icons.Gift, 230), Theme.Warm, "Free weapons", "Every weapon is yours, with no video to unlock it.",
                "BtnWeaponFree", "TextWeaponFree"),
            Offer(Icon(Icons.NoAds, 170).Tint(Theme.Light), Theme.Cool, "No interruptions", "No ad breaks, and no ads between screens.",
                "BtnNoInter", "TextNoInter"))
        .Spacing(56).Y(-50));

    private static Widget Offer(Widget picture, Color light, string title, string promise, string button, string label) => Panel(
        Showcase(picture, light, 270).Left(56).Top(48),
        Title(title).FontSize(56).Align(TextAnchor.MiddleLeft).FillWidth(370, 40).Top(72).Height(84),
        Body(promise).Align(TextAnchor.UpperLeft).FillWidth(370, 48).Top(166).Height(130),
        PlateButton(button, Plates.Primary,
                Icon(Icons.Clock, 60).Tint(Theme.OnWarm).Left(44),
                Shape(Plates.Lit(Theme.OnWarm) with { Fill = Theme.OnWarm, GlowReach = 0 }, Icon(Icons.Video, 54).Tint(Theme.Warm))
                    .Size(92).Left(28).Named("ImageAD"),
                Heading().FontSize(54).Tint(Theme.OnWarm).With<Text>(text => text.font = Font.ExtraBold).Fill(16).Named(label))
            .FillWidth(56).Bottom(56).Height(Theme.ButtonHeight))
        .Size(Theme.DialogWidth + 40, 560);
}
