using OrvelEngine;

namespace Craterfall.Content;

/// <summary>One colour for each thing that a battle is about, the same in the scene and on the screen.</summary>
internal static class BattleColors
{
    public static readonly Color Enemy = Color.Hex(0xFF3850);
    public static readonly Color Shield = Theme.Cool;
    public static readonly Color Hull = Theme.Good;
    public static readonly Color Energy = Color.Hex(0xFFD23C);
    public static readonly Color Damage = Color.Hex(0xFF8A4A);
    public static readonly Color Emp = Color.Hex(0xA060FF);
}
