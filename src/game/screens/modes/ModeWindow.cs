using System.Collections;
using Craterfall.Ads;
using Craterfall.Flying;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The first screen, and the hub between the three ways to play.</summary>
public class ModeWindow : UIWindowBase
{
    public const string FlyingLockedTip = "Destroy a planet to open " + FlyingMode.Name + " here,\nor fly now from the planet screen";

    /// <summary>The locked look of the shooter's card, which answers a click with how to open it.</summary>
    private const string LockedFlying = "LockImg_2";

    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 1f;
    private const float PulseDelay = 0.2f;

    // The window keeps its pulse to itself: the element's list of tweens keeps every record it is given, stopped or not.
    private AnimData? _pulse;

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("enter_main");
        DefenceModeManager.IsDefenceMode = false;
        AddOnClickListener("BtnStart", BtnStartClick);
        AddOnClickListener("BtnSpaceBattle", BtnSpaceBattleStartClick);
        AddOnClickListener("BtnDefence", BtnDefenceStartClick);
        AddOnClickListener("BtnMoreGame", BtnMoreGameClick);
        AddOnClickListener(LockedFlying, BtnLockedFlyingClick);

        bool mayFly = UserData.IsAlreadyDestroied();
        SetButtonInteractable("BtnSpaceBattle", mayFly);
        SetActive(LockedFlying, !mayFly);
        PlanetMusic.Stop();
        FirebaseAdHandler.StopGame();
        UserData.CheckPlanetOutdata();
        SetActive("BtnDefence", ScreenAds.IsReleased(RemoteKey.ShowDefenceMode));
        SetActive("BtnMoreGame", ScreenAds.IsReleased(RemoteKey.ShowMoreGamesBtn));
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // The pulse never ends by itself, so the one of the last visit is still running, and each visit would add another.
        StopPulse();
        _pulse = AnimSystem.Scale(GetGameObject("ImgTips"), Vector3.one, Vector3.one * PulseScale, PulseSeconds, InterpType.OutQuad,
            repeatType: RepeatType.PingPang, delayTime: PulseDelay);
        GetGameObject("BtnsPanel").Zoom(0, 1, InterpType.OutQuad, WindowMotion.SlideSeconds, Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override void OnUIDestroy() => StopPulse();

    /// <summary>Goes straight to the flying scene, without its loading scene.</summary>
    public IEnumerator LoadAirMode()
    {
        SceneLoad load = SceneManager.LoadSceneAsync(Level.completlevel);
        load.allowSceneActivation = false;
        yield return new WaitUntil(() => load.progress >= SceneLoad.HeldProgress);
        ApplicationStatusManager.EnterStatus<SpaceBattleStatus>();
        load.allowSceneActivation = true;
    }

    private void StopPulse()
    {
        if (_pulse is not null)
        {
            AnimSystem.StopAnim(_pulse);
        }
    }

    private static void BtnStartClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.choose_plant);
        AppConfigManager.CurSelectPlanetType = PlanetType.Vendara;
        SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
    }

    private static void BtnSpaceBattleStartClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.choose_fly);
        SceneManager.LoadScene(loadScript.SceneName);
    }

    private static void BtnLockedFlyingClick(InputUIOnClickEvent click) => Unlocks.Announce(FlyingLockedTip);

    private static void BtnDefenceStartClick(InputUIOnClickEvent click)
    {
        DefenceModeManager.IsDefenceMode = true;
        SceneMgr.Instance.LoadLevelAsync(SceneName.DefenceScene);
    }

    private static void BtnMoreGameClick(InputUIOnClickEvent click)
    {
        string[] urls = FirebaseTools.GetValueString(RemoteKey.MoreGameUrls).Split('_');
        string url = urls[Rand.Range(0, urls.Length)];
        Debug.Log("open url " + url);
        Application.OpenURL(url);
    }
}
