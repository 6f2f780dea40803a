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

    private static UserAgreementWindow Agreement() => Window<UserAgreementWindow>(
        Backdrop(),
        Logo(380).Top(150),
        DialogPanel("Before you play",
            Terms(
                $"Please read our {Link(1, "User Agreement", UserAgreementWindow.AgreementLink)} " +
                $"and our {Link(2, "Privacy Policy", UserAgreementWindow.PrivacyLink)}. " +
                "They explain the rules of the game and what is stored about you."),
            PrimaryButton("BtnAccept", "Accept and play"),
            TextButton("BtnRefuse", "Decline and quit")).Bottom(220).Named("PanelUserAgreement"),
        DialogPanel("Are you sure?", Body("The game cannot start without your agreement.")).Named("PanelRefuseConfirm").Hidden());

    private static ForceFullUpdateWindow Update() => Window<ForceFullUpdateWindow>(
        Backdrop(),
        DialogPanel("Update available",
            Showcase(Icon(Icons.Emblem, 300), Theme.Warm),
            Body("A new version of Craterfall is ready. Update now to get the latest fixes."),
            PrimaryButton("BtnYes", "Update", Icons.Down),
            TextButton("BtnNo", "Not now")));

    private static RealNameAuthWindow Identity() => Window<RealNameAuthWindow>(
        Backdrop(),
        DialogPanel("Identity check",
            Showcase(Icon(Icons.User, 150).Tint(Theme.Light), Theme.Cool, 260),
            Body("Your region requires proof that you are an adult. Your details are sent encrypted."),
            TextField("InputFieldName", "Full name", characterLimit: 40),
            TextField("InputFieldIDCard", "ID card number", characterLimit: 18),
            PrimaryButton("BtnAuth", "Verify", Icons.Check)));

    private static string Link(int id, string text, string target) => $"<href={id}#{text}##{target}#color|{HtmlColor.ToRgb(Theme.Cool)}/>";

    private static Widget Terms(string content) =>
        new Widget("Terms").Named("TextUserAgreement").Size(Theme.DialogWidth - 2 * Theme.DialogPadding, 240)
        .With<UIText>(text =>
        {
            (text.text, text.font, text.fontSize) = (content, Font.Regular, Theme.BodySize);
            (text.color, text.alignment) = (Theme.Light, TextAnchor.MiddleCenter);
        });
}
