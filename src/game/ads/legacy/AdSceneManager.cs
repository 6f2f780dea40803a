using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Keeps the real times of the last touch, loss of focus and legacy ad, for ads that follow idleness or a return.</summary>
public static class SpecialAdSceneManager
{
    // Nothing reads these three yet; they stay settable for the idle and return ads that would.
    public static float mStandbyTimeToShowAD = 30;
    public static float mCountTimeToShowAD = 60;
    public static float mBackStageTimeToShowAD = 30;

    public static float mUserLastTouchTimestamp;
    public static float mUserLastLoseFocusTimestamp;
    public static float mLastPlayVideoTimestamp;
    public static bool mIsFocus = true;
    public static bool ADMask;

    private const float ShortAbsence = 1;

    private static bool mIsShowAd;

    /// <summary>An ad of the legacy path is on screen.</summary>
    public static bool IsShowAd
    {
        get => mIsShowAd;
        set
        {
            mIsShowAd = value;
            mUserLastTouchTimestamp = mUserLastLoseFocusTimestamp = mLastPlayVideoTimestamp = Time.realtimeSinceStartup;
        }
    }

    public static void Init()
    {
        ApplicationManager.s_OnApplicationUpdate += OnUpdate;
        ApplicationManager.s_OnApplicationFocus += OnFocus;
    }

    private static void OnUpdate()
    {
        if (Input.touchCount > 0 || mIsShowAd)
        {
            mUserLastTouchTimestamp = Time.realtimeSinceStartup;
        }

        if (mIsShowAd)
        {
            mLastPlayVideoTimestamp = Time.realtimeSinceStartup;
        }
    }

    private static void OnFocus(bool focus)
    {
        if (!focus)
        {
            mUserLastLoseFocusTimestamp = Time.realtimeSinceStartup;
        }
        else if (!mIsFocus && GameStateManager.CurGameState == GameStateManager.GameState.Gaming)
        {
            OnPlayerReturned();
        }

        mIsFocus = focus;
    }

    private static void OnPlayerReturned()
    {
        if (mIsShowAd)
        {
            Debug.Log("广告播放造成的焦点丢失，不播放切屏息屏广告位");
            return;
        }

        var absence = Time.realtimeSinceStartup - mUserLastLoseFocusTimestamp;
        Debug.Log(absence.ToString(CultureInfo.InvariantCulture));
        if (absence > ShortAbsence)
        {
            mUserLastLoseFocusTimestamp = Time.realtimeSinceStartup;
        }
    }
}
