using Craterfall.Data;

namespace Craterfall.Gameplay;

/// <summary>One weapon's record in the weapon data file.</summary>
[Serializable]
public class WeaponData
{
    public bool IsUnlock;

    /// <summary>The name of the weapon's <see cref="WeaponType"/>.</summary>
    [Names(NameKind.Weapon)]
    [RecordKey]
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

    public WeaponData()
    {
    }

    public WeaponData(bool isUnlock, string id, string prefabName, int atk, float rangeOfBoom, float depthOfBoom, string? prefabVfxName,
        string? audioName, string? fireAudioName, string? prefabChildWeapon)
    {
        IsUnlock = isUnlock;
        ID = id;
        PrefabName = prefabName;
        ATK = atk;
        RangeOfBoom = rangeOfBoom;
        DepthOfBoom = depthOfBoom;
        PrefabVfxName = prefabVfxName;
        AudioName = audioName;
        FireAudioName = fireAudioName;
        PrefabChildWeapon = prefabChildWeapon;
    }

    public WeaponData Clone() => (WeaponData)MemberwiseClone();
}
