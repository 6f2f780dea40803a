using System.Collections;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Ads;

/// <summary>Covers the screen and stops the game clock while a requested ad loads.</summary>
public sealed class AdLoadingWindow : UIWindowBase
{
    protected override EscapeAnswer Escape => EscapeAnswer.Nothing;

    public override void OnOpen() => Time.timeScale = 0;

    public override void OnClose() => Time.timeScale = 1;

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
