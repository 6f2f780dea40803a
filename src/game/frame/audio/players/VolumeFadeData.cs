using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The pending fade of one asset. Fades run on real time, and a fade-in takes half the time of a fade-out.</summary>
public class VolumeFadeData
{
    private const float ShortestFade = 0.000001f;
    private const float FadeInRate = 2;

    public AudioAsset au = null!;
    public float fadeTime;
    public float tempVolume;
    public float delayTime;
    public VolumeFadeType fadeType;
    public VolumeFadeStateType fadeState;
    public CallBack<AudioAsset>? fadeCompleteCallBack;
    public CallBack<AudioAsset>? fadeOutCompleteCallBack;

    private float FrameStep => Time.unscaledDeltaTime * au.GetMaxRealVolume() / fadeTime;

    public void Begin(AudioAsset asset, VolumeFadeType type, float time, float delay)
    {
        au = asset;
        fadeType = type;
        fadeTime = time > 0 ? time : ShortestFade;
        delayTime = delay;
        fadeState = type == VolumeFadeType.FadeIn ? VolumeFadeStateType.FadeIn : VolumeFadeStateType.FadeOut;
        au.Volume = tempVolume = type == VolumeFadeType.FadeIn ? 0 : au.GetMaxRealVolume();
    }

    /// <summary>Advances by one frame and tells whether the fade has ended.</summary>
    public bool Step() => fadeType switch
    {
        VolumeFadeType.FadeIn => FadeIn(),
        VolumeFadeType.FadeOut => FadeOut(),
        _ => FadeOut2In(),
    };

    /// <summary>Runs the callbacks still owed. Both are taken first, because they may start the next fade.</summary>
    public void RunCallBacks()
    {
        CallBack<AudioAsset>? fadedOut = fadeOutCompleteCallBack, completed = fadeCompleteCallBack;
        fadeOutCompleteCallBack = fadeCompleteCallBack = null;
        AudioAsset asset = au;
        fadedOut?.Invoke(asset);
        completed?.Invoke(asset);
    }

    private bool FadeIn()
    {
        float full = au.GetMaxRealVolume();
        tempVolume = au.HasClip ? tempVolume + (FadeInRate * FrameStep) : full;
        au.Volume = Math.Min(tempVolume, full);
        return tempVolume >= full;
    }

    private bool FadeOut()
    {
        // The fade-in of a change of clip goes on from here, which a long frame can leave well below 0: silent all the same.
        au.Volume = tempVolume = au.HasClip ? tempVolume - FrameStep : 0;
        return tempVolume <= 0;
    }

    private bool FadeOut2In()
    {
        switch (fadeState)
        {
            case VolumeFadeStateType.FadeOut when FadeOut():
                ChangeClip();
                break;
            case VolumeFadeStateType.Delay:
                delayTime -= Time.unscaledDeltaTime;
                fadeState = delayTime > 0 ? VolumeFadeStateType.Delay : VolumeFadeStateType.FadeIn;
                break;
            case VolumeFadeStateType.FadeIn when FadeIn():
                fadeState = VolumeFadeStateType.Complete;
                break;
        }

        return fadeState == VolumeFadeStateType.Complete;
    }

    private void ChangeClip()
    {
        CallBack<AudioAsset>? startNewClip = fadeOutCompleteCallBack;
        fadeOutCompleteCallBack = null;
        fadeState = VolumeFadeStateType.Delay;
        startNewClip?.Invoke(au);

        // A clip starts at its full volume, which would be heard as a burst until the fade-in takes over.
        au.Volume = 0;
    }
}
