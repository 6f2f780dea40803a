using Craterfall.Data;
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>Looks up named addresses in the optional configuration "URLConfig".</summary>
public static class URLManager
{
    public const string s_configName = "URLConfig";

    private static Dictionary<string, SingleField>? s_URLTable;

    public static void Init()
    {
        if (s_URLTable is null && ConfigManager.GetIsExistConfig(s_configName))
        {
            s_URLTable = ConfigManager.GetData(s_configName);
        }
    }

    public static string? GetURL(string urlKey)
    {
        Init();
        return s_URLTable is not null && s_URLTable.TryGetValue(urlKey, out var field) ? field.m_content : null;
    }
}
