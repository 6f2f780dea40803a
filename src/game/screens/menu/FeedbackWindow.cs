using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>Sends a message and a contact to the platform backend. The fields keep their text from one opening to the next.</summary>
public class FeedbackWindow : UIWindowBase
{
    protected override EscapeAnswer Escape => Presses("BtnBack");

    public override void OnOpen()
    {
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener("BtnSubmit", BtnSubmitClick);
    }

    private static void BtnBackClick(InputUIOnClickEvent click) => ApplicationStatusManager.EnterStatus<MenuStatus>();

    // The answer may come when the player has long gone on.
    private static void OnAnswered(bool accepted)
    {
        if (accepted && ApplicationStatusManager.s_currentAppStatus is FeedbackStatus)
        {
            ApplicationStatusManager.EnterStatus<MenuStatus>();
        }
    }

    private void BtnSubmitClick(InputUIOnClickEvent click)
    {
        string message = GetInputField("InputFieldMsg").text;
        string contact = GetInputField("InputFieldContact").text;
        if (message.Length > 0 && contact.Length > 0)
        {
            CommonPluginManager.SubmitFeedback(message, contact, OnAnswered);
        }
    }
}
