using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The defence mode: its scene, the enemy's weapons and its three windows.</summary>
public static class DefenceContent
{
    public static void Register()
    {
        DefenceScene.Register();
        EnemyArsenal.Register();
        RegisterWindow(BattleLayout.Build);
        RegisterWindow(ResultLayouts.Victory);
        RegisterWindow(ResultLayouts.Defeat);
    }
}
