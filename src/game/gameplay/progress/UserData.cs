using System.Globalization;
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The player's progress, kept in the preferences, and the few play values that last for one run.</summary>
public static partial class UserData
{
    public const int MAXDefencePlayerHP = 100;
    public const string KeyNotFirstPlanet = "KeyNotFirstPlanet";

    public static bool NewUser;

    /// <summary>The factor on damage to shields and to the enemy planet.</summary>
    public static float DamageRatio = 1f;

    // A list, because the stored text keeps the order in which the planets fell.
    private static readonly List<PlanetType> notFirstPlanets = [];
    private static int mDefencePlayerHP;

    /// <summary>The speed factor of projectiles: 1, or 2 while the speed-up is on.</summary>
    public static int MoveRatio { get; set; } = 1;

    public static int DefencePlayerHP
    {
        get => mDefencePlayerHP;
        set
        {
            mDefencePlayerHP = value;
            GlobalEvent.DispatchEvent(EnumLogicMsg.UpdateDefenceATKPlayerData);
        }
    }

    public static void Load()
    {
        ParseNotFirstPlanets();
        AchievementSystem.Load();
        LoadPlanetUnlockTimestamp();
        LoadWeaponValidity();
    }

    public static void ParseNotFirstPlanets()
    {
        notFirstPlanets.Clear();
        foreach (var part in Preferences.GetString(KeyNotFirstPlanet, "").Split(','))
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out var number))
            {
                RememberDestroyed((PlanetType)number);
            }
        }
    }

    public static void TagNotFirstPlanet(PlanetType type)
    {
        RememberDestroyed(type);
        var numbers = notFirstPlanets.Select(planet => FormattableString.Invariant($"{(int)planet},"));
        Preferences.SetString(KeyNotFirstPlanet, string.Concat(numbers));
    }

    public static bool IsFirstDestroy(PlanetType type) => !notFirstPlanets.Contains(type);

    public static bool IsAlreadyDestroied() => notFirstPlanets.Count > 0;

    private static void RememberDestroyed(PlanetType type)
    {
        if (IsFirstDestroy(type))
        {
            notFirstPlanets.Add(type);
        }
    }
}
