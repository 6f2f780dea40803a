namespace Craterfall.Gameplay;

/// <summary>What the enemy planet fires. The names are record ids.</summary>
public enum DefenceWeaponType
{
    DefenceEMP,
    DefenceMissile,
    DefenceLotsOfMissiles,
}
