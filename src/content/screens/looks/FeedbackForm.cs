using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Keeps the send button off while pressing it could do nothing, and says what the form is waiting for.</summary>
public sealed class FeedbackForm : UIBehaviour
{
    public InputField message = null!;
    public InputField contact = null!;
    public Button submit = null!;
    public Text status = null!;

    private bool _wasSent;

    protected override void Awake() => submit.onClick.AddListener(() => _wasSent = true);

    protected override void OnEnable()
    {
        _wasSent = false;
        Show();
    }

    protected override void LateUpdate() => Show();

    private void Show()
    {
        bool isFilled = message.text.Length > 0 && contact.text.Length > 0;
        submit.interactable = AppConfigManager.HasBackend && isFilled;
        (status.text, status.color) = (AppConfigManager.HasBackend, isFilled, _wasSent) switch
        {
            (false, _, _) => ("This copy of Craterfall plays offline,\nso feedback cannot be sent from it.", Theme.Warm),
            (_, false, _) => ("Fill in both fields to send it.", Theme.Muted),
            (_, _, false) => ("Ready to send.", Theme.Muted),
            _ => ("Sending. If this page stays open,\nit did not arrive: please try again.", Theme.Warm),
        };
    }
}
