using System.Text;

namespace Craterfall.Data;

/// <summary>Writes a table as text: keys, types, notes, defaults, then the rows.</summary>
internal static class DataTableWriter
{
    public static string Write(DataTable table)
    {
        var text = new StringBuilder();
        AppendRow(text, table.TableKeys);
        AppendHeader(DataTable.c_fieldTypeTableTitle, table.m_tableTypes.Count > 0, key => TypeCell(table, key));
        AppendHeader(DataTable.c_noteTableTitle, table.m_noteValue.Count > 0, table.GetNote);
        AppendHeader(DataTable.c_defaultValueTableTitle, table.m_defaultValue.Count > 0, table.GetDefault);
        foreach (var id in table.TableIDs)
        {
            AppendRow(text, table.TableKeys.Skip(1).Select(key => BodyCell(table, table[id], key)).Prepend(id));
        }

        return text.ToString();

        void AppendHeader(string title, bool hasCells, Func<string, string?> cellOf) =>
            AppendRow(text, hasCells ? table.TableKeys.Skip(1).Select(cellOf).Prepend(title) : [title]);
    }

    private static void AppendRow(StringBuilder text, IEnumerable<string?> cells) =>
        text.AppendJoin(DataTable.c_split, cells).Append(DataTable.c_newline);

    private static string? BodyCell(DataTable table, SingleData row, string key) =>
        row.TryGetValue(key, out var cell) && cell != table.GetDefault(key) ? cell : null;

    private static string TypeCell(DataTable table, string key)
    {
        var cell = table.GetFieldType(key).ToString();
        var isTyped = table.m_tableTypes.ContainsKey(key);
        if (isTyped && table.GetArraySplitFormat(key) is { Length: > 0 } splits)
        {
            cell += $"[{new string(splits)}]";
        }

        if (isTyped && table.GetEnumType(key) is { } enumType)
        {
            cell += DataTable.c_EnumSplit + enumType;
        }

        var assetType = table.m_fieldAssetTypes.GetValueOrDefault(key);
        return assetType == DataFieldAssetType.Data ? cell : $"{cell}{DataTable.c_DataFieldAssetTypeSplit}{assetType}";
    }
}
