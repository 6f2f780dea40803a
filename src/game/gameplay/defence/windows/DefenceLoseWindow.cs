using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>The defeat. A video buys the first locked weapon and another battle; declining leaves the mode.</summary>
public class DefenceLoseWindow : DefenceResultWindow
{
    private const string No = "BtnNo";

    private readonly CountRecordSubject unlockWeaponRecorder = new();

    protected override EscapeAnswer Escape => Presses(No);

    public override void OnOpen()
    {
        AddOnClickListener("BtnYes", BtnYesClick);
        AddOnClickListener(No, BtnNoClick);
        SetButtonInteractable(No, true);
        unlockWeaponRecorder.AddObserver(GlobalObersvers.UnlockWeaponObersver);
    }

    public override void OnClose() => unlockWeaponRecorder.RemoveObserver(GlobalObersvers.UnlockWeaponObersver);

    public void UnlockWeaponByAd(WeaponType type)
    {
        Unlocks.Grant(type);
        unlockWeaponRecorder.Notify(1);
    }

    /// <summary>Leaves without an ad, for a layout that has a back button; no button of this one is bound to it.</summary>
    public void BtnBackClick(InputUIOnClickEvent click)
    {
        DefenceModeManager.IsDefenceMode = false;
        SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
    }

    private void BtnYesClick(InputUIOnClickEvent click) => ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, Rematch(), () =>
    {
        UnlockWeaponByAd(AppConfigManager.GetFirstLockWeapon());
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceReStart);
        UIManager.CloseUIWindow(this);
    });

    /// <summary>Another battle, with the weapon that comes with it; the laser is open from the start, so it comes with none.</summary>
    private static VideoPrize Rematch() => AppConfigManager.GetFirstLockWeapon() is var weapon && weapon != WeaponType.Laser
        ? new VideoPrize(PrizeKind.FightAgain, Weapon: weapon)
        : VideoPrize.Of(PrizeKind.FightAgain);

    private void BtnNoClick(InputUIOnClickEvent click)
    {
        SetButtonInteractable(No, false);
        FirebaseAdHandler.PlayInterstitial(
            FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET,
            playCondition: () => ScreenAds.IsReleased(RemoteKey.int_endDefenceMode),
            closed: BackToHome,
            failed: BackToHome);
    }
}
