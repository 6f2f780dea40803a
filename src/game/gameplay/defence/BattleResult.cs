using Craterfall.Frame;
using Craterfall.UI;

namespace Craterfall.Gameplay;

/// <summary>The end of a battle. Shots still in flight land after it, so the first result has to hold until the next battle.</summary>
public static class BattleResult
{
    public static bool IsDecided { get; private set; }

    public static void DeclareVictory() => Declare<DefenceWinWindow>(EnumLogicMsg.DefenceATKSuccess);

    public static void DeclareDefeat() => Declare<DefenceLoseWindow>(EnumLogicMsg.DefenceATKFail);

    public static void Clear() => IsDecided = false;

    private static void Declare<TWindow>(EnumLogicMsg result)
        where TWindow : UIWindowBase
    {
        // The scene runs to the end of the frame in which the mode is left, and a window opened then would never be closed.
        if (IsDecided || !DefenceModeManager.IsDefenceMode)
        {
            return;
        }

        IsDecided = true;
        GlobalEvent.DispatchEvent(result);
        UIManager.OpenUIWindow<TWindow>();
    }
}
