/*
 * Caches row objects separately for each T, since every closed generic type has its own static
 * fields. GetData makes a row, lets it fill itself from its table, and puts the same object in the
 * dictionary and the list. The whole-table calls empty both and rebuild them in table order.
 */
using Craterfall.Frame;

namespace Craterfall.Data;

/// <summary>The rows of one table as objects of its row class, made on first request and kept until memory is freed.</summary>
public static class DataGenerateManager<T> where T : DataGenerateBase, new()
{
    private static readonly Dictionary<string, T> s_dict = [];
    private static readonly List<T> s_ListData = [];
    private static bool s_isInit;
    private static string? s_dataName;

    /// <summary>
    /// A row class named ShopGenerate reads the table Shop.
    /// </summary>
    public static string DataName => s_dataName ??= typeof(T).Name.Replace("Generate", "");

    public static T GetData(string? key)
    {
        if (key is null)
        {
            throw new ArgumentException($"DataGenerateManager<{typeof(T).Name}> GetData key is Null !");
        }

        ListenForFreedMemory();
        if (s_dict.TryGetValue(key, out var row))
        {
            return row;
        }

        row = new T();
        // The row is stored only after this returns, so a failed load leaves nothing cached and
        // the next request tries again.
        row.LoadData(key);
        s_dict.Add(key, row);
        s_ListData.Add(row);
        return row;
    }

    public static bool GetExistKey(string key) => GetDataTable().ContainsKey(key);

    public static void PreLoad()
    {
        ListenForFreedMemory();
        foreach (var key in GetDataTable().TableIDs)
        {
            GetData(key);
        }
    }

    public static Dictionary<string, T> GetAllData()
    {
        CleanCache();
        PreLoad();
        return s_dict;
    }

    public static List<T> GetAllDataList()
    {
        // Without the clearing, rows requested singly before would stand first. The caller gets
        // the live list, which a later CleanCache empties.
        CleanCache();
        PreLoad();
        return s_ListData;
    }

    public static DataTable GetDataTable() => DataManager.GetData(DataName);

    public static void CleanCache(params object[] args)
    {
        s_dict.Clear();
        s_ListData.Clear();
    }

    private static void ListenForFreedMemory()
    {
        if (!s_isInit)
        {
            s_isInit = true;
            GlobalEvent.AddEvent(MemoryEvent.FreeHeapMemory, CleanCache);
        }
    }
}
