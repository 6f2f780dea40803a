/*
 * Builds the three windows shown around start-up: the user agreement, the forced update and the
 * identity check. Register hands over the builder methods rather than finished windows, and each
 * builder composes its window from Kit widgets. What the buttons do is not decided here: the
 * builders only give buttons, fields and panels their names, so a renamed string is not caught by
 * the compiler.
 */
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The layouts of the user agreement, the forced update and the identity check.</summary>
internal static class StartUpWindows
{
    public static void Register()
    {
        RegisterWindow(Agreement);
        RegisterWindow(Update);
        RegisterWindow(Identity);
    }

    /// <summary>
    /// The refusal panel comes last and starts hidden. The note is captured while the dialog's
    /// arguments are evaluated, so it is already set when LegalLinks receives it.
    /// </summary>
    private static UserAgreementWindow Agreement() => Window<UserAgreementWindow>(
        Backdrop(),
        Logo(380).Top(150),
        DialogPanel("Before you play",
            Terms(
                $"Please read our {Link(1, "User Agreement", UserAgreementWindow.AgreementLink)} " +
                $"and our {Link(2, "Privacy Policy", UserAgreementWindow.PrivacyLink)}. " +
                "They explain the rules of the game and what is stored about you."),
            Caption("These pages are not available in this copy").Tint(Theme.Warm).Named("TextNoPages").Out(out GameObject note),
            Spacer(),
            PrimaryButton("BtnAccept", "Accept and play"),
            TextButton("BtnRefuse", "Decline and quit"))
        .Bottom(180).Named("PanelUserAgreement").With<LegalLinks>(links => links.note = note),
        DialogPanel("Are you sure?", Body("The game cannot start without your agreement.")).Named("PanelRefuseConfirm").Hidden());

    private static ForceFullUpdateWindow Update() => Window<ForceFullUpdateWindow>(
        Backdrop(),
        DialogPanel("Update available",
            Spacer(20),
            Showcase(Icon(Icons.Emblem, 340), Theme.Warm),
            Spacer(20),
            Body("A new version of Craterfall is ready.\nUpdate now to get the latest fixes."),
            Spacer(),
            PrimaryButton("BtnYes", "Update", Icons.Download),
            TextButton("BtnNo", "Not now")));

    /// <summary>
    /// The wordmark and the dialog are both placed from the top, at 110 and 600, so a taller
    /// wordmark needs the dialog moved by hand.
    /// </summary>
    private static RealNameAuthWindow Identity() => Window<RealNameAuthWindow>(
        Backdrop(),
        Wordmark(640).Top(110),
        DialogPanel("Identity check",
            Medallion(Icons.User, 240),
            Body("Your region requires proof that you are an adult. Your details are sent encrypted."),
            TextField("InputFieldName", "Full name", characterLimit: 40),
            TextField("InputFieldIDCard", "ID card number", characterLimit: 18),
            Spacer(),
            PrimaryButton("BtnAuth", "Verify", Icons.Check)).Top(600));

    /// <summary>
    /// Fields are parted by # signs, with an empty one between text and target: id 1 and "User
    /// Agreement" give href=1, User Agreement, nothing, the target, then the colour.
    /// </summary>
    private static string Link(int id, string text, string target) => $"<href={id}#{text}##{target}#color|{HtmlColor.ToRgb(Theme.Cool)}/>";

    /// <summary>
    /// The width is the dialog's less its padding on both sides; the height stays 180 however long
    /// the text is.
    /// </summary>
    private static Widget Terms(string content) =>
        new Widget("Terms").Named("TextUserAgreement").Size(Theme.DialogWidth - 2 * Theme.DialogPadding, 180)
        .With<UIText>(text =>
        {
            (text.text, text.font, text.fontSize) = (content, Font.Regular, Theme.BodySize);
            (text.color, text.alignment) = (Theme.Light, TextAnchor.MiddleCenter);
        });
}
