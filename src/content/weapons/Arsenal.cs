/*
 * Registers a builder for each weapon, impact and wake under one folder of the resource paths, and
 * warms them up before play. Register only stores the builders; a template's object is made when
 * its builder runs. Prefetch finds the templates by searching the registered paths, so it has to
 * come after Register.
 */
using OrvelEngine;
using OrvelEngine.Rendering;

namespace Craterfall.Content;

/// <summary>The templates that the weapon records name, and the wakes that those templates leave.</summary>
public static class Arsenal
{
    private const string Folder = "Weapons/";

    public static void Register()
    {
        Add("WeaponStone", Projectiles.Stone);
        Add("WeaponHailStone", Projectiles.HailStone);
        Add("WeaponMoon", Projectiles.Moon);
        Add("WeaponMissile", Projectiles.HeavyMissile);
        Add("WeaponSalvoMissile", Projectiles.SalvoMissile);
        Add("WeaponShip", Projectiles.Ship);
        Add("WeaponShipMissile", Projectiles.Torpedo);
        Add("WeaponBlackHole", BlackHoleLook.Build);
        Add("WeaponLaser", Beams.Plain);
        Add("WeaponIceLaser", Beams.Ice);
        Add("WeaponFireLaser", Beams.Fire);

        Add("ImpactStone", Impacts.Stone);
        Add("ImpactHail", Impacts.Hail);
        Add("ImpactMoon", Impacts.Moon);
        Add("ImpactMissile", Impacts.Missile);
        Add("ImpactSalvo", Impacts.Salvo);
        Add("ImpactShip", Impacts.Torpedo);

        Add(Wakes.Meteor, Wakes.BuildMeteor);
        Add(Wakes.Comet, Wakes.BuildComet);
        Add(Wakes.MoonDust, Wakes.BuildMoonDust);
        Add(Wakes.Rocket, Wakes.BuildRocket);
        Add(Wakes.Cinders, Wakes.BuildCinders);
    }

    /// <summary>Gets the weapons' textures and shaders under way, so that no first shot has to wait for one.</summary>
    public static void Prefetch()
    {
        EffectTextures.Prefetch();
        Rocks.Prefetch();
        Resources.Require<Texture2D>("Planets/Wounds/burnedTex").Prefetch();
        // Going by the prefix also takes in templates that other classes register through Add,
        // with no second list to keep.
        foreach (var path in Resources.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
        {
            Rehearsal.Add(() => Resources.Require<GameObject>(path));
        }
    }

    /// <summary>
    /// The name serves as the end of the path and as the root object's name. The resource manifest
    /// files each path under its last segment in lower case, so a name must differ from those in
    /// other folders too, by more than its case.
    /// </summary>
    internal static void Add(string name, Action<GameObject> dress) => Resources.Register(Folder + name, () =>
    {
        var root = new GameObject(name);
        dress(root);
        return root;
    });
}
