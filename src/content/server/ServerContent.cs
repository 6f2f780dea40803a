/*
 * Tells the resource system which file or factory stands behind each name that the server client
 * asks for. Register does it all in one pass, and RegisterTable turns a table's name into both its
 * resource key and its file path.
 */
using Craterfall.Data;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What the game-server client reads: the content version, the outside hosts and its local tables.</summary>
public static class ServerContent
{
    /// <summary>
    /// Each name serves as resource key and file name at once, so renaming one of these classes
    /// means renaming its table file too.
    /// </summary>
    private static readonly string[] s_tables =
        [nameof(LoginConfigData), nameof(SelectNetworkData), nameof(GameServerAreaData), nameof(HotUpdatePathData)];

    public static void Register()
    {
        Resources.RegisterFile(HotUpdateManager.c_versionFileName, "settings/Version.json");
        // The fallback covers a null result only; an exception from reading or parsing passes
        // through.
        Resources.Register(
            nameof(OutsideHosts),
            () => JsonUtils.FromJson<OutsideHosts>(AssetFiles.ReadText("settings/hosts.json")) ?? new OutsideHosts());
        RegisterTable(ContinentCountryTableData.ResourceName, "json");
        foreach (var table in s_tables)
        {
            RegisterTable(table, DataManager.c_expandName);
        }
    }

    private static void RegisterTable(string name, string extension) =>
        Resources.RegisterFile($"{DataManager.c_directoryName}/{name}", $"tables/{name}.{extension}");
}
