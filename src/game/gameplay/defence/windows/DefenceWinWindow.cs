/*
 * Binds one button, which Escape presses too, to an interstitial that is given the inherited
 * BackToHome as its callback.
 */
using Craterfall.Ads;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>The victory. Its one button leaves the mode, by way of an interstitial.</summary>
public class DefenceWinWindow : DefenceResultWindow
{
    private const string Next = "BtnNext";

    protected override EscapeAnswer Escape => Presses(Next);

    public override void OnOpen()
    {
        AddOnClickListener(Next, BtnNextClick);
        // The click disables the button, so each opening has to enable it again.
        SetButtonInteractable(Next, true);
    }

    private void BtnNextClick(InputUIOnClickEvent click)
    {
        // Done before the ad is requested, so a second press cannot request another.
        SetButtonInteractable(Next, false);
        ScreenAds.PlayInterstitial("endDefenceMode", RemoteKey.int_endDefenceMode, BackToHome, FirebaseAdHandler.AD_INTER_ENDDEFENCEMODE);
    }
}
