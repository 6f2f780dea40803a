using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Moves the play screen's panels: in and out with the window, and between the normal, the aiming and the bare view.</summary>
internal sealed class PlayPanels(UIBase window)
{
    private const string Up = "Up";
    private const string Down = "Down";
    private const string Blood = "BloodPanel";
    private const string NoUI = "NoUIPanel";
    private const string Aim = "AimPanel";
    private const float Away = 600f;

    /// <summary>The lower bar rests above the place of the banner.</summary>
    private const float DownRest = 150f;

    private AnimData? _exit;

    private static UIModeStatus Mode
    {
        get => AppConfigManager.CurUIModeStatus;
        set => AppConfigManager.CurUIModeStatus = value;
    }

    /// <summary>The button that leaves the aiming or the bare view; none in the normal view.</summary>
    public static string? WayBack => Mode switch
    {
        UIModeStatus.aim => "BtnAimOff",
        UIModeStatus.noui => "BtnUIOn",
        _ => null,
    };

    public void ResetMode()
    {
        Mode = UIModeStatus.normal;
        RefreshUIStatusPanels();
    }

    public void Enter(AnimCallBack done)
    {
        window.Slide(Blood, Away, 0);
        window.Slide(Up, WindowMotion.BarTravel, 0);
        window.Slide(Down, -WindowMotion.BarTravel, DownRest, done: done);
    }

    public void Exit(AnimCallBack done)
    {
        window.Slide(Blood, null, Away);
        window.Slide(Up, 0, WindowMotion.BarTravel, InterpType.Default);
        _exit = window.Slide(Down, DownRest, -WindowMotion.BarTravel, InterpType.Default, done: done);
    }

    public void FinishExit()
    {
        if (_exit is { IsActive: true })
        {
            AnimSystem.FinishAnim(_exit);
        }
    }

    public void OnBtnAimOnCallback(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_aim);
        ShowAimOnEnter();
    }

    public void OnBtnAimOffCallback(InputUIOnClickEvent click) => ShowAimOffExit();

    public void OnBtnUIOffCallback(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_ui);
        ScreenAds.PlayInterstitial("noui", RemoteKey.inter_noui, ShowUIOffExit);
    }

    public void OnBtnUIOnCallback(InputUIOnClickEvent click) => ShowUIOnEnter();

    private void ShowAimOnEnter()
    {
        Mode = UIModeStatus.aim;
        ShowCommonUIExit();
        window.SetActive(Aim, true);
        ZoomAim(0, 1);
    }

    private void ShowAimOffExit()
    {
        Mode = UIModeStatus.normal;
        ShowCommonUIEnter();
        ZoomAim(null, 0, RefreshUIStatusPanels);
    }

    private void ShowUIOffExit()
    {
        Mode = UIModeStatus.noui;
        ShowCommonUIExit();
        window.SetActive(NoUI, true);
        window.Slide(NoUI, Away, 0);
        window.Slide(Blood, null, Away);
    }

    private void ShowUIOnEnter()
    {
        Mode = UIModeStatus.normal;
        ShowCommonUIEnter();
        window.Slide(NoUI, null, Away, done: RefreshUIStatusPanels);
        window.Slide(Blood, Away, 0);
    }

    private void ShowCommonUIEnter()
    {
        window.Slide(Up, null, 0);
        window.Slide(Down, null, DownRest);
    }

    private void ShowCommonUIExit()
    {
        window.Slide(Up, null, Away);
        window.Slide(Down, null, -Away);
    }

    private void ZoomAim(float? from, float to, AnimCallBack? done = null) =>
        window.GetGameObject(Aim).Zoom(from, to, InterpType.OutQuad, WindowMotion.SlideSeconds, done);

    // Also what hides a panel once it has left: its mode may be on again by then, and hiding it regardless would take away the
    // button that leads back out of that mode.
    private void RefreshUIStatusPanels(params object[] args)
    {
        window.SetActive(NoUI, Mode == UIModeStatus.noui);
        window.SetActive(Aim, Mode == UIModeStatus.aim);
    }
}
