using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine.UI;

namespace Craterfall.Ads;

/// <summary>The ad break of the planet mode: one tap asks for an interstitial, and whatever comes of that ends the break.</summary>
public sealed class ADBreakWindow : AdCoverWindow
{
    private const string Cover = "BG";

    protected override EscapeAnswer Escape => EscapeAnswer.Nothing;

    // The break is there to be tapped away: its first tap asks for the ad.
    protected internal override bool HoldsUnaskedClicks => false;

    public override void OnOpen()
    {
        GetButton(Cover).interactable = true;
        AddOnClickListener(Cover, TapClick);
    }

    public override void OnClose()
    {
        base.OnClose();
        ApplicationStatusManager.GetStatus<PlayStatus>().StartCountDown();
    }


    private void TapClick(InputUIOnClickEvent e)
    {
        GetButton(Cover).interactable = false;
        FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER, closed: EndBreak, failed: EndBreak);
    }

    private static void EndBreak() => UIManager.CloseUIWindow<ADBreakWindow>();
}
