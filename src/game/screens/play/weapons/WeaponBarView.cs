/*
 * Draws the weapon bar from the state it is given or looks up, while WeaponBar decides what a tap
 * means. The only state kept here is the panel last shown; highlights and badges are worked out
 * anew on each call. SelectWeapon plays the weapon's clip and moves the highlight but does not
 * hand the weapon to the game, which WeaponBar does itself.
 */
using Craterfall.Ads;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>What the weapon bar shows: the open panel, the highlights, the lock badges and the chosen weapon's cut-in.</summary>
public sealed class WeaponBarView(PlayWindow window)
{
    private readonly ClipPlayer tarvoCtr = window.GetGameObject("Tarvo_en").RequireComponent<ClipPlayer>();
    private GameObject? mCurShowWeaponClassPanel;

    /// <summary>The clip that announces each weapon. The core destroyer's is one letter short of the others' pattern, and stays so.</summary>
    public static readonly IReadOnlyDictionary<WeaponType, string> DicWeaponTypeTarvoName = new Dictionary<WeaponType, string>
    {
        [WeaponType.Laser] = "cutin4",
        [WeaponType.Missile] = "cutin3",
        [WeaponType.Moon] = "cutin1",
        [WeaponType.FallingStone] = "cutin2",
        [WeaponType.LotsOfFallingStones] = "cutin5",
        [WeaponType.LotsOfMissiles] = "cutin8",
        [WeaponType.BlackHole] = "cutin10",
        [WeaponType.SpaceShipMissile] = "cutin9",
        [WeaponType.IceLaser] = "cutin6",
        [WeaponType.FireLaser] = "cutin7",
        [WeaponType.EarthCoreDestroyer] = "cuti11",
    };

    /// <summary>Whether any panel has been opened yet.</summary>
    public bool HasPanel => mCurShowWeaponClassPanel != null;

    public void ShowPanel(string name)
    {
        // Only one panel is remembered, so HidePanel has to come first; otherwise the former panel
        // stays open with nothing left here to close it.
        mCurShowWeaponClassPanel = window.GetGameObject(name);
        mCurShowWeaponClassPanel.SetActive(true);
    }

    /// <summary>
    /// The reference outlives the hiding, so HasPanel stays true afterwards; WeaponBar tells open
    /// from closed by its own current tab.
    /// </summary>
    public void HidePanel() => mCurShowWeaponClassPanel?.SetActive(false);

    public void SelectWeapon(WeaponType weapon)
    {
        // A weapon without an entry in the table throws here, before any highlight has changed.
        PlayTarvoAnim(DicWeaponTypeTarvoName[weapon]);
        SetWeaponSelectBtnHighLight(weapon);
    }

    public void SetWeaponClassSelectBtnHighLight(WeaponClassType type) =>
        Array.ForEach(window.BtnWeaponClassGroup, tab => Highlight(tab.transform, tab.CurWeaponClassType == type));

    /// <summary>
    /// Nothing here watches for unlocks or expiry, so callers must run this again after either.
    /// </summary>
    public void RefreshBtnWeaponSelects()
    {
        foreach (BtnWeaponSelect button in window.BtnWeaponSelectsGroup)
        {
            Transform badge = button.transform.Find("lock")!;
            badge.gameObject.SetActive(!button.CurWeaponType.IsUsable());
            CheckRemoteConfigBtns(badge, button);
        }
    }

    private static void Highlight(Transform button, bool isChosen)
    {
        button.Find("highLight")!.gameObject.SetActive(isChosen);
        button.Find("normal")!.gameObject.SetActive(!isChosen);
    }

    private void PlayTarvoAnim(string clip) => tarvoCtr.Play(clip);

    private void SetWeaponSelectBtnHighLight(WeaponType weapon) =>
        Array.ForEach(window.BtnWeaponSelectsGroup, button => Highlight(button.transform, button.CurWeaponType == weapon));

    private void CheckRemoteConfigBtns(Transform badge, BtnWeaponSelect button)
    {
        // Stricter than the badge's IsUsable test: with weapon ads removed, a locked weapon's
        // badge is hidden, yet its picture is still set below.
        if (button.CurWeaponType.IsUnlocked())
        {
            return;
        }

        bool byVideo = FirebaseTools.GetValueBool(RemoteKey.video_wep);
        Image mark = badge.Find("Image")!.RequireComponent<Image>();
        (mark.sprite, mark.preserveAspect) = (byVideo ? window.adLockImg : window.lockImg, !byVideo);
    }
}
