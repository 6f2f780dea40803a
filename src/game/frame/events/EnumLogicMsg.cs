namespace Craterfall.Frame;

/// <summary>The game-logic keys of <see cref="GlobalEvent"/>. A key carries no arguments unless it says so.</summary>
public enum EnumLogicMsg
{
    /// <summary>Carries the weapon type.</summary>
    SelectWeapon = 0,
    RefreshMesh = 1,
    ResetMesh = 2,
    ChangePlanet = 3,
    GoPlayStatus = 4,
    GoHomeStatus = 5,
    StartJump = 6,
    ArriveTargetPlanet = 7,
    MaskAllAD = 8,
    UpdatePlayerData = 9,
    RequestPermissionsComplete = 10,
    ResetPlanet = 11,

    /// <summary>Carries the remaining hit points, a float.</summary>
    PlanetGetDamaged = 12,
    PlanetExplosion = 13,

    /// <summary>Carries the aim centre's x, y and z.</summary>
    FireBagan = 14,
    FireMoved = 15,

    /// <summary>Its argument array is null.</summary>
    FireEnd = 16,

    /// <summary>Carries the move direction's x and y.</summary>
    AimMoved = 17,
    SelectPlanet = 18,
    DefencePlay = 19,

    /// <summary>Carries the weapon type.</summary>
    UseWeaponCard = 20,
    RefreshWeaponBtns = 21,
    UpdateDefenceATKPlayerData = 22,
    DefenceATKSuccess = 23,
    DefenceATKFail = 24,
    DefenceReStart = 25,
    DefenceEMP = 26,
}
