using Craterfall.Data;

namespace Craterfall.Server;

/// <summary>The hot update's base address for the channel that is the row's key.</summary>
public sealed class HotUpdatePathData : DataGenerateBase
{
    public string m_key = "";
    public string? m_HotupdatePath;
    public string? m_Description;

    public override void LoadData(string key) => LoadData(TableWithRow(nameof(HotUpdatePathData), key), key);

    public override void LoadData(DataTable table, string key)
    {
        var row = table[key];
        m_key = key;
        m_HotupdatePath = row.GetString("HotupdatePath");
        m_Description = row.GetString("Description");
    }
}
