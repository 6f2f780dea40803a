/*
 * Carries what a launcher needs to create an enemy projectile and what that projectile needs when
 * it hits: the pooled prefab's name, the sounds, the hit effect and the attack points.
 * DefenceWeaponControlBase holds the live record and hands a Clone to each shot.
 */
using Craterfall.Data;

namespace Craterfall.Gameplay;

/// <summary>The record of one of the enemy planet's weapons.</summary>
[Serializable]
public class DefenceWeaponData
{
    public bool IsUnlock;

    /// <summary>The name of the weapon's <see cref="DefenceWeaponType"/>.</summary>
    [Names(NameKind.EnemyWeapon)]
    [RecordKey]
    public string ID = null!;
    [Names(NameKind.Template)]
    public string PrefabName = null!;
    [Names(NameKind.Template)]
    public string? PrefabChildWeapon;
    [Names(NameKind.Template)]
    public string? PrefabVfxName;
    /// <summary>
    /// Played by DefenceWeaponBase.Crash at the hit, while FireAudioName is the sound of the
    /// launch.
    /// </summary>
    [Names(NameKind.Sound)]
    public string? AudioName;
    [Names(NameKind.Sound)]
    public string? FireAudioName;
    public int ATK = 1;

    public DefenceWeaponData()
    {
    }

    public DefenceWeaponData(bool isUnlock, string id, string prefabName, int atk, string? prefabVfxName, string? audioName,
        string? fireAudioName, string? prefabChildWeapon)
    {
        IsUnlock = isUnlock;
        ID = id;
        PrefabName = prefabName;
        ATK = atk;
        PrefabVfxName = prefabVfxName;
        AudioName = audioName;
        FireAudioName = fireAudioName;
        PrefabChildWeapon = prefabChildWeapon;
    }

    /// <summary>
    /// A shallow copy is enough, as the fields are plain values and immutable strings: changing the
    /// live record later leaves a shot in flight as it was.
    /// </summary>
    public DefenceWeaponData Clone() => (DefenceWeaponData)MemberwiseClone();
}
