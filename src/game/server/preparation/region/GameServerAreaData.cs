using Craterfall.Data;
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>One region: whom it serves, and where its updates and its server list are.</summary>
public sealed class GameServerAreaData : DataGenerateBase
{
    public string m_key = "";
    public string? m_Description;
    public string? m_ClientHotUpdateURL;
    public string? m_SelectServerURL;
    public string[]? m_CountryCode;

    /// <summary>The host that is pinged for this region.</summary>
    public string? m_SpecialServerHost;

    public string[]? m_ContinentName;

    public override void LoadData(string key) => LoadData(TableWithRow(nameof(GameServerAreaData), key), key);

    public override void LoadData(DataTable table, string key)
    {
        var row = table[key];
        m_key = key;
        m_Description = row.GetString("Description");
        m_ClientHotUpdateURL = row.GetString("ClientHotUpdateURL");
        m_SelectServerURL = row.GetString("SelectServerURL");
        m_CountryCode = row.GetStringArray("CountryCode");
        m_SpecialServerHost = row.GetString("SpecialServerHost");

        // Older lists lack this column.
        Guard.Run(() => m_ContinentName = row.GetStringArray("ContinentName"));
    }
}
