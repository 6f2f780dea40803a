using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>A board of named values, to be looked at in a debugger.</summary>
public static class GameDataMonitor
{
    public static Dictionary<string, GameMonitorData> GameData { get; set; } = [];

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
