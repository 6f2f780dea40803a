using System.Collections;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static System.FormattableString;

namespace Craterfall.Gameplay;

/// <summary>The screen of a defence battle: both sides' hit points, the player's energy and cards, and three boosts.</summary>
public partial class DefencePlayWindow : UIWindowBase
{
    private const string PlanetBar = "SliderProgress";
    private const string RedFrame = "RedFrame";
    private const string Glass = "Glass";
    private const string Tips = "PanelTips";
    private const string BottomPanel = "BottomPanel";
    private const string TitlePanel = "TitlePanel";
    private const float BottomAway = -1000f;
    private const float TitleAway = 400f;

    private const int HitPointsPerCrack = 20;
    private const int MostCracks = 4;
    private const int CriticalHitPoints = 20;
    private const int MostHitPointsToFlash = 98;
    private const float FlashSeconds = 1f;

    /// <summary>Over the screen; shown one after another as the player's hit points fall.</summary>
    public GameObject[] Cracks = [];

    /// <summary>A screen, which leaves Esc to the back key once its tips are out of the way.</summary>
    protected override EscapeAnswer Escape => GetGameObject(Tips).activeSelf ? Presses("BtnTipsOK") : EscapeAnswer.PassOn;

    public override void OnOpen()
    {
        SetActive(Glass, true);
        InitPlayerStatus();
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener(AttackButton, BtnAtkUPClick);
        AddOnClickListener(EnergyButton, BtnEnergyUPClick);
        AddOnClickListener("BtnHpUP", BtnHpUPClick);
        AddOnClickListener("BtnTipsOK", BtnTipsOKClick);
        AddEventListener(EnumLogicMsg.DefenceEMP, DefenceEMPCallBack);
        AddEventListener(EnumLogicMsg.DefenceATKSuccess, DefenceATKSuccessCallBack);
        AddEventListener(EnumLogicMsg.DefenceATKFail, DefenceATKFailCallBack);
        AddEventListener(EnumLogicMsg.UpdateDefenceATKPlayerData, UpdateDefenceATKPlayerDataCallBack);
        AddEventListener(EnumLogicMsg.DefenceReStart, _ => InitPlayerStatus());
        SetActive(Tips, true);
    }

    public override void OnClose()
    {
        SetActive(Tips, false);
        ResetPlayerStatus();
        EndTimedEffects();
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide(BottomPanel, BottomAway, 0);
        this.Slide(TitlePanel, TitleAway, 0, done: _ =>
        {
            GlobalEvent.DispatchEvent(EnumLogicMsg.DefencePlay);
            animComplete(this, callBack, objs);
        });
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // The next screen is up as the panels slide away: what lies over the whole screen goes at once. The cracks stay on the
        // glass, out of sight, until the next battle begins.
        SetActive(Glass, false);
        SetActive(SlowSign, false);
        this.Slide(BottomPanel, null, BottomAway, InterpType.Default);
        this.Slide(TitlePanel, null, TitleAway, InterpType.Default, done: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    /// <param name="progress">The share of its hit points that the planet has lost.</param>
    public void UpdateDefenceProgress(float progress) => SetImageFillAmount(PlanetBar, 1f - progress);

    /// <summary>Begins a battle.</summary>
    public void InitPlayerStatus()
    {
        PlayerEnergy = 0;
        mPlayerCards.Clear();

        // The wounds of the last battle, won or lost, stay on the glass until this one begins.
        Array.ForEach(Cracks, crack => crack.SetActive(false));
        SetActive(RedFrame, false);
        UpdateDefenceProgress(0f);
        BeginEnergyAndDealing();
    }

    private void DefenceATKSuccessCallBack(params object[] args) => ResetPlayerStatus();

    private void DefenceATKFailCallBack(params object[] args) => ResetPlayerStatus();

    private static void BtnBackClick(InputUIOnClickEvent click) => DefenceModeManager.Leave();

    private void BtnTipsOKClick(InputUIOnClickEvent click) => SetActive(Tips, false);

    private void UpdateDefenceATKPlayerDataCallBack(params object[] args)
    {
        var remaining = UserData.DefencePlayerHP;
        Debug.Log(Invariant($"remain:{remaining}"));
        ShowCracks(UserData.MAXDefencePlayerHP - remaining);
        ShowRedFrame(remaining);
        SetText("TMPShield", Invariant($"{remaining}%"));
    }

    private void ShowCracks(int lost)
    {
        if (lost <= HitPointsPerCrack)
        {
            return;
        }

        foreach (var crack in Cracks.Take(Math.Clamp(lost / HitPointsPerCrack - 1, 1, MostCracks)))
        {
            crack.SetActive(true);
        }
    }

    private void ShowRedFrame(int remaining)
    {
        if (remaining <= CriticalHitPoints)
        {
            SetActive(RedFrame, true);
        }
        else if (remaining <= MostHitPointsToFlash && !IsShown(RedFrame))
        {
            SetActive(RedFrame, true);
            Timer.DelayCallBack(FlashSeconds, _ => SetActive(RedFrame, false));
        }
    }

    private bool IsShown(string child) => GetGameObject(child).activeSelf;
}
