/*
 * Works out the button's state and the status line afresh in every LateUpdate from the two fields,
 * the backend flag and the window's progress, so no event has to report a change.
 */
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Keeps the send button off while pressing it could do nothing, and says what the form is waiting for.</summary>
public sealed class FeedbackForm : UIBehaviour
{
    public InputField message = null!;
    public InputField contact = null!;
    public Button submit = null!;
    public Text status = null!;

    /// <summary>
    /// Null when no FeedbackWindow is found above the form; Show then takes the progress as NotYet.
    /// </summary>
    private FeedbackWindow? _window;

    protected override void OnEnable()
    {
        _window = GetComponentInParent<FeedbackWindow>();
        Show();
    }

    protected override void LateUpdate() => Show();

    /// <summary>
    /// The first matching case wins: a missing backend outranks everything, and a failed send is
    /// reported even when a field is empty.
    /// </summary>
    private void Show()
    {
        bool isFilled = message.text.Length > 0 && contact.text.Length > 0;
        submit.interactable = AppConfigManager.HasBackend && isFilled;
        (status.text, status.color) = (AppConfigManager.HasBackend, isFilled, _window?.Progress ?? FeedbackWindow.Sending.NotYet) switch
        {
            (false, _, _) => ("This copy of Craterfall plays offline,\nso feedback cannot be sent from it.", Theme.Warm),
            (_, _, FeedbackWindow.Sending.Failed) => ("It could not be sent: the game is offline\nor the server said no. Please try again.", Theme.Warm),
            (_, false, _) => ("Fill in both fields to send it.", Theme.Muted),
            (_, _, FeedbackWindow.Sending.NotYet) => ("Ready to send.", Theme.Muted),
            _ => ("Sending…", Theme.Muted),
        };
    }
}
