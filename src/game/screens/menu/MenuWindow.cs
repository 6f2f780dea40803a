/*
 * Runs the pause menu, whose buttons are bound by name each time it opens. The sound and vibration
 * switches live in AppConfigManager, not in the window, and ShowSwitches copies them to the two
 * pictures after each change. The other buttons leave for play, the mode scene, a web page or the
 * feedback form. Going back to play passes through an interstitial, while resetting the planet
 * resumes directly.
 */
using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>The pause menu: sound, vibration, the way home, the legal pages and the feedback form.</summary>
public class MenuWindow : UIWindowBase
{
    protected override EscapeAnswer Escape => Presses("BtnBack");

    public static void BtnResetPlanetCallBack(InputUIOnClickEvent click)
    {
        // Asks for the mesh reset while the menu is still the current status, then hands over to
        // play.
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh);
        PlayStatus.Resume();
    }

    public override void OnOpen()
    {
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener("BtnAudio", BtnAudioCallBack);
        AddOnClickListener("BtnVibrate", BtnVibrateCallBack);
        AddOnClickListener("BtnHome", BtnHomeCallBack);
        AddOnClickListener("BtnUserAgreement", BtnUserAgreementCallBack);
        AddOnClickListener("BtnPrivacyPolicy", BtnPrivacyPolicyCallBack);
        AddOnClickListener("BtnFeedback", BtnFeedbackCallBack);
        // The settings outlive the window, so the pictures are matched to them at each opening and
        // not only after a click.
        ShowSwitches();
    }

    public override void OnClose() => AdPlayManager.CloseFeed();

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // The page-in reports the end through Completion; the routine itself waits for just one
        // frame and does not last as long as the animation.
        this.PageIn(Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.PageOut(Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public void InitContactInformation()
    {
        SetText("TextContact", AppConfigManager.Contact);
        Debug.Log("TextContactInformation:" + AppConfigManager.Contact);
    }

    /// <summary>
    /// Closing the ad and failing to show one both resume play, so a missing ad does not keep the
    /// player in the menu.
    /// </summary>
    private static void BtnBackClick(InputUIOnClickEvent click) =>
        FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER, closed: PlayStatus.Resume, failed: PlayStatus.Resume);

    /// <summary>
    /// No status is entered here: ModeIniter does that when the loaded scene starts.
    /// </summary>
    private static void BtnHomeCallBack(InputUIOnClickEvent click) => SceneManager.LoadScene(nameof(SceneName.ModeScene));

    private static void BtnUserAgreementCallBack(InputUIOnClickEvent click) =>
        CommonPluginManager.JumpWebActivity(AppConfigManager.UrlUserAgreement);

    private static void BtnPrivacyPolicyCallBack(InputUIOnClickEvent click) =>
        CommonPluginManager.JumpWebActivity(AppConfigManager.UrlPrivacyPolicy);

    private static void BtnFeedbackCallBack(InputUIOnClickEvent click) => ApplicationStatusManager.EnterStatus<FeedbackStatus>();

    private void BtnAudioCallBack(InputUIOnClickEvent click)
    {
        // The switch is flipped first, so the test below reads the new value: going from on to off
        // stops the music.
        AppConfigManager.IsSoundOpen = !AppConfigManager.IsSoundOpen;
        if (AppConfigManager.IsSoundOpen)
        {
            PlanetMusic.Play();
        }
        else
        {
            PlanetMusic.Stop();
        }

        ShowSwitches();
    }

    private void BtnVibrateCallBack(InputUIOnClickEvent click)
    {
        AppConfigManager.IsVibrateOpen = !AppConfigManager.IsVibrateOpen;
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        // These pictures mark a switch that is off, hence the negation.
        SetActive("ImageVibrateClose", !AppConfigManager.IsVibrateOpen);
        SetActive("ImageAudioClose", !AppConfigManager.IsSoundOpen);
    }
}
