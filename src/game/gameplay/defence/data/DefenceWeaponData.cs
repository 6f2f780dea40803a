namespace Craterfall.Gameplay;

/// <summary>The record of one of the enemy planet's weapons.</summary>
[Serializable]
public class DefenceWeaponData
{
    public bool IsUnlock;

    /// <summary>The name of the weapon's <see cref="DefenceWeaponType"/>.</summary>
    public string ID = null!;
    public string PrefabName = null!;
    public string? PrefabChildWeapon;
    public string? PrefabVfxName;
    public string? AudioName;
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

    public DefenceWeaponData Clone() => (DefenceWeaponData)MemberwiseClone();
}
