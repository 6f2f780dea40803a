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
        if (IsDecided)
        {
            return;
        }

        IsDecided = true;
        GlobalEvent.DispatchEvent(result);
        UIManager.OpenUIWindow<TWindow>();
    }
}
