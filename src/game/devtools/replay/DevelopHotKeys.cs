/*
 * Polled on each update by DevelopReplayManager, in recorded and replayed runs alike. The keys
 * work only in the editor. The two speed methods have no such limit, so the replay panel's buttons
 * work on a device too.
 */
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>The function keys of a run that a developer started, and the changes of speed they share with the replay panel.</summary>
internal static class DevelopHotKeys
{
    public static void DevelopHotKeyLogic()
    {
        if (!Application.isEditor)
        {
            return;
        }

        if (Input.GetKeyDown(KeyCode.F2))
        {
            DevelopReplayManager.s_isProfile ^= true;
        }

        if (Input.GetKeyDown(KeyCode.F3))
        {
            // Resuming gives normal speed, not the one before the pause: 4, then 0, then 1.
            Time.timeScale = Time.timeScale == 0 ? 1 : 0;
        }

        if (Input.GetKeyDown(KeyCode.F4))
        {
            DoubleSpeed();
        }

        if (Input.GetKeyDown(KeyCode.F5))
        {
            Debug.Log(FormattableString.Invariant($"{nameof(Time)}.{nameof(Time.timeScale)} {Time.timeScale}"));
            HalveSpeed();
        }

        if (Input.GetKeyDown(KeyCode.F10))
        {
            string path = DevelopReplayManager.GetScreenshotFileName();
            Debug.Log("已保存 屏幕截图 " + path);
            DevelopReplayManager.SaveScreenShot(path);
        }
    }

    public static void DoubleSpeed() => Time.timeScale = RunningScale * 2;

    public static void HalveSpeed() => Time.timeScale = RunningScale / 2;

    /// <summary>
    /// A paused game counts as running at 1, since 0 would stay 0: from a pause, doubling gives 2
    /// and halving 0.5.
    /// </summary>
    private static float RunningScale => Time.timeScale == 0 ? 1 : Time.timeScale;
}
