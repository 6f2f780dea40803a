using Craterfall.Data;

namespace Craterfall.Gameplay;

/// <summary>One weapon's record in the weapon data file.</summary>
[Serializable]
public class WeaponData
{
    public bool IsUnlock;

    /// <summary>The name of the weapon's <see cref="WeaponType"/>.</summary>
    [Names(NameKind.Weapon)]
    public string ID = null!;
    [Names(NameKind.Template)]
    public string PrefabName = null!;

    /// <summary>The template of what the weapon itself fires; only the space ship has one.</summary>
    [Names(NameKind.Template)]
    public string? PrefabChildWeapon;
    [Names(NameKind.Template)]
    public string? PrefabVfxName;
    [Names(NameKind.Sound)]
    public string? AudioName;
    [Names(NameKind.Sound)]
    public string? FireAudioName;
    public int ATK = 1;

    /// <summary>The square of the distance that a dent reaches.</summary>
    public float RangeOfBoom = 8f;
    public float DepthOfBoom = 6f;

    [Names(NameKind.Icon)]
    public string Icon = "";

    /// <summary>Its name on the screens, short enough for a button of the weapon bar.</summary>
    [NotAName]
    public string Title = "";

    /// <summary>One line on what it does.</summary>
    [NotAName]
    public string Promise = "";

    /// <summary>The light that it is shown in, as "#RRGGBB".</summary>
    [NotAName]
    public string Light = "#FFFFFF";

    public WeaponData()
    {
    }

    public WeaponData Clone() => (WeaponData)MemberwiseClone();
}
