using Craterfall.Ads;
using Craterfall.Data;
using OrvelEngine;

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

    /// <summary>The launcher class that fires it; none for a weapon that no launcher fires.</summary>
    [Names(NameKind.Launcher)]
    public string? Launcher;

    /// <summary>What analytics hears of each use; nothing for a weapon that no launcher fires.</summary>
    public LogEventType? UseEvent;

    /// <summary>Seconds after an attack before the launcher takes the next.</summary>
    public float CoolDown = 1f;

    /// <summary>How far behind the camera a projectile starts.</summary>
    public float LaunchDistance;

    /// <summary>The corners of the box from which a start point is scattered, x, y and z.</summary>
    public float[] ScatterFrom = [0f, 0f, 0f];
    public float[] ScatterTo = [0f, 0f, 0f];

    /// <summary>The play screen's clip that announces it.</summary>
    [Names(NameKind.CutIn)]
    public string? CutIn;

    /// <summary>The weapon offered to a player who seems stuck with this one; none when it is the last.</summary>
    [Names(NameKind.Weapon)]
    public string? OffersNext;

    /// <summary>The weapon bar's tab that shows it, and its place among that tab's weapons.</summary>
    public WeaponClassType Tab;
    public int TabPlace;

    /// <summary>Whether unlocking it counts towards the weapon achievements.</summary>
    public bool EarnsAchievement;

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

    public ScatterBox LaunchScatter() =>
        new(new Vector3(ScatterFrom[0], ScatterFrom[1], ScatterFrom[2]), new Vector3(ScatterTo[0], ScatterTo[1], ScatterTo[2]));

    public WeaponData Clone() => (WeaponData)MemberwiseClone();
}
