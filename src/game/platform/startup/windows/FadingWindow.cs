/*
 * Drives both animations through one Fade, which starts the alpha change in AnimSystem and hands
 * it the completion as a callback.
 */
using System.Collections;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>A start-up window that fades in and out as a whole.</summary>
public abstract class FadingWindow : UIWindowBase
{
    private const float FadeSeconds = 0.5f;

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        Fade(0, 1, Completion(animComplete, callBack, objs));

    /// <summary>
    /// Leaving passes no start value, whereas entering starts at 0.
    /// </summary>
    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        Fade(null, 0, Completion(animComplete, callBack, objs));

    private IEnumerator Fade(float? from, float to, AnimCallBack faded)
    {
        AnimSystem.UguiAlpha(gameObject, from, to, FadeSeconds, isChild: true, callBack: faded);
        // The coroutine waits for one frame end only, so it does not last for the half-second
        // fade; completion is left to the callback.
        yield return new WaitForEndOfFrame();
    }
}
