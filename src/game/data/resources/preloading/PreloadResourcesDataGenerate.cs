namespace Craterfall.Data;

/// <summary>One resource to warm up at start-up.</summary>
public class PreloadResourcesDataGenerate : DataGenerateBase
{
    public const string TableName = "PreloadResourcesData";

    public string m_key = "";

    /// <summary>For a template, how many instances to park in the pool.</summary>
    public int m_instantiateNum;

    public string? m_description;
    public bool m_createInstanceActive;
    public ReloadResType m_ResType;
    public bool m_UseLoad = true;

    public override void LoadData(string key) => LoadData(TableWithRow(TableName, key), key);

    public override void LoadData(DataTable table, string key)
    {
        var row = table[key];
        m_key = key;
        m_instantiateNum = row.GetInt("instantiateNum");
        m_description = row.GetString("description");
        m_createInstanceActive = row.GetBool("createInstanceActive");
        m_ResType = row.GetEnum<ReloadResType>("ResType");
        m_UseLoad = row.GetBool("UseLoad");
    }
}
