/*
 * Ties the two offer buttons to AdRemovalOffer and draws both offers from its state. A click just
 * calls WatchVideo on its offer; the handlers draw nothing, and the buttons are redrawn when
 * AdRemovalOffer raises Changed. That event belongs to the type, not to this window, so the
 * subscription made in OnOpen has to be undone in OnClose or OnDestroy, or it would keep a
 * finished window reachable and call into it.
 */
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Shows the two ad-removal offers, each as a button that plays a video towards it.</summary>
public sealed class RemoveADWindow : PoppingWindow
{
    private const string WeaponButton = "BtnWeaponFree";
    private const string InterButton = "BtnNoInter";

    protected override EscapeAnswer Escape => Presses("BtnBack");

    protected override InterpType EnterCurve => InterpType.OutQuad;

    public override void OnInit()
    {
        base.OnInit();
        AdRemovalOffer.ResumeAll();
    }

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("show_page_removead");
        AddOnClickListener("BtnBack", _ => ApplicationStatusManager.EnterStatus<PlayStatus>());
        AddOnClickListener(WeaponButton, BtnWeaponFreeClick);
        AddOnClickListener(InterButton, BtnNoInterClick);
        AdRemovalOffer.Changed += ShowOffers;
        // Changed tells of later changes, so the current state has to be drawn once here.
        ShowOffers();
    }

    public override void OnClose() => AdRemovalOffer.Changed -= ShowOffers;

    /// <summary>
    /// Covers a window destroyed without being closed first; removing a handler that is already
    /// gone does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        AdRemovalOffer.Changed -= ShowOffers;
        base.OnDestroy();
    }

    private static void BtnWeaponFreeClick(InputUIOnClickEvent click) => AdRemovalOffer.Weapons.WatchVideo();

    private static void BtnNoInterClick(InputUIOnClickEvent click) => AdRemovalOffer.Interstitials.WatchVideo();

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
