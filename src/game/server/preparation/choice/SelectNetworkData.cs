/*
 * Fills itself from one row of a server table, either looked up by class name and key or passed
 * in. SelectSeverController then filters the objects by channel and version, and
 * SelectServerFlowItem picks one of those left.
 */
using Craterfall.Data;
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>One game server, and the channels and application versions that it serves.</summary>
public sealed class SelectNetworkData : DataGenerateBase
{
    public string m_key = "";
    public string? m_serverIP;
    public string? m_description;
    public int m_port;
    public string[]? m_androidVersion;
    public string[]? m_iosVersion;
    public string[]? m_channel;
    /// <summary>
    /// Null when its column cannot be read; the other columns are read unguarded, so an exception
    /// from one of them ends the load.
    /// </summary>
    public string[]? m_standaloneVersion;

    public override void LoadData(string key) => LoadData(TableWithRow(nameof(SelectNetworkData), key), key);

    public override void LoadData(DataTable table, string key)
    {
        var row = table[key];
        m_key = key;
        m_serverIP = row.GetString("serverIP");
        m_description = row.GetString("description");
        m_port = row.GetInt("port");
        m_androidVersion = row.GetStringArray("androidVersion");
        m_iosVersion = row.GetStringArray("iosVersion");
        m_channel = row.GetStringArray("channel");

        // Older lists lack this column.
        Guard.Run(() => m_standaloneVersion = row.GetStringArray("standaloneVersion"));
    }
}
