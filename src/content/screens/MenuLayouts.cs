using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The pause menu, and the two windows in which players say what they think.</summary>
internal static class MenuLayouts
{
    private const int Stars = 5;

    public static MenuWindow Menu()
    {
        Widget middle = DialogPanel("",
            PrimaryButton("BtnBack", "Resume", Icons.Play),
            QuietButton("BtnHome", "Main menu", Icons.Home),
            Spacer(4),
            SwitchRow("BtnAudio", Icons.Sound, "Sound", "ImageAudioClose"),
            SwitchRow("BtnVibrate", Icons.Vibration, "Vibration", "ImageVibrateClose"),
            SettingRow(Icons.Mail, "Send feedback", Icon(Icons.Right, 48).Tint(Theme.Muted)).Named("BtnFeedback").Blocking().With<Button>(),
            Row(Link("BtnUserAgreement", "User agreement"), Link("BtnPrivacyPolicy", "Privacy policy"))).Y(-40).Named("Middle");
        return Window<MenuWindow>(
            Scrim().FadingWith(middle),
            Layer(Wordmark(640).Top(110)).FadingAsItMoves().Named("Up"),
            middle,
            Caption().Bottom(BannerHeight + 60).Named("TextContact"));
    }

    public static FeedbackWindow Feedback() => Window<FeedbackWindow>(
        Backdrop(),
        Header("Feedback", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)),
        DialogPanel("",
            Showcase(Icon(Icons.Mail, 130).Tint(Theme.Light), Theme.Cool, 200),
            FeedbackIntro().Named("TextIntro"),
            Spacer(),
            FieldName("YOUR MESSAGE"),
            TextField("InputFieldMsg", "What is on your mind?", lines: 6),
            FieldName("HOW TO REACH YOU"),
            TextField("InputFieldContact", "Your e-mail address"),
            Spacer(),
            PrimaryButton("BtnSubmit", "Send")).Y(-20).Appearing());

    // Over the weapon bar, below the planet: a press on the planet is an attack even through a window.
    public static RatingWindow Rating()
    {
        Widget[] lit = [.. Enumerable.Range(0, Stars).Select(_ => Picture(Icons.GoldStar).Fill(-6))];
        var window = Window<RatingWindow>(UIType.Upper, Panel(
                Title("Enjoying Craterfall?").FontSize(56).Top(64),
                Body("Tap a star to rate the game.").Top(150),
                Row(lit.Select(StarButton)).Spacing(24).Bottom(64),
                IconButton("BtnClose", Icons.Close).On(Plates.Quiet.Rounded()).Size(88).Top(24).Right(24))
            .On(Plates.Opaque).FillWidth(14).Height(450).Bottom(BannerHeight - 10)).Dimming(0.45f);
        window.stars = Array.ConvertAll(lit, star => star.Object);
        return window;
    }

    // A failed request leaves the form as it is, so players hear beforehand when it cannot succeed.
    private static Widget FeedbackIntro() => AppConfigManager.HasBackend
        ? Body("Found a bug, or have an idea?\nFill in both fields and send them to us.")
        : Body("This copy of Craterfall plays offline,\nso feedback cannot be sent from it.").Tint(Theme.Warm);

    private static Widget StarButton(Widget lit, int index) =>
        Clickable(FormattableString.Invariant($"BtnStar{index + 1}"), Picture(Icons.StarOutline).Tint(Theme.Warm).Fill(8), lit).Size(140);

    // The window shows one object for "off", so that one is opaque and lies over the face for "on".
    private static Widget SwitchRow(string button, Sprite icon, string text, string offMark)
    {
        Widget on = SwitchFace(on: true).With<Plate>(plate => plate.style = plate.style with { GlowReach = 0 });
        Widget off = Shape(new PlateStyle(Color.Hex(0x1E2752), PlateStyle.Round), SwitchFace(on: false)).Fill(-2).Named(offMark);
        return SettingRow(icon, text, on.Holding(off)).Named(button).Blocking().With<Button>();
    }

    private static Widget Link(string name, string text) => TextButton(name, text).Size(360, 72);

    private static Widget FieldName(string text) => Caption(text).Tracked().Align(TextAnchor.MiddleLeft);
}
