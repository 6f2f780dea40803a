using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Current while the flying mode runs. The mode has panels of its own, so the windows' camera is off meanwhile.</summary>
public class SpaceBattleStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        base.OnEnterStatus();
        ShowWindows(false);
    }

    public override void OnExitStatus()
    {
        base.OnExitStatus();
        ShowWindows(true);
    }

    /// <summary>Keeps the back key from opening the framework's quit window where nobody could see it.</summary>
    internal static void HoldBackQuitWindow(bool held) => AppConfigManager.mIsAlreadyShowQuitGameWindow = held;

    private static void ShowWindows(bool shown)
    {
        GameObject.FindWithTag(Tags.UICamera)?.RequireComponent<Camera>().enabled = shown;
        HoldBackQuitWindow(!shown);
    }
}
