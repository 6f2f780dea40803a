/*
 * Scales a window's root from 0 to 1 on entering and back on leaving. Each coroutine only starts
 * the tween and waits for one frame's end, so the end of the movement is reported by the
 * Completion callback, not by the coroutine finishing.
 */
using System.Collections;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>A window whose content grows from nothing as it opens, and shrinks away as it closes.</summary>
public abstract class PoppingWindow : UIWindowBase
{
    protected virtual float PopSeconds => WindowMotion.PopSeconds;

    /// <summary>
    /// Shapes the entrance only; the exit keeps the default curve.
    /// </summary>
    protected virtual InterpType EnterCurve => InterpType.Default;

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        m_uiRoot.Zoom(0, 1, EnterCurve, PopSeconds, Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        m_uiRoot.Zoom(1, 0, InterpType.Default, PopSeconds, Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }
}
