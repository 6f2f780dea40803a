using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Base of the row classes: one class for each table, one field for each column.</summary>
public class DataGenerateBase
{
    /// <summary>Fills this object from a row of the class's own table.</summary>
    public virtual void LoadData(string key)
    {
    }

    /// <summary>Fills this object from a row of the given table.</summary>
    public virtual void LoadData(DataTable table, string key) => Debug.LogError("默认方法不能加载数据！");

    /// <summary>The named table, once it is known to have the row.</summary>
    protected static DataTable TableWithRow(string tableName, string key)
    {
        var table = DataManager.GetData(tableName);
        return table.ContainsKey(key) ? table : throw new KeyNotFoundException($"{tableName}Generate LoadData Exception Not Fond key ->{key}<-");
    }
}
