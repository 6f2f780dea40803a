using System.Collections;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>
/// A window that covers the game for an ad: its enter and exit animations run as routines of their own, and the window's
/// step ends with the frame, whatever the animation takes.
/// </summary>
public abstract class AdCoverWindow : UIWindowBase
{
    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        StartRoutine(base.EnterAnim(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        StartRoutine(base.ExitAnim(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }
}
