using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Hosts the enter and exit routines of windows, so that they run on while their window is hidden or moved.</summary>
public sealed class UIAnimManager : Behaviour
{
    public void StartEnterAnim(UIWindowBase UIbase, UICallBack? callBack, params object[] objs)
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnStartEnterAnim);
        StartRoutine(UIbase.EnterAnim(EndEnterAnim, callBack, objs));
    }

    public void EndEnterAnim(UIWindowBase UIbase, UICallBack? callBack, params object[] objs) => Guard.RunText(() =>
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnCompleteEnterAnim);
        UIbase.OnCompleteEnterAnim();

        // The window may have been closed or hidden while it was still coming in: marked open then, a parked or hidden window
        // would tell its status that it is open.
        if (UIbase.windowStatus == UIWindowBase.WindowStatus.OpenAnim)
        {
            UIbase.windowStatus = UIWindowBase.WindowStatus.Open;
        }

        callBack?.Invoke(UIbase, objs);
    });

    public void StartExitAnim(UIWindowBase UIbase, UICallBack? callBack, params object[] objs)
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnStartExitAnim);
        StartRoutine(UIbase.ExitAnim(EndExitAnim, callBack, objs));
    }

    public void EndExitAnim(UIWindowBase UIbase, UICallBack? callBack, params object[] objs) => Guard.RunText(() =>
    {
        UISystemEvent.Dispatch(UIbase, UIEvent.OnCompleteExitAnim);
        UIbase.OnCompleteExitAnim();
        UIbase.windowStatus = UIWindowBase.WindowStatus.Close;
        callBack?.Invoke(UIbase, objs);
    });
}
