namespace Craterfall.Data;

/// <summary>What a name in a content record stands for, and so where it must be found.</summary>
public enum NameKind
{
    /// <summary>A template of the catalogue, loaded by its bare name.</summary>
    Template,

    /// <summary>A sound of the catalogue.</summary>
    Sound,

    /// <summary>A texture of the catalogue, such as a planet's picture.</summary>
    Picture,

    /// <summary>A drawing of <c>assets/art/icons</c>, by its file name without the extension.</summary>
    Icon,

    /// <summary>A window: its class, and its layout of the same name.</summary>
    Window,

    /// <summary>A status class of the application.</summary>
    Status,

    /// <summary>A name of <c>WeaponType</c>.</summary>
    Weapon,

    /// <summary>A name of <c>PlanetType</c>.</summary>
    Planet,

    /// <summary>A name of <c>DefenceWeaponType</c>.</summary>
    EnemyWeapon,

    /// <summary>A ship, opponent or pickup of the flying mode, whose look and drawing go by that name.</summary>
    Craft,

    /// <summary>A class of the player's ship in the flying mode.</summary>
    ShipClass,

    /// <summary>A path that the flying level itself lays out.</summary>
    FlightPath,
}
