namespace Craterfall.Screens;

/// <summary>The kinds of thing that a rewarded video can buy.</summary>
public enum PrizeKind
{
    Weapon,
    Planet,
    Speed,
    PowerUp,
    FightAgain,
    Repair,
    EnergyBoost,
    AttackBoost,
    Revive,
    WeaponsFree,
    NoInterruptions,
}
