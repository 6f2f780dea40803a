/*
 * Parses text into one DataTable in a single pass: the first entry gives the column keys, the
 * note, default and type rows that follow describe the columns, and the rest become rows. Each
 * step notes its position in fields, from which Read builds the error message. Neither the table
 * nor those fields are reset, so an instance serves one Read.
 */
namespace Craterfall.Data;

/// <summary>One reading of a table's text. It remembers how far it has come, so that an error can point at the cell.</summary>
internal sealed class DataTableReader
{
    private readonly DataTable _table = new();
    private string _phase = "";
    private int _entryIndex;
    private int _column;
    private string _rowKey = "";
    private string _lastStoredKey = "";

    public DataTable Read(string? text)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(text);
            // Lines ending in CR LF leave an empty entry between them, which ReadEntries skips.
            // The third line is then entry 4, reported as 4 / 2 = 2, counting from zero.
            ReadEntries(text.Split('\r', '\n'));
            return _table;
        }
        catch (Exception error)
        {
            // CR and LF each end an entry, so a CR LF line counts as two.
            throw new InvalidDataException(
                $"DataTable Analysis Error: 错误位置：{_phase} 行:{_entryIndex / 2} 列：{_column}"
                + $" key:->{_rowKey}<- PropertyName：->{_lastStoredKey}<-\n{error}",
                error);
        }
    }

    private void ReadEntries(string[] entries)
    {
        // Empty text still splits into one empty entry, which gives a table without keys or rows.
        ReadKeys(DataTable.ConvertStringArray(entries[0]));
        var isInBody = false;
        for (_entryIndex = 1; _entryIndex < entries.Length; _entryIndex++)
        {
            if (entries[_entryIndex].Length == 0)
            {
                continue;
            }

            var cells = DataTable.ConvertStringArray(entries[_entryIndex]);
            // After the first line that is no header, TryReadHeader is not called again, so a
            // later row may have "note" or "type" as its main key.
            isInBody = isInBody || !TryReadHeader(cells);
            if (isInBody)
            {
                ReadRow(cells);
            }
        }
    }

    private void ReadKeys(string[] cells)
    {
        _phase = "解析Key";
        _column = cells.Length - 1;
        // Blank cells are dropped here, while later lines are matched by position, so blanks
        // belong only at the end of the key line.
        _table.TableKeys.AddRange(cells.Where(cell => cell.Length > 0));
    }

    private bool TryReadHeader(string[] cells)
    {
        switch (cells[0])
        {
            case DataTable.c_noteTableTitle:
                _phase = "解析注释";
                DataTable.AnalysisNoteValue(_table, cells);
                return true;
            case DataTable.c_defaultValueTableTitle:
                _phase = "解析默认值";
                DataTable.AnalysisDefaultValue(_table, cells);
                return true;
            case DataTable.c_fieldTypeTableTitle:
                _phase = "解析类型";
                DataTable.AnalysisFieldType(_table, cells);
                return true;
            default:
                return false;
        }
    }

    private void ReadRow(string[] cells)
    {
        _phase = "解析正文";
        _rowKey = cells[0];
        var row = new SingleData { data = _table };
        foreach (var (index, key) in _table.TableKeys.Index())
        {
            _column = index;
            // A row must have a cell for each key, even a blank one; cells beyond the keys are
            // ignored.
            if (index >= cells.Length)
            {
                throw new InvalidDataException($"The row has {cells.Length} cells for {_table.TableKeys.Count} keys.");
            }

            // A blank cell stores nothing, so the row lacks that key. If it is the first cell,
            // AddData finds no main key and throws.
            if (cells[index].Length > 0)
            {
                row.Add(key, cells[index]);
                _lastStoredKey = key;
            }
        }

        _table.AddData(row);
    }
}
