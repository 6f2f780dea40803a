/*
 * Offers a single weapon for a rewarded video. UnlockWeaponStatus opens the window and then passes
 * the weapon to SetWeaponType, which both buttons' outcomes follow. A watched video leads to
 * HandOver, which grants the weapon, leaves it in PlayWindow.UnlockingWeapon and counts the
 * unlock. The unlock counter is attached as an observer from OnOpen to OnClose.
 */
using Craterfall.Ads;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Offers one weapon in return for a video. The play window takes it up when it opens again.</summary>
public class UnlockWeaponTipsWindow : PoppingWindow
{
    public WeaponImg[] weaponImgs = [];

    private readonly CountRecordSubject unlockWeaponRecorder = new();
    private WeaponType weaponType;

    protected override EscapeAnswer Escape => Presses("BtnNo");

    // "BtnYes" is there at once; "BtnNo" keeps its own delay.
    protected internal override bool HoldsUnaskedClicks => false;

    /// <summary>
    /// Must be called after each opening, since OnOpen does not choose a weapon and the field would
    /// keep its earlier value. Pictures of other weapons are hidden; a weapon without an entry
    /// shows no picture.
    /// </summary>
    public void SetWeaponType(WeaponType type)
    {
        weaponType = type;
        foreach (WeaponImg picture in weaponImgs)
        {
            picture.img.gameObject.SetActive(picture.tp == type);
        }
    }

    public override void OnOpen()
    {
        FirebaseTools.LogEvent(LogEventType.show_unlockweapon);
        FirebaseTools.LogEvent("show_weapon_page");
        unlockWeaponRecorder.AddObserver(GlobalObersvers.UnlockWeaponObersver);
        AddOnClickListener("BtnYes", BtnYesClick);
        AddOnClickListener("BtnNo", BtnNoClick);
        this.HoldBackDecline();
    }

    /// <summary>
    /// Balances the AddObserver in OnOpen; left attached, the counter could be added again at the
    /// next opening and count one unlock twice.
    /// </summary>
    public override void OnClose() => unlockWeaponRecorder.RemoveObserver(GlobalObersvers.UnlockWeaponObersver);

    private static void BtnNoClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.close_unlockweapon);
        // Declining leaves Laser in this field, not the weapon that was offered.
        PlayWindow.UnlockingWeapon = WeaponType.Laser;
        PlayStatus.Resume();
    }

    private void BtnYesClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_unlockweapon);
        Unlocks.LogWish(weaponType);
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKWEAPON, VideoPrize.Opens(weaponType), HandOver);
    }

    private void HandOver()
    {
        Unlocks.Announce(Unlocks.WeaponTip);
        FirebaseTools.LogEvent("get_weapon");
        Unlocks.Grant(weaponType);
        PlayWindow.UnlockingWeapon = weaponType;
        // Notified before resuming, while the counter is still attached; after OnClose the unlock
        // would go uncounted.
        unlockWeaponRecorder.Notify(1);
        PlayStatus.Resume();
    }

    /// <summary>The picture that stands for a weapon.</summary>
    [Serializable]
    public class WeaponImg
    {
        public WeaponType tp;
        public Image img = null!;
    }
}
