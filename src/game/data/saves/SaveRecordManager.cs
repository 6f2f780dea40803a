using System.Globalization;
using System.Text;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Named save files of keys and values. Each starts with a digest of its content, so that tampering and damage can be found.</summary>
public class SaveRecordManager
{
    private const int DigestLengthDigits = 4;
    private const int ShortestPayload = 3;

    public static readonly SaveRecordManager standard = new();

    private readonly Dictionary<string, Dictionary<string, string?>> allRecords = [];

    // Copied aside only when they are about to be saved over, so that the check can report them until then.
    private readonly HashSet<string> _garbledFiles = [];

    private readonly string persistentDataPath = Application.persistentDataPath;
    private IRecordConverter converter = new JsonRecordConverter();
    private string customDirectory = "";

    public SaveRecordManager SetCustomDirectory(string name)
    {
        customDirectory = name;
        return this;
    }

    public SaveRecordManager SetRecordConverter(IRecordConverter recordConverter)
    {
        converter = recordConverter;
        return this;
    }

    public void SaveRecord(string fileName, string key, object? value)
    {
        var text = converter.Object2String(value);
        if (text is null && value is not null)
        {
            // The converter has logged why. The value stored before stays.
            return;
        }

        var records = RecordsOf(fileName);
        records[key] = text;
        if (_garbledFiles.Contains(fileName) && File.Exists(GetFilePath(fileName))
            && !AtomicFile.CopyAside(GetFilePath(fileName), "its keys cannot be read"))
        {
            return;
        }

        _garbledFiles.Remove(fileName);

        if (converter.Object2String(records) is { } payload)
        {
            Save2File(fileName, payload);
        }
    }

    public T? GetRecord<T>(string fileName, string key, T? defaultValue = default) =>
        Guard.Get(() => RecordsOf(fileName).TryGetValue(key, out var text) ? converter.String2Object<T>(text) : defaultValue, defaultValue);

    public void DeleteRecord(string fileName)
    {
        allRecords.Remove(fileName);
        if (File.Exists(GetFilePath(fileName)))
        {
            File.Delete(GetFilePath(fileName));
        }
    }

    public void DeleteAllRecord()
    {
        allRecords.Clear();
        if (Directory.Exists(GetFileDir()))
        {
            Directory.Delete(GetFileDir(), recursive: true);
        }
    }

    public string GetFileDir()
    {
        var folder = $"{persistentDataPath}/{converter.GetSaveDirectoryName()}";
        return string.IsNullOrEmpty(customDirectory) ? folder : $"{folder}/{customDirectory}";
    }

    public string GetFilePath(string fileName) => $"{GetFileDir()}/{fileName}{converter.GetFileExtend()}";

    public (string? Payload, string? Digest) GetFileTextData(string fileName) => ReadFile(GetFilePath(fileName));

    public void Save2File(string fileName, string payload)
    {
        var digest = DigestOf(payload);
        var length = digest.Length.ToString(CultureInfo.InvariantCulture).PadLeft(DigestLengthDigits, '0');
        FileUtils.CreateTextFile(GetFilePath(fileName), length + digest + payload);
    }

    /// <summary>Whether every save file in the folder and its sub-folders is as it was written.</summary>
    public bool CheckSaveFileMD5()
    {
        Debug.Log("开始检查保存文件的完整性");
        var files = Directory.Exists(GetFileDir()) ? PathUtils.GetDirectoryFilePath(GetFileDir()) : [];

        // Copies set aside and half-written temporaries are no save files: counted, they would fail the check for good.
        return PathUtils.RemovePathWithEnds(files, [AtomicFile.DamagedSuffix, AtomicFile.TemporarySuffix]).All(IsIntact);
    }

    private static string DigestOf(string payload) => MD5Utils.GetMD5Base64(Encoding.UTF8.GetBytes(payload));

    private static (string? Payload, string? Digest) ReadFile(string path)
    {
        if (!File.Exists(path))
        {
            return (null, null);
        }

        var text = FileUtils.LoadTextFileByPath(path);
        try
        {
            var payloadStart = DigestLengthDigits + ParseTool.GetInt(text[..DigestLengthDigits]);
            return (text[payloadStart..], text[DigestLengthDigits..payloadStart]);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            Debug.LogError(error.ToString());
            return (text, null);
        }
    }

    private bool IsIntact(string path)
    {
        // Each file is read where it lies. Read by its name from this store's folder, a damaged file in a sub-folder would stand
        // in for the file of that name here, or for none, and the check would call it whole.
        var name = Path.GetFileNameWithoutExtension(path);
        var (payload, digest) = ReadFile(path);
        if (payload is null || string.IsNullOrEmpty(digest))
        {
            return payload is null || payload.Length >= ShortestPayload;
        }

        var actual = DigestOf(payload);
        if (actual != digest)
        {
            Debug.LogError($"文件：{name} md5不正确:{digest} md5New:{actual}\n{payload}");
            return false;
        }

        // A file in a sub-folder belongs to another store.
        if (Path.GetFullPath(path) == Path.GetFullPath(GetFilePath(name)))
        {
            RecordsOf(name);
        }

        return true;
    }

    private Dictionary<string, string?> RecordsOf(string fileName) =>
        allRecords.TryGetValue(fileName, out var records) ? records : allRecords[fileName] = LoadRecords(fileName);

    private Dictionary<string, string?> LoadRecords(string fileName)
    {
        if (GetFileTextData(fileName).Payload is not { } payload)
        {
            return [];
        }

        var records = Guard.Get(() => converter.String2Object<Dictionary<string, string?>>(payload), fallback: null);
        if (records is null)
        {
            _garbledFiles.Add(fileName);
        }

        return records ?? [];
    }
}
