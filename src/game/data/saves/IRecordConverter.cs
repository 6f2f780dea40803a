namespace Craterfall.Data;

/// <summary>The text form in which <see cref="SaveRecordManager"/> keeps values.</summary>
public interface IRecordConverter
{
    /// <summary>The file extension, with its dot.</summary>
    string GetFileExtend();

    string GetSaveDirectoryName();

    T? String2Object<T>(string? text);

    string? Object2String(object? value);
}
