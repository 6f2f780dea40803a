using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Frame;

/// <summary>Asks whether to leave the game. The game goes on behind it, except a battle, which waits for the answer.</summary>
public class QuitGameWindow : UIWindowBase
{
    /// <summary>Whether "continue" enters the play status instead of just closing this window.</summary>
    public bool toStatus;

    private bool _isOverBattle;
    private bool _hasStoppedClock;

    protected override EscapeAnswer Escape => Presses("BtnContinue");

    public override void OnOpen()
    {
        AddOnClickListener("BtnContinue", BtnContinueClick);
        AddOnClickListener("BtnQuitGame", BtnQuitGameClick);
        _isOverBattle = DefenceModeManager.IsDefenceMode && !BattleResult.IsDecided;
    }

    public override void OnClose()
    {
        base.OnClose();
        AppConfigManager.mIsAlreadyShowQuitGameWindow = false;
        LetBattleGoOn();
    }

    // In every frame, because an ad that ends meanwhile starts the clock. The player cannot defend behind the question.
    protected override void LateUpdate()
    {
        if (_isOverBattle && windowStatus is WindowStatus.Open or WindowStatus.OpenAnim && Time.timeScale > 0)
        {
            _hasStoppedClock = true;
            Time.timeScale = 0;
        }
    }

    private void LetBattleGoOn()
    {
        _isOverBattle = false;
        if (_hasStoppedClock)
        {
            _hasStoppedClock = false;
            Time.timeScale = 1;
        }
    }

    private void BtnContinueClick(InputUIOnClickEvent click)
    {
        AppConfigManager.mIsAlreadyShowQuitGameWindow = false;
        LetBattleGoOn();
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
