using Craterfall.Data;
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>One login platform that can be offered to the player.</summary>
public sealed class LoginConfigData : DataGenerateBase
{
    public string m_key = "";
    public LoginPlatform m_loginName;
    public string? m_UIIcon;

    /// <summary>Offered wherever the game runs; otherwise only on <see cref="m_SupportPlatform"/>.</summary>
    public bool m_UseItem;

    public string? m_Description;
    public string? m_LoginClassName;
    public string[] m_SupportPlatform = [];
    public string? m_CustomInfo;

    public override void LoadData(string key) => LoadData(TableWithRow(nameof(LoginConfigData), key), key);

    public override void LoadData(DataTable table, string key)
    {
        var row = table[key];
        m_key = key;
        m_loginName = row.GetEnum<LoginPlatform>("loginName");
        m_UIIcon = row.GetString("UIIcon");
        m_UseItem = row.GetBool("UseItem");
        m_Description = row.GetString("Description");
        m_LoginClassName = row.GetString("LoginClassName");
        m_SupportPlatform = row.GetStringArray("SupportPlatform");
        m_CustomInfo = row.GetString("CustomInfo");
    }
}
