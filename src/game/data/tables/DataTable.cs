/*
 * Holds a parsed table as a dictionary from main key to row, with TableIDs for the row order and
 * one dictionary for each kind of column information. Analysis passes the text to a
 * DataTableReader, which fills TableKeys first and then calls back into the header methods and
 * AddData. That order matters, because cells are matched to columns by position and the main key
 * is looked up under the first column. Change rows through AddData, SetData and RemoveData: the
 * inherited dictionary methods leave TableIDs as it was.
 */
namespace Craterfall.Data;

/// <summary>A tab-separated text table in memory: rows by main key, and what the header rows say about each column.</summary>
public class DataTable : Dictionary<string, SingleData>
{
    public const char c_split = '\t';
    public const string c_newline = "\r\n";
    public const string c_fieldTypeTableTitle = "type";
    public const string c_noteTableTitle = "note";
    public const string c_defaultValueTableTitle = "default";
    public const char c_EnumSplit = '|';
    public const char c_DataFieldAssetTypeSplit = '&';

    public string? m_tableName;

    /// <summary>Column keys in order; the first is the main-key column.</summary>
    public List<string> TableKeys = [];

    /// <summary>Main keys in the order the rows were added.</summary>
    public List<string> TableIDs = [];

    public Dictionary<string, FieldType> m_tableTypes = [];
    public Dictionary<string, char[]> m_ArraySplitFormat = [];
    public Dictionary<string, string> m_tableEnumTypes = [];
    public Dictionary<string, DataFieldAssetType> m_fieldAssetTypes = [];
    public Dictionary<string, string> m_noteValue = [];
    public Dictionary<string, string> m_defaultValue = [];

    public static DataTable Analysis(string? text) => new DataTableReader().Read(text);

    public static string Serialize(DataTable table) => DataTableWriter.Write(table);

    /// <summary>Splits a line at the tabs outside double quotes. The quotes stay in the cells.</summary>
    public static string[] ConvertStringArray(string line)
    {
        var cells = new List<string>();
        var isQuoted = false;
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
            {
                // A quote switches the state wherever it stands, so a tab between two quotes stays
                // inside its cell. After an unclosed quote, the rest of the line is one cell.
                isQuoted = !isQuoted;
            }
            else if (line[i] == c_split && !isQuoted)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
        }

        // The text after the last tab is a cell too, even when empty, so the result has at least
        // one cell and callers may read the first unchecked.
        return [.. cells, line[start..]];
    }

    /// <summary>
    /// Counting starts at column 0, so the row's own title, note, is stored as the note of the
    /// main-key column. A second note row replaces the first one's values.
    /// </summary>
    public static void AnalysisNoteValue(DataTable table, string[] cells) => table.m_noteValue = table.FilledCells(cells, 0).ToDictionary();

    public static void AnalysisDefaultValue(DataTable table, string[] cells) =>
        table.m_defaultValue = table.FilledCells(cells, 0).ToDictionary();

    /// <summary>Reads type cells such as <c>IntArray[,;]|Shape&amp;Prefab</c>: type, split characters, enum type and asset type.</summary>
    public static void AnalysisFieldType(DataTable table, string[] cells)
    {
        // Column 0 holds the row title, type, and no type name, so reading starts at column 1.
        foreach (var (key, cell) in table.FilledCells(cells, 1))
        {
            // The example above splits into "IntArray[,;]|Shape" and "Prefab", and the first part
            // then into "IntArray[,;]" and "Shape". Both cuts come before the brackets are read,
            // so neither separator can serve as an array split character.
            var parts = cell.Split(c_DataFieldAssetTypeSplit);
            table.DeclareType(key, parts[0].Split(c_EnumSplit));
            table.m_fieldAssetTypes[key] = parts.Length > 1 ? ParseTool.GetEnum<DataFieldAssetType>(parts[1]) : DataFieldAssetType.Data;
        }
    }

    public void AddData(SingleData row)
    {
        var mainKey = MainKeyOf(row) ?? throw new InvalidDataException("Add SingleData fail! The dataTable dont have MainKey!");
        row.m_SingleDataKey = mainKey;
        // Add throws on a duplicate main key before TableIDs has grown, so the two stay in step.
        Add(mainKey, row);
        TableIDs.Add(mainKey);
    }

    public void SetData(SingleData row)
    {
        var mainKey = MainKeyOf(row) ?? throw new InvalidDataException("Add SingleData fail! The dataTable dont have MainKeyKey!");
        // A row that replaces another keeps its place in TableIDs; only a new key goes to the end.
        if (!ContainsKey(mainKey))
        {
            TableIDs.Add(mainKey);
        }

        this[mainKey] = row;
    }

    public void RemoveData(string key)
    {
        if (!Remove(key))
        {
            throw new KeyNotFoundException("Add SingleData fail!");
        }

        TableIDs.Remove(key);
    }

    public SingleData? GetLineFromKey(string key) => this.GetValueOrDefault(key);

    /// <summary>
    /// The main-key column is a string whatever was declared, and the setters below ignore it.
    /// Another column with no declared type gives the enum's zero value.
    /// </summary>
    public FieldType GetFieldType(string key) => IsMainKeyColumn(key) ? FieldType.String : m_tableTypes.GetValueOrDefault(key);

    public void SetFieldType(string key, FieldType type, string? enumType)
    {
        if (IsMainKeyColumn(key))
        {
            return;
        }

        m_tableTypes[key] = type;
        if (enumType is not null)
        {
            m_tableEnumTypes[key] = enumType;
        }
    }

    public void SetAssetTypes(string key, DataFieldAssetType assetType)
    {
        if (!IsMainKeyColumn(key))
        {
            m_fieldAssetTypes[key] = assetType;
        }
    }

    public char[] GetArraySplitFormat(string key) => m_ArraySplitFormat.GetValueOrDefault(key, []);

    public string? GetEnumType(string key) => m_tableEnumTypes.GetValueOrDefault(key);

    public string? GetNote(string key) => m_noteValue.GetValueOrDefault(key);

    public string? GetDefault(string key) => m_defaultValue.GetValueOrDefault(key);

    public void SetNote(string key, string note) => m_noteValue[key] = note;

    public void SetDefault(string key, string value) => m_defaultValue[key] = value;

    private bool IsMainKeyColumn(string key) => key == TableKeys.FirstOrDefault();

    /// <summary>
    /// Null if the table has no columns yet or the row has no value in the first one; AddData and
    /// SetData turn that into an exception.
    /// </summary>
    private string? MainKeyOf(SingleData row) => TableKeys.Count > 0 ? row.GetValueOrDefault(TableKeys[0]) : null;

    /// <summary>
    /// Zip stops at the shorter side, so a header row may leave out trailing cells. Skip comes
    /// before Where because it must count columns, not filled cells.
    /// </summary>
    private IEnumerable<(string Key, string Cell)> FilledCells(string[] cells, int firstColumn) =>
        TableKeys.Zip(cells).Skip(firstColumn).Where(pair => pair.Second.Length > 0);

    private void DeclareType(string key, string[] typeAndEnum)
    {
        try
        {
            // "IntArray[,;]" is cut into "IntArray" and ",;]", which leaves a comma and a
            // semicolon as split characters. A column declared twice makes Add throw, and the
            // catch below reports it with the cell's text.
            var nameAndSplits = typeAndEnum[0].Split('[');
            if (nameAndSplits.Length > 1)
            {
                m_ArraySplitFormat.Add(key, nameAndSplits[1].Replace("]", "").ToCharArray());
            }

            m_tableTypes.Add(key, ParseTool.GetEnum<FieldType>(nameAndSplits[0]));
            if (typeAndEnum.Length > 1)
            {
                m_tableEnumTypes.Add(key, typeAndEnum[1]);
            }
        }
        catch (ArgumentException error)
        {
            throw new InvalidDataException($"AnalysisFieldType Exception: {string.Join(c_EnumSplit, typeAndEnum)}\n{error}", error);
        }
    }
}
