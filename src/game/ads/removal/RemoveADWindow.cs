using System.Collections;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Shows the two ad-removal offers, each as a button that plays a video towards it.</summary>
public sealed class RemoveADWindow : UIWindowBase
{
    private const float PopSeconds = 0.2f;
    private const string WeaponButton = "BtnWeaponFree";
    private const string InterButton = "BtnNoInter";

    public override void OnInit()
    {
        base.OnInit();
        AdRemovalOffer.ResumeAll();
    }

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("show_page_removead");
        AddOnClickListener("BtnBack", _ => ApplicationStatusManager.EnterStatus<PlayStatus>());
        AddOnClickListener(WeaponButton, _ => AdRemovalOffer.Weapons.WatchVideo());
        AddOnClickListener(InterButton, _ => AdRemovalOffer.Interstitials.WatchVideo());
        AdRemovalOffer.Changed += ShowOffers;
        ShowOffers();
    }

    public override void OnClose() => AdRemovalOffer.Changed -= ShowOffers;

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        AnimSystem.Scale(m_uiRoot, Vector3.zero, Vector3.one, PopSeconds, interp: InterpType.OutQuad,
            callBack: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        AnimSystem.Scale(m_uiRoot, Vector3.one, Vector3.zero, PopSeconds, callBack: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    protected override void OnDestroy()
    {
        AdRemovalOffer.Changed -= ShowOffers;
        base.OnDestroy();
    }

    private void ShowOffers()
    {
        ShowOffer(AdRemovalOffer.Weapons, WeaponButton, "TextWeaponFree");
        ShowOffer(AdRemovalOffer.Interstitials, InterButton, "TextNoInter");
    }

    private void ShowOffer(AdRemovalOffer offer, string button, string label)
    {
        // Both badges have the same name, so the window's name table cannot tell them apart.
        GetGameObject(button).transform.Find("ImageAD")!.gameObject.SetActive(!offer.IsActive);
        GetText(label).text = offer.Label;
    }
}
