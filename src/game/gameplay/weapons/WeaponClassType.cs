namespace Craterfall.Gameplay;

/// <summary>The tabs of the weapon bar.</summary>
public enum WeaponClassType
{
    None,
    NaturalHazard,
    Missile,
    Laser,
    MassKill,
    ProtectiveShield,
}
