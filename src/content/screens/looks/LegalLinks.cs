using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Switches off the link to a legal page that has no address, and shows a note that says why.</summary>
public sealed class LegalLinks : UIBehaviour
{
    /// <summary>Null where the link is part of a text.</summary>
    public Button? agreement;
    public Button? privacy;
    public GameObject note = null!;

    // The backend may name the pages after the window was made.
    protected override void OnEnable()
    {
        bool hasAgreement = WebRequest.TryParseWebAddress(AppConfigManager.UrlUserAgreement, out _);
        bool hasPrivacy = WebRequest.TryParseWebAddress(AppConfigManager.UrlPrivacyPolicy, out _);
        agreement?.interactable = hasAgreement;
        privacy?.interactable = hasPrivacy;
        note.SetActive(!hasAgreement || !hasPrivacy);
    }
}
