using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using varnolite;

namespace Craterfall.Screens;

/// <summary>What the weapon tabs and buttons do: choose a weapon, unlock one by a video, and fall back on the laser when it expires.</summary>
internal sealed class WeaponBar(PlayWindow window)
{
    private const float ExpiryCheckSeconds = 60f;
    private const int TapsPerAppOpenAd = 5;

    private readonly WeaponBarView _view = new(window);
    private readonly CountRecordSubject unlockWeaponRecorder = new();
    private WeaponClassType mCurShowWeaponClassType = WeaponClassType.None;
    private int weaponClassClickCount;

    public void Open()
    {
        window.InvokeRepeating(CheckBtnMinute, ExpiryCheckSeconds, ExpiryCheckSeconds);
        unlockWeaponRecorder.AddObserver(GlobalObersvers.UnlockWeaponObersver);
        _view.RefreshBtnWeaponSelects();
        Array.ForEach(window.BtnWeaponSelectsGroup, button => button.OnClick += BtnWeaponSelectClick);
        Array.ForEach(window.BtnWeaponClassGroup, tab => tab.OnClick += BtnWeaponClassClick);
        UpdateWeapon();
    }

    public void Close()
    {
        unlockWeaponRecorder.RemoveObserver(GlobalObersvers.UnlockWeaponObersver);
        Array.ForEach(window.BtnWeaponSelectsGroup, button => button.OnClick -= BtnWeaponSelectClick);
        Array.ForEach(window.BtnWeaponClassGroup, tab => tab.OnClick -= BtnWeaponClassClick);
        mCurShowWeaponClassType = WeaponClassType.None;
        window.CancelInvoke(CheckBtnMinute);
    }

    public void OnRefreshBtnWeaponSelects(params object[] args)
    {
        _view.RefreshBtnWeaponSelects();
        DropExpiredWeapon();
    }

    private static void HandToGameplay(WeaponType weapon) => GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, weapon);

    private void UpdateWeapon()
    {
        if (PlayWindow.UnlockingWeapon == WeaponType.Laser)
        {
            // The window's own choice is no tap of the player's: counted, it would ask for the app-open ad at every fifth opening.
            OpenClass(WeaponClassType.Laser);
            BtnWeaponSelectClick(WeaponType.Laser);
            return;
        }

        _view.SelectWeapon(PlayWindow.UnlockingWeapon);
        HandToGameplay(PlayWindow.UnlockingWeapon);
        PlayWindow.UnlockingWeapon = WeaponType.Laser;
    }

    private void BtnWeaponClassClick(WeaponClassType type)
    {
        if (type == mCurShowWeaponClassType && _view.HasPanel)
        {
            _view.HidePanel();
            mCurShowWeaponClassType = WeaponClassType.None;
            return;
        }

        OpenClass(type);
        if (++weaponClassClickCount % TapsPerAppOpenAd == 0)
        {
            FirebaseAdHandler.PlayAppOpen(FirebaseAdHandler.AD_APPOPEN);
        }
    }

    private void OpenClass(WeaponClassType type)
    {
        _view.HidePanel();
        mCurShowWeaponClassType = type;
        _view.SetWeaponClassSelectBtnHighLight(type);
        switch (type)
        {
            case WeaponClassType.NaturalHazard:
                OpenPanel("WeaponNaturalHazardSlot", WeaponType.FallingStone);
                break;
            case WeaponClassType.Missile:
                OpenPanel("WeaponMissileSlot", WeaponType.Missile);
                break;
            case WeaponClassType.Laser:
                _view.ShowPanel("WeaponLaserSlot");
                BtnWeaponSelectClick(WeaponType.Laser);
                break;
            case WeaponClassType.None or WeaponClassType.MassKill or WeaponClassType.ProtectiveShield:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(type), type, "The weapon bar has no such tab.");
        }
    }

    // Only a real unlock chooses the tab's first weapon; with weapon ads removed, its own button still does.
    private void OpenPanel(string panel, WeaponType first)
    {
        _view.ShowPanel(panel);
        if (first.IsUnlocked())
        {
            BtnWeaponSelectClick(first);
        }
    }

    private void BtnWeaponSelectClick(WeaponType weapon)
    {
        if (weapon.IsUsable())
        {
            _view.SelectWeapon(weapon);
            FirebaseTools.LogEvent("use_" + weapon);
            HandToGameplay(weapon);
        }
        else if (FirebaseTools.GetValueBool(RemoteKey.video_wep))
        {
            AskForVideo(weapon);
        }
    }

    private void AskForVideo(WeaponType weapon)
    {
        Unlocks.LogWish(weapon);
        FirebaseTools.LogEvent("request_video_weapon");
        FirebaseTools.LogEvent("request_video_weapon_" + weapon);
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKWEAPON, VideoPrize.Opens(weapon), () =>
        {
            Unlocks.Announce(Unlocks.WeaponTip);
            FirebaseTools.LogEvent("show_video_weapon");
            FirebaseTools.LogEvent("show_video_weapon_" + weapon);
            UnlockWeaponByAd(weapon);
        });
    }

    private void UnlockWeaponByAd(WeaponType weapon)
    {
        Unlocks.Grant(weapon);
        unlockWeaponRecorder.Notify(1);
        _view.RefreshBtnWeaponSelects();
        BtnWeaponSelectClick(weapon);
        HandToGameplay(weapon);
    }

    private void CheckBtnMinute()
    {
        UserData.CheckWeaponOutdataTime();
        DropExpiredWeapon();
    }

    private void DropExpiredWeapon()
    {
        // With the weapon videos bought off, a weapon whose time has run out is still the player's to fire; falling back would
        // take it out of the player's hand again at every minute's check.
        if (AppConfigManager.CurSelectWeaponControl!.mWeaponType.IsUsable())
        {
            return;
        }

        // Tapping the tab that is open would only close it, and the weapon whose time has run out would stay in hand.
        if (mCurShowWeaponClassType == WeaponClassType.Laser)
        {
            BtnWeaponSelectClick(WeaponType.Laser);
        }
        else
        {
            BtnWeaponClassClick(WeaponClassType.Laser);
        }
    }
}
