/*
 * Flips UserData.MoveRatio between 1 and 2 and keeps the button's pictures in step with it. A tap
 * toggles at once unless NeedsVideo holds; then the toggle waits in the pay-out handed to
 * ScreenAds.PlayVideo. Both paths, like Reset, end in SetSpeed, which writes the ratio and
 * redraws.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Switches projectiles between normal and double speed. Speeding up may cost a video; slowing down never does.</summary>
internal sealed class SpeedButton(UIBase window)
{
    private const int Normal = 1;
    private const int Double = 2;

    private static bool NeedsVideo => UserData.MoveRatio == Normal && FirebaseTools.GetValueBool(RemoteKey.video_Speedx2);

    public void Reset() => SetSpeed(Normal);

    public void OnBtnSpeedChangeCallBack(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_speed_up);
        if (!NeedsVideo)
        {
            Toggle();
            return;
        }

        FirebaseTools.LogEvent("request_video_speedx2");
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, new VideoPrize(PrizeKind.Speed, Planet: AppConfigManager.CurSelectPlanetType), () =>
        {
            FirebaseTools.LogEvent("show_video_speedx2");
            Toggle();
        });
    }

    private void Toggle() => SetSpeed(UserData.MoveRatio == Normal ? Double : Normal);

    private void SetSpeed(int ratio)
    {
        UserData.MoveRatio = ratio;
        window.SetActive("ImgSpeed1", ratio == Normal);
        window.SetActive("ImgSpeed2", ratio == Double);
        // NeedsVideo reads the ratio just stored, so this must follow the assignment: at 1 the
        // remote switch decides, at 2 the image is hidden.
        window.GetGameObject("BtnSpeed").transform.Find("Image")!.gameObject.SetActive(NeedsVideo);
    }
}
