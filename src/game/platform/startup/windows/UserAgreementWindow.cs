/*
 * Shows the terms until the player accepts or refuses. OnOpen wires the two buttons and the link
 * listener, and OnClose takes the link listener off again. Accepting clears IsUserFirstLogin, the
 * flag that makes UserAgreementStatus open this window, and moves the start-up on to
 * InitNativeSdkStatus.
 */
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>The terms, with links to the two legal pages. Refusing them quits.</summary>
public sealed class UserAgreementWindow : UIWindowBase
{
    /// <summary>
    /// Compared with the url of a clicked link, so it has to equal the link target character for
    /// character, brackets included.
    /// </summary>
    public const string AgreementLink = "《用户协议》";
    public const string PrivacyLink = "《隐私政策》";

    private const string TermsPanel = "PanelUserAgreement";

    private UIText Terms => GetGameObject("TextUserAgreement").RequireComponent<UIText>();

    public override void OnOpen()
    {
        AddOnClickListener("BtnRefuse", BtnQuitAppClick);
        AddOnClickListener("BtnAccept", BtnAcceptClick);
        Terms.onHrefClick.AddListener(HrefClickCallBack);
    }

    public override void OnClose()
    {
        SetActive(TermsPanel, false);
        // Removal goes by the method, so this has to name the same one that OnOpen added; a lambda
        // would not match.
        Terms.onHrefClick.RemoveListener(HrefClickCallBack);
    }

    public void BtnQuitAppClick(InputUIOnClickEvent e) => Application.Quit();

    public void BtnAccept2Click(InputUIOnClickEvent e) => ReturnToTerms();

    public void HrefGuidelinesCallBack(string id, string name, string url) => ReturnToTerms();

    private static void HrefClickCallBack(string id, string name, string url)
    {
        Debug.Log($"Press Href:{id} - {name} - {url}");
        // A link with any other url is logged and opens nothing.
        if (url == AgreementLink)
        {
            OpenPage("用户协议链接:", AppConfigManager.UrlUserAgreement);
        }
        else if (url == PrivacyLink)
        {
            OpenPage("隐私政策链接:", AppConfigManager.UrlPrivacyPolicy);
        }
    }

    private static void OpenPage(string logPrefix, string? address)
    {
        Debug.Log(logPrefix + address);
        CommonPluginManager.JumpWebActivity(address);
    }

    private void BtnAcceptClick(InputUIOnClickEvent e)
    {
        SetActive(TermsPanel, false);
        GameDataManager.IsUserFirstLogin = false;
        ApplicationStatusManager.EnterStatus<InitNativeSdkStatus>();
    }

    /// <summary>
    /// Puts the terms back in place of the refusal panel.
    /// </summary>
    private void ReturnToTerms()
    {
        SetActive("PanelRefuseConfirm", false);
        SetActive(TermsPanel, true);
    }
}
