/*
 * Draws a screen-wide overlay whose opacity follows a queue of fades. The static calls fill
 * CameraFadeData objects and hand them to StartFadeFunc on the shared instance, which ends what
 * was queued and starts the new fades from the current opacity unless told otherwise. Update works
 * on the head of the queue, first its delay, then its time, and OnGUI paints the resulting alpha.
 * Finished requests go back to cacheData for reuse, so nothing may hold on to one after Retire.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Fades the whole screen to black ("in") and back to clear ("out"), on unscaled time. The overlay dies with its scene.</summary>
public sealed class CameraFade : Behaviour
{
    /// <summary>Called after every completed fade, after the fade's own callback.</summary>
    public static CallBack? FadeCompleteCallBack;

    public float alpha;
    public Texture2D? crossfadeTexture;

    private static readonly Queue<CameraFadeData> cacheData = [];
    private static CameraFade? instance;
    private static bool isFading;

    private readonly Queue<CameraFadeData> currentFadeDatas = [];
    private Color tempColor;

    public enum CameraFadeType
    {
        FadeIn,
        FadeOut,
    }

    public static CameraFade Instance => instance.Exists() ? instance : instance = new GameObject("[CameraFade]").AddComponent<CameraFade>();

    public static bool IsFading => isFading;

    public static void FadeIn(float fadeTime, CallBack? completeCallBack = null, bool isForceAlpha = false, float delay = 0) =>
        Instance.StartFadeFunc(Request(CameraFadeType.FadeIn, fadeTime, completeCallBack, isForceAlpha, delay));

    public static void FadeOut(float fadeTime, CallBack? completeCallBack = null, bool isForceAlpha = false, float delay = 0) =>
        Instance.StartFadeFunc(Request(CameraFadeType.FadeOut, fadeTime, completeCallBack, isForceAlpha, delay));

    public static void FadeInToOut(
        float fadeInTime, float afterInDelayTime, float fadeOutTime, CallBack? afterFadeInCallback = null,
        CallBack? afterFadeOutCallback = null, float delay = 0, bool isForceAlpha = false) =>
        Instance.StartFadeFunc(
            Request(CameraFadeType.FadeIn, fadeInTime, afterFadeInCallback, isForceAlpha, delay),
            Request(CameraFadeType.FadeOut, fadeOutTime, afterFadeOutCallback, isForceAlpha, afterInDelayTime));

    protected override void Awake()
    {
        alpha = 0;
        tempColor = GUI.color;
        if (crossfadeTexture is null)
        {
            crossfadeTexture = new Texture2D(1, 1);
            crossfadeTexture.SetPixel(0, 0, Color.black);
            crossfadeTexture.Apply();
        }
    }

    protected override void Update()
    {
        // The flag falls in the Update after the last fade ends, so callbacks run at completion
        // still see IsFading as true.
        if (!currentFadeDatas.TryPeek(out CameraFadeData? fade))
        {
            isFading = false;
            return;
        }

        if (fade.delay > 0)
        {
            fade.delay -= Time.unscaledDeltaTime;
            return;
        }

        bool darkens = fade.fadeType == CameraFadeType.FadeIn;
        // The running value climbs to fadeTime for a fade in and falls to zero for a fade out:
        // with fadeTime 2, a value of 0.5 gives alpha 0.25. A fadeTime of zero fails either test
        // at once and so never reaches the division.
        if (darkens ? fade.tempFadeCaculateTime < fade.fadeTime : fade.tempFadeCaculateTime > 0)
        {
            fade.tempFadeCaculateTime += darkens ? Time.unscaledDeltaTime : -Time.unscaledDeltaTime;
            alpha = fade.tempFadeCaculateTime / fade.fadeTime;
            return;
        }

        // The last step can overshoot, for instance to 1.01, so the end value is set exactly.
        alpha = darkens ? 1 : 0;
        Retire(currentFadeDatas.Dequeue());
        FadeCompleteCallBack?.Invoke();
    }

    protected override void OnGUI()
    {
        if (crossfadeTexture is null || alpha == 0)
        {
            return;
        }

        // The colour is put back, or every GUI drawn after the overlay would take its alpha.
        Color previous = GUI.color;
        GUI.color = tempColor with { a = alpha };
        GUI.DrawTexture(new Rect(0, 0, Screen.width, Screen.height), crossfadeTexture);
        GUI.color = previous;
    }

    private static CameraFadeData Request(CameraFadeType type, float fadeTime, CallBack? completeCallBack, bool isForceAlpha, float delay)
    {
        CameraFadeData data = cacheData.TryDequeue(out CameraFadeData? spare) ? spare : new CameraFadeData();
        data.fadeType = type;
        data.isForceAlpha = isForceAlpha;
        data.delay = delay;
        data.fadeTime = fadeTime;
        data.completeCallBack = completeCallBack;
        // Full time means full black, which is where a fade out queued behind a fade in begins;
        // StartFadeFunc replaces the value for the first request.
        data.tempFadeCaculateTime = fadeTime;
        return data;
    }

    private static void Retire(CameraFadeData fade)
    {
        cacheData.Enqueue(fade);
        fade.completeCallBack?.Invoke();
    }

    private void StartFadeFunc(params ReadOnlySpan<CameraFadeData> requests)
    {
        // The queue is emptied before the callbacks run: a callback that starts a fade of its own would otherwise find the fades
        // it was cut short with still queued and cut them short again, without end, until the game crashes.
        CameraFadeData[] cutShort = currentFadeDatas.ToArray();
        currentFadeDatas.Clear();
        // Callbacks of the fades cut short still run, so a caller waiting for one is not left
        // hanging; FadeCompleteCallBack is not called for them.
        Array.ForEach(cutShort, Retire);
        foreach (CameraFadeData request in requests)
        {
            currentFadeDatas.Enqueue(request);
        }

        CameraFadeData first = requests[0];
        // A forced fade starts from the opposite end, whatever the screen shows. The flag is read
        // from the first request alone.
        if (first.isForceAlpha)
        {
            alpha = first.fadeType == CameraFadeType.FadeOut ? 1 : 0;
        }
        else if (isFading)
        {
            // The delay is dropped, or the screen would stand still half dark in the middle of a
            // change.
            first.delay = 0;
        }

        isFading = true;
        // Picks up at the present opacity: with alpha 0.25 and fadeTime 2 the value is 0.5, so a
        // fade in takes the remaining 1.5 seconds and a fade out 0.5.
        first.tempFadeCaculateTime = first.fadeTime * alpha;
    }

    /// <summary>One fade. Its opacity is <see cref="tempFadeCaculateTime"/> over <see cref="fadeTime"/>.</summary>
    private sealed class CameraFadeData
    {
        public CameraFadeType fadeType;
        public bool isForceAlpha;
        public float delay;
        public float fadeTime;
        public CallBack? completeCallBack;
        public float tempFadeCaculateTime;
    }
}
