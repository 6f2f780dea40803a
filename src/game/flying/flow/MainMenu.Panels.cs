using Craterfall.Ads;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Flying;

// The pause, the menu panels and the buttons that leave the scene.
public sealed partial class MainMenu
{
    public const int MenuSceneIndex = 1;

    public GameObject giftPanel = null!;
    public GameObject setting = null!;
    public GameObject Upgrade = null!;
    public GameObject levels = null!;
    public GameObject pause_panel = null!;
    public GameObject getcoin = null!;
    public GameObject no_money = null!;
    public GameObject? mask;

    /// <summary>The buttons that the pause keys press: the one over the flight, and the one that resumes it.</summary>
    public Button pauseButton = null!, resumeButton = null!;

    private bool _isPaused;

    public void pause()
    {
        FirebaseTools.LogEvent("click_pause");
        _isPaused = true;
        Time.timeScale = 0;
        SetMask(pause_panel, true);
        FirebaseTools.LogEvent("request_inter_flypause");
        FirebaseAdHandler.PlayInterstitialForAir(FirebaseAdHandler.AD_INTER, adLoadingMask,
            closed: () => FirebaseTools.LogEvent("show_inter_flypause"));
    }

    public void btn_return() => RunAndSetMask(pause_panel, false);

    public void SettingButton() => SetMask(setting, true);

    public void SettingButtonExit() => SetMask(setting, false);

    public void UpgradeButton() => SetMask(Upgrade, true);

    public void UpgradeButtonExit() => SetMask(Upgrade, false);

    public void levelsButton() => SetMask(levels, true);

    public void levelsButtonExit() => SetMask(levels, false);

    public void gift_GetCoin() => RunAndSetMask(giftPanel, true);

    public void gift_GetCoin_exit() => RunAndSetMask(giftPanel, false);

    public void btn_GetCoin() => RunAndSetMask(no_money, true);

    public void btn_closeGetCoin() => RunAndSetMask(getcoin, false);

    public void StartButton() => LoadScene(Level.CompletLevel);

    public void CurentSceneButton() => LoadScene(SceneManager.activeScene.buildIndex);

    public void MenuScene() => LoadScene(MenuSceneIndex);

    public void NextLevel()
    {
        Ad = AirModeAd.nextad;
        Debug.Log(Digits(Level.CompletLevel));
        LoadScene(Level.CompletLevel);
        FirebaseTools.LogEvent(LogEventType.click_next_fly);
    }

    /// <summary>Back to the planet mode, whose windows would never come in with the clock left standing by a pause or a win.</summary>
    public void BtnBack()
    {
        FirebaseAdHandler.CloseBanner();
        EnemyPathing.Stoped = false;
        RunClock();
        FirebaseAdHandler.StartGame();
        SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
    }

    public void SetMask(GameObject panel, bool visible)
    {
        panel.SetActive(visible);
        mask?.SetActive(visible);
        if (visible)
        {
            mask?.transform.SetAsLastSibling();
            panel.transform.SetAsLastSibling();
        }
    }

    // Reaching the pause button with the mouse steers the ship there, so the keyboard pauses too. These keys do what Esc does,
    // but only while Esc would pause or resume: over any other panel they do nothing.
    private void TakePauseKeys()
    {
        if (!Input.GetGameKeyDown(KeyCode.P) && !Input.GetGameKeyDown(KeyCode.Space))
        {
            return;
        }

        Button? front = EscapeKey.Front().Button;
        if (front is not null && (front == pauseButton || front == resumeButton))
        {
            EscapeKey.Press(front);
        }
    }

    // However an ad ends, the ad policy starts the clock after it. A paused flight must not run on behind its panel.
    protected override void LateUpdate()
    {
        if (_isPaused)
        {
            Time.timeScale = 0;
        }
    }

    private void RunClock()
    {
        _isPaused = false;
        Time.timeScale = 1;
    }

    private void RunAndSetMask(GameObject panel, bool visible)
    {
        RunClock();
        SetMask(panel, visible);
    }

    private void LoadScene(int buildIndex)
    {
        RunClock();
        SceneManager.LoadScene(buildIndex);
    }
}
