using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>
/// The heads-up display of the planet mode. Its parts each look after one concern; the window connects them to the buttons
/// and to gameplay. It is parked between openings, and with it the state of the running attempt.
/// </summary>
public class PlayWindow : UIWindowBase
{
    /// <summary>What the weapon offer has just unlocked; the next opening selects it in place of the laser.</summary>
    public static WeaponType UnlockingWeapon = WeaponType.Laser;

    public BtnWeaponSelect[] BtnWeaponSelectsGroup = [];
    public BtnWeaponClass[] BtnWeaponClassGroup = [];

    /// <summary>The mark of a locked weapon while videos are off.</summary>
    public Sprite lockImg = null!;

    public Sprite adLockImg = null!;
    public Material matFlowingLight = null!;

    private readonly PlayOffers _offers = new();
    private WeaponBar _weapons = null!;
    private DamageReadout _damage = null!;
    private SpeedButton _speed = null!;
    private PlayPanels _panels = null!;
    private OrbitHint _hint = null!;

    /// <summary>Whether the next opening starts a fresh attempt.</summary>
    public static bool NeedReset { get; set; } = true;

    public PlayCountdowns Countdowns { get; private set; } = null!;

    // Not the window's own listeners, which end as it starts to close: a hit that lands during the exit must still count.
    private (Enum Key, EventHandle Handler)[] Handlers =>
    [
        (EnumLogicMsg.RefreshWeaponBtns, _weapons.OnRefreshBtnWeaponSelects),
        (EnumUIMsg.ShowArrowTips, _hint.ShowArrowTipsCallBack),
        (EnumLogicMsg.PlanetGetDamaged, PlanetGetDamagedCallBack),
        (EnumLogicMsg.ResetPlanet, ResetPlanetCallBack),
        (EnumUIMsg.ShowHandTips, _hint.ShowHandTipsCallBack),
    ];

    /// <summary>A screen, which leaves Esc to the back key; but Esc first leaves the aiming and the bare view.</summary>
    protected override EscapeAnswer Escape => PlayPanels.WayBack is { } button ? Presses(button) : EscapeAnswer.PassOn;

    public override void OnInit()
    {
        _weapons = new WeaponBar(this);
        _damage = new DamageReadout(this);
        _speed = new SpeedButton(this);
        _panels = new PlayPanels(this);
        _hint = new OrbitHint(GetGameObject("arrowAnim"));
        Countdowns = new PlayCountdowns(this);
        if (ScreenAds.IsReleased(RemoteKey.btn_flowingLight))
        {
            GetImage("BtnSpeed").material = GetImage("BtnAirMode").material = matFlowingLight;
        }

        SetActive("BtnRemoveAD", FirebaseTools.GetValueBool(RemoteKey.SwitchShowRemoveAD));
    }

    public override void OnOpen()
    {
        UserData.CheckWeaponOutdata();
        _panels.ResetMode();
        BindButtons();
        Array.ForEach(Handlers, static entry => GlobalEvent.AddEvent(entry.Key, entry.Handler));
        _weapons.Open();
        _damage.ShowPopulation();
        if (NeedReset)
        {
            _offers.BeginAttempt();
            GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
            NeedReset = false;
        }
    }

    public override void OnClose()
    {
        _weapons.Close();
        Array.ForEach(Handlers, static entry => GlobalEvent.RemoveEvent(entry.Key, entry.Handler));
        Countdowns.StopADBreakCountDown();
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        _panels.Enter(_ =>
        {
            animComplete(this, callBack, objs);
            BeginPlay();
        });
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        _panels.Exit(Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    /// <summary>Skips what is left of the exit animation, if one is running.</summary>
    internal void FinishClosing() => _panels.FinishExit();

    private static void BeginPlay()
    {
        GlobalEvent.DispatchEvent(EnumLogicMsg.GoPlayStatus);
        if (AppConfigManager.IsUserFirstLogin)
        {
            // A new player comes straight from the loading scene: nobody was there to hear the opening's choice.
            AppConfigManager.IsUserFirstLogin = false;
            GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, WeaponType.Laser);
        }
    }

    private void BindButtons()
    {
        AddOnClickListener("BtnMenu", PlayCommands.BtnMenuClick);
        AddOnClickListener("BtnSelectPlanet", PlayCommands.BtnSelectPlanetClick);
        AddOnClickListener("BtnResetPlanet", PlayCommands.BtnResetPlanetCallBack);
        AddOnClickListener("BtnSpeed", _speed.OnBtnSpeedChangeCallBack);
        AddOnClickListener("BtnUIOff", _panels.OnBtnUIOffCallback);
        AddOnClickListener("BtnUIOn", _panels.OnBtnUIOnCallback);
        AddOnClickListener("BtnAimOff", _panels.OnBtnAimOffCallback);
        AddOnClickListener("BtnAimOn", _panels.OnBtnAimOnCallback);
        AddOnClickListener("BtnAchi", PlayCommands.OnBtnAchiCallBack);
        AddOnClickListener("BtnAirMode", PlayCommands.OnBtnAirModeClicker);
        AddOnClickListener("BtnRating", PlayCommands.OnBtnRatingClicker);
        AddOnClickListener("BtnRemoveAD", PlayCommands.OnBtnRemoveADClicker);
    }

    private void ResetPlanetCallBack(params object[] args)
    {
        _offers.ResetUnlockWeaponTips();
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh);
        Countdowns.ResetTimeLimit();
        _speed.Reset();
        _damage.Reset();
        PlayerController.IsPowerUp = false;
    }

    private void PlanetGetDamagedCallBack(params object[] args)
    {
        _damage.ShowHitPoints((float)args[0]);
        _offers.CountHit(_damage.bloodPer);
    }
}
