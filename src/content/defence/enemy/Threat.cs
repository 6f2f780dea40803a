using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Marks an enemy shot as on its way to the player, for as long as it is enabled.</summary>
internal sealed class Threat : Behaviour
{
    private static readonly int[] s_counts = new int[Enum.GetValues<DefenceWeaponType>().Length];

    public DefenceWeaponType kind;

    public static bool IsComing(DefenceWeaponType kind) => s_counts[(int)kind] > 0;

    protected override void OnEnable() => s_counts[(int)kind]++;

    protected override void OnDisable() => s_counts[(int)kind]--;
}
