using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Frame;

/// <summary>Asks whether to leave the game. The game goes on behind it.</summary>
public class QuitGameWindow : UIWindowBase
{
    /// <summary>Whether "continue" enters the play status instead of just closing this window.</summary>
    public bool toStatus;

    protected override EscapeAnswer Escape => Presses("BtnContinue");

    public override void OnOpen()
    {
        AddOnClickListener("BtnContinue", BtnContinueClick);
        AddOnClickListener("BtnQuitGame", BtnQuitGameClick);
    }

    public override void OnClose()
    {
        base.OnClose();
        AppConfigManager.mIsAlreadyShowQuitGameWindow = false;
    }

    private void BtnContinueClick(InputUIOnClickEvent click)
    {
        AppConfigManager.mIsAlreadyShowQuitGameWindow = false;
        if (toStatus)
        {
            ApplicationStatusManager.EnterStatus<PlayStatus>();
        }
        else
        {
            UIManager.CloseUIWindow<QuitGameWindow>();
        }
    }

    private void BtnQuitGameClick(InputUIOnClickEvent click) => Application.Quit();
}
