/*
 * Gives the windows that end a battle their zoom and their way out. EnterAnim and ExitAnim both go
 * through ZoomPanel, and a subclass uses BackToHome as the callback that follows its ad.
 */
using System.Collections;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A window that ends a battle. It belongs to no status, so it closes itself.</summary>
public abstract class DefenceResultWindow : UIWindowBase
{
    private const float ZoomSeconds = 0.5f;

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        ZoomPanel(0, 1, Completion(animComplete, callBack, objs));

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs) =>
        ZoomPanel(null, 0, Completion(animComplete, callBack, objs));

    public void BackToHome()
    {
        // Pending timers go first, so no delayed effect of the battle fires during the scene
        // change.
        Timer.DestroyAllTimer();
        DefenceModeManager.IsDefenceMode = false;
        UIManager.CloseUIWindow(this);
        SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
    }

    /// <summary>
    /// The routine itself lasts only to the end of the frame; the window's completion is passed to
    /// the zoom as its callback.
    /// </summary>
    private IEnumerator ZoomPanel(float? from, float to, AnimCallBack done)
    {
        GetGameObject("MidPanel").Zoom(from, to, InterpType.OutQuad, ZoomSeconds, done);
        yield return new WaitForEndOfFrame();
    }
}
