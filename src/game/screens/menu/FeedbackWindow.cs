using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>Sends a message and a contact to the platform backend. The fields keep their text from one opening to the next.</summary>
public class FeedbackWindow : UIWindowBase
{
    /// <summary>How the last message sent from this opening of the form fared.</summary>
    public enum Sending
    {
        NotYet,
        Waiting,
        Failed,
    }

    public Sending Progress { get; private set; }

    protected override EscapeAnswer Escape => Presses("BtnBack");

    public override void OnOpen()
    {
        Progress = Sending.NotYet;
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener("BtnSubmit", BtnSubmitClick);
    }

    private static void BtnBackClick(InputUIOnClickEvent click) => ApplicationStatusManager.EnterStatus<MenuStatus>();

    // The answer may come when the player has long gone on, and an acceptance then would pull them out of play into the pause
    // menu. No answer at all, offline, counts as a refusal.
    private void OnAnswered(bool accepted)
    {
        if (ApplicationStatusManager.s_currentAppStatus is not FeedbackStatus)
        {
            return;
        }

        if (accepted)
        {
            ApplicationStatusManager.EnterStatus<MenuStatus>();
            return;
        }

        Progress = Sending.Failed;
    }

    private void BtnSubmitClick(InputUIOnClickEvent click)
    {
        string message = GetInputField("InputFieldMsg").text;
        string contact = GetInputField("InputFieldContact").text;
        if (message.Length > 0 && contact.Length > 0)
        {
            Progress = Sending.Waiting;
            CommonPluginManager.SubmitFeedback(message, contact, OnAnswered);
        }
    }
}
