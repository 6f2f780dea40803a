/*
 * Fetches a table's text by name, parses it with DataTable.Analysis and keeps the result until
 * CleanCache. GetData wraps any failure in an InvalidDataException that names the table.
 */
namespace Craterfall.Data;

/// <summary>Loads tables by their resource name and keeps them.</summary>
public static class DataManager
{
    public const string c_directoryName = "Data";
    public const string c_expandName = "txt";

    private static readonly Dictionary<string, DataTable> s_dataCache = [];

    public static DataTable GetData(string name)
    {
        try
        {
            // The cache is assigned only once Load has returned, so a failed table is tried again
            // on the next request.
            return s_dataCache.TryGetValue(name, out var table) ? table : s_dataCache[name] = Load(name);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"GetData Exception ->{name}<- : {error}", error);
        }
    }

    public static bool GetIsExistData(string name) => ResourcesConfigManager.GetIsExitRes(name);

    public static void CleanCache()
    {
        // This must come before the clearing, because the cache keys are the only record here of
        // which names were loaded.
        foreach (var name in s_dataCache.Keys)
        {
            ResourceManager.DestoryAssetsCounter(name);
        }

        s_dataCache.Clear();
    }

    private static DataTable Load(string name)
    {
        var text = ResourceManager.LoadText(name);
        if (text == "")
        {
            throw new InvalidDataException($"Dont Find ->{name}<-");
        }

        var table = DataTable.Analysis(text);
        table.m_tableName = name;
        return table;
    }
}
