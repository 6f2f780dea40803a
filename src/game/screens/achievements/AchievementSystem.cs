/*
 * Groups the achievement rows by counter type and keeps one status per id, stored together as a
 * single preference string. Load has to run first, because a Save before it would write an empty
 * list over the stored one. After that the counters in GlobalObersvers drive progress: each
 * OnNotify passes its new total to Unlock, which raises the rows reached and saves.
 */
using System.Globalization;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>The achievement definitions and how far the player has come with each.</summary>
public static class AchievementSystem
{
    private const string KeyAchievements = "KeyAchievements";

    /// <summary>
    /// An id that is missing here reads as locked, because locked is the enum's zero value.
    /// </summary>
    private static readonly OrderedDictionary<int, AchiStatus> achiStatus = [];
    private static readonly Dictionary<AchievementType, Dictionary<int, Achievement>> achievements = [];

    public static void Load()
    {
        var rows = ResourceManager.Load<AchievementConfig>(nameof(AchievementConfig))!.achis;
        foreach (var row in rows)
        {
            achievements.TryAdd(row.tp, []);
            // Within one type, a later row with the same id replaces the earlier one.
            achievements[row.tp][row.id] = row;
        }

        if (Preferences.HasKey(KeyAchievements))
        {
            Restore(Preferences.GetString(KeyAchievements, ""));
        }
        else
        {
            // Seeding comes after the loop above because its credits run through Unlock, which
            // ignores a type that has no rows yet.
            Seed(rows);
        }
    }

    public static void Save()
    {
        // Ids 3 and 7 with statuses unlock and locked give "3_1,7_0,". The numbers come from
        // AchiStatus, so reordering that enum would change the meaning of stored text.
        var entries = achiStatus.Select(entry => FormattableString.Invariant($"{entry.Key}_{(int)entry.Value},"));
        Preferences.SetString(KeyAchievements, string.Concat(entries));
    }

    public static void Unlock(AchievementType type, int count)
    {
        if (!achievements.TryGetValue(type, out var rows))
        {
            return;
        }

        // The list is fixed before any status changes; a lazy query would find nothing at the
        // count check below, as its rows would no longer be locked. A completed row counts as
        // unlocked, so it is not set back.
        var reached = rows.Values.Where(row => count >= row.value && !IsUnlock(row.id)).ToList();
        foreach (var row in reached)
        {
            achiStatus[row.id] = AchiStatus.unlock;
        }

        if (reached.Count > 0)
        {
            Save();
        }
    }

    public static void Complete(int id)
    {
        // An id without an entry is left out rather than added.
        if (achiStatus.ContainsKey(id))
        {
            achiStatus[id] = AchiStatus.completed;
        }

        Save();
    }

    public static bool IsUnlock(int id) => achiStatus.GetValueOrDefault(id) != AchiStatus.locked;

    public static bool IsCompleted(int id) => achiStatus.GetValueOrDefault(id) == AchiStatus.completed;

    /// <summary>
    /// Throws for an unknown type or id, unlike the status queries, which answer as for locked.
    /// </summary>
    public static Achievement GetAchievement(AchievementType type, int id) => achievements[type][id];

    public static bool HasAnyCanUnlock() => false;

    // A player who unlocked things before there were achievements is credited with them on the first run.
    private static void Seed(List<Achievement> rows)
    {
        foreach (var row in rows)
        {
            achiStatus[row.id] = AchiStatus.locked;
        }

        Credit(GlobalObersvers.UnlockWeaponObersver, Enum.GetValues<WeaponType>()
            .Count(type => EarnsAchievement(type) && AppConfigManager.GetWeaponData(type)!.IsUnlock));
        Credit(GlobalObersvers.UnlockPlanetObersver, Enum.GetValues<PlanetType>()
            .Count(type => EarnsAchievement(type) && AppConfigManager.GetPlanetData(type)!.IsUnlock));
        // Saves even if nothing was credited, so that the key exists and the next Load restores
        // instead of crediting the counters again.
        Save();
    }

    // The weapon that opens each tab of the weapon bar, and the first two planets, count towards nothing.
    private static bool EarnsAchievement(WeaponType type) => type is WeaponType.Moon or > WeaponType.Laser;

    /// <summary>
    /// Goes by enum order, so moving a planet across Amerald changes whether it counts.
    /// </summary>
    private static bool EarnsAchievement(PlanetType type) => type >= PlanetType.Amerald;

    private static void Credit(CountObersverBase counter, int amount)
    {
        if (amount > 0)
        {
            counter.OnNotify(amount);
        }
    }

    private static void Restore(string stored)
    {
        foreach (var entry in stored.Split(','))
        {
            // The piece after the last comma is empty and fails this pattern, as does any piece
            // without two whole numbers; it is skipped and the rest still load.
            if (entry.Split('_') is [var idText, var statusText, ..]
                && int.TryParse(idText, CultureInfo.InvariantCulture, out var id)
                && int.TryParse(statusText, CultureInfo.InvariantCulture, out var status))
            {
                achiStatus[id] = (AchiStatus)status;
            }
        }
    }
}
