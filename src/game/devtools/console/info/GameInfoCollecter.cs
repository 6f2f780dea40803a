using OrvelRemoteConsole;

namespace Craterfall.DevTools;

/// <summary>Shortcuts by which game code shows values of its own in the remote console.</summary>
public static class GameInfoCollecter
{
    public const string Label_Player = "Player";
    public const string Label_NetworkState = "NetworkState";
    public const string Label_App = "App";

    public static void AddPlayerInfoValue(string key, object? value, string? description = null) =>
        AddCustomInfoValue(Label_Player, key, value, description);

    public static void AddNetworkStateInfoValue(string key, object? value, string? description = null) =>
        AddCustomInfoValue(Label_NetworkState, key, value, description);

    public static void AddAppInfoValue(string key, object? value, string? description = null) =>
        AddCustomInfoValue(Label_App, key, value, description);

    public static void AddCustomInfoValue(string label, string key, object? value, string? description = null) =>
        AppInfoCollecter.AddCustomInfoValue(label, key, value, description);
}
