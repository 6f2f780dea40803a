/*
 * Lays out three windows of the ad flow and registers a builder for each, so that a layout is put
 * together from Kit's widgets by the builder and not here. The loading cover and the ad break are
 * pop-ups, while the removal screen has a backdrop of its own and shows two offers made by one
 * shared helper.
 */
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
            Column(Icon(Icons.Spinner, 128).Tint(Theme.Cool).With<Turning>(spin => spin.degreesPerSecond = -360), Heading("Loading…"))
                .Padding(96, 64).On(Plates.Opaque))
        .Appearing());

    /// <summary>
    /// The whole screen is a single button named "BG". The chip at the bottom is only an icon and a
    /// text, so a click beside it counts just as well.
    /// </summary>
    private static ADBreakWindow Break() => Window<ADBreakWindow>(UIType.PopUp,
        Dialog("Ad break",
            Spacer(),
            Medallion(Icons.Video),
            Spacer(),
            Body("The planet can wait for a moment."),
            Chip(Icon(Icons.Hand, 56).Tint(Theme.Warm), Heading("Click to continue").Tint(Theme.Warm)))
        .Named("BG").AsWholeScreenButton());

    /// <summary>
    /// Each offer gets its own button and label name, since both panels come from the same helper
    /// and would otherwise be indistinguishable by name.
    /// </summary>
    private static RemoveADWindow Removal() => Window<RemoveADWindow>(
        Header("Remove ads", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)),
        Column(
            Body("Watch a few short videos now,\nthen play without them for hours."),
            Offer(Showcase(Icon(Icons.Gift, 230), Theme.Warm, 270), "Free weapons", "Every weapon is yours, with no video to unlock it.",
                "BtnWeaponFree", "TextWeaponFree"),
            Offer(Medallion(Icons.NoAds, 270), "No interruptions", "No ad breaks, no banners and no ads between screens.",
                "BtnNoInter", "TextNoInter"))
        .Spacing(56).Y(10)).Over(Backdrop());

    /// <summary>
    /// The insets depend on the picture being 270 wide, as both callers make it: 56 + 270 ends at
    /// 326, and the texts start at 370. In the button, a tag ends at 18 + 300 = 318 and the label
    /// starts at 330. The label is built empty and is reached by its name.
    /// </summary>
    private static Widget Offer(Widget picture, string title, string promise, string button, string label) => Panel(
        picture.Left(56).Top(48),
        Title(title).FontSize(56).Align(TextAnchor.MiddleLeft).FillWidth(370, 40).Top(72).Height(84),
        Body(promise).Align(TextAnchor.UpperLeft).FillWidth(370, 48).Top(166).Height(130),
        PlateButton(button, Plates.Primary,
                Tag(Icons.Clock, "Active", Theme.Good),
                Tag(Icons.Video, "Watch", Theme.Warm).Named("ImageAD"),
                Heading().FontSize(58).Tint(Theme.OnWarm).With<Text>(text => text.font = Font.ExtraBold).FillWidth(330, 24).FillHeight(16)
                    .Named(label))
            .FillWidth(56).Bottom(56).Height(Theme.ButtonHeight))
        .Size(Theme.DialogWidth + 40, 560);

    // The video badge lies over the "Active" tag, so hiding the badge is all it takes to swap them.
    private static Widget Tag(Sprite icon, string text, Color color) =>
        Shape(new PlateStyle(Theme.OnWarm, Radius: 26), Row(Icon(icon, 54).Tint(color), Heading(text).FontSize(42).Tint(color)).Spacing(18))
            .Size(300, 96).Left(18);
}
