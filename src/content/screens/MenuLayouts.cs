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

    // As wide as the play screen's damage gauge, which it hangs under, or under the population that an inhabited planet shows
    // below the gauge.
    private const float RatingWidth = 660;
    private const float RatingTop = 188;
    private const float RatingTopUnderPopulation = 272;

    // Over the destroyed planet it hangs under the verdict, above the wreck, clear of the next planet's card and the way back.
    private const float RatingTopUnderVerdict = 468;

    public static MenuWindow Menu()
    {
        Widget panel = DialogPanel("",
            PrimaryButton("BtnBack", "Resume", Icons.Play),
            QuietButton("BtnHome", "Main menu", Icons.Home),
            Spacer(4),
            SwitchRow("BtnAudio", Icons.Sound, "Sound", "ImageAudioClose"),
            SwitchRow("BtnVibrate", Icons.Vibration, "Vibration", "ImageVibrateClose"),
            SettingRow(Icons.Mail, "Send feedback",
                    Row(Caption("Offline").Tint(Theme.Warm).Named("TextOffline").Out(out GameObject offline), Icon(Icons.Right, 48).Tint(Theme.Muted))
                        .Spacing(12))
                .Named("BtnFeedback").Blocking().With<Button>().With<OfflineMark>(look => look.mark = offline),
            Legal());
        Widget middle = Layer(panel.Y(-70)).Named("Middle");
        return Window<MenuWindow>(
            Scrim().FadingWith(middle),
            Layer(Wordmark(640).Top(110).FadingWith(middle)).FadingAsItMoves().Named("Up"),
            middle,
            Caption().Bottom(BannerHeight + 60).Named("TextContact"));
    }

    public static FeedbackWindow Feedback() => Window<FeedbackWindow>(
        Scrim(),
        Header("Feedback", IconButton("BtnBack", Icons.Back).Left(Theme.Margin)).Appearing(),
        DialogPanel("",
            Medallion(Icons.Mail, 220),
            Heading("Found a bug, or have an idea?"),
            Spacer(),
            FieldName("YOUR MESSAGE"),
            TextField("InputFieldMsg", "What is on your mind?", lines: 5).Out(out InputField message),
            FieldName("HOW TO REACH YOU"),
            TextField("InputFieldContact", "Your e-mail address").Out(out InputField contact),
            Body().Height(110).Named("TextStatus").Out(out Text status),
            PrimaryButtonAtTimes("BtnSubmit", "Send").Out(out Button submit))
        .Y(-20).Appearing()
        .With<FeedbackForm>(form => (form.message, form.contact, form.submit, form.status) = (message, contact, submit, status)));

    // It opens by itself on the first attack and stays while the player goes on, so it takes only the gap between the
    // play screen's top tools, under the damage gauge: the planet's name and damage, every button and the planet stay in
    // view and in reach, and nothing dims them. The hint on turning the planet, which the first attack also brings, sits
    // just below and stays readable.
    public static RatingWindow Rating()
    {
        Widget[] lit = [.. Enumerable.Range(0, Stars).Select(_ => Picture(Icons.GoldStar).Fill(-6))];
        Widget panel = Panel(
                Title("Enjoying Craterfall?").FontSize(44).Top(12),
                Body().FontSize(28).Top(66).Named("TextPrompt")
                    .With<RatingPrompt>(prompt => (prompt.label, prompt.firstStar) = (prompt.RequireComponent<Text>(), lit[0].Object)),
                Row(lit.Select(StarButton)).Spacing(14).Bottom(8),
                IconButton("BtnClose", Icons.Close).On(Plates.Quiet.Rounded()).Size(68).Top(12).Right(12))
            .On(Plates.Opaque).Size(RatingWidth, 244).Top(RatingTop);
        var window = Window<RatingWindow>(UIType.Upper, panel.With<RatingPlace>(place =>
            (place.panel, place.underPopulation, place.underVerdict) = (panel.Rect, RatingTopUnderPopulation, RatingTopUnderVerdict)));
        window.stars = Array.ConvertAll(lit, star => star.Object);
        return window;
    }

    private static Widget Legal() => Column(
            Row(
                Link("BtnUserAgreement", "User agreement").Out(out Button agreement),
                Link("BtnPrivacyPolicy", "Privacy policy").Out(out Button privacy)),
            Caption("These pages are not available in this copy").Named("TextNoPages").Out(out GameObject note))
        .Spacing(4).With<LegalLinks>(links => (links.agreement, links.privacy, links.note) = (agreement, privacy, note));

    private static Widget StarButton(Widget lit, int index) =>
        Clickable(FormattableString.Invariant($"BtnStar{index + 1}"), Picture(Icons.StarOutline).Tint(Theme.Warm).Fill(8), lit).Size(112);

    // The window shows one object for "off", so that one is opaque and lies over the face for "on".
    private static Widget SwitchRow(string button, Sprite icon, string text, string offMark)
    {
        Widget on = SwitchFace(on: true).With<Plate>(plate => plate.style = plate.style with { GlowReach = 0 });
        Widget off = Shape(new PlateStyle(Color.Hex(0x1E2752), PlateStyle.Round), SwitchFace(on: false)).Fill(-2).Named(offMark);
        return SettingRow(icon, text, on.Holding(off)).Named(button).Blocking().With<Button>();
    }

    private static Widget Link(string name, string text) => TextButton(name, text).Size(360, 64);

    private static Widget FieldName(string text) => Caption(text).Tracked().Align(TextAnchor.MiddleLeft);
}
