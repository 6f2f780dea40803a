namespace Craterfall.Data;

/// <summary>Save files in JSON.</summary>
public class JsonRecordConverter : IRecordConverter
{
    public string GetFileExtend() => ".json";

    public string GetSaveDirectoryName() => RecordManager.c_directoryName;

    public T? String2Object<T>(string? text) => JsonUtils.TryFromJson(out T? value, text) ? value : default;

    public string? Object2String(object? value) => JsonUtils.ToJson(value);
}
