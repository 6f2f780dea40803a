/*
 * Holds each pushed object in one static dictionary, which keeps it alive until its entry is
 * removed or replaced.
 */
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>A board of named values, to be looked at in a debugger.</summary>
public static class GameDataMonitor
{
    private static Dictionary<string, GameMonitorData> s_GameData = [];

    public static Dictionary<string, GameMonitorData> GameData { get => s_GameData; set => s_GameData = value; }

    /// <summary>
    /// Pushing a key again replaces its entry, description included; a null key throws.
    /// </summary>
    public static void PushData(string key, object? obj, string? description = null) => GameData[key] = new(key, description, obj);

    public static void RemoveData(string dataKey)
    {
        if (!GameData.Remove(dataKey))
        {
            Debug.LogError($"RemoveData dataKey dont exist ! ->{dataKey}<-");
        }
    }

    public sealed record GameMonitorData(string key, string? description, object? showValue);
}
