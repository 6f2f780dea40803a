/*
 * Lets SaveRecordManager write YAML: the manager asks it for folder, extension and text
 * conversion, and YamlUtils does the converting.
 */
namespace Craterfall.Data;

/// <summary>Save files in YAML.</summary>
public class YamlRecordConverter : IRecordConverter
{
    public string GetFileExtend() => ".yaml";

    public string GetSaveDirectoryName() => RecordManager.c_directoryName;

    public T? String2Object<T>(string? text) => YamlUtils.FromYaml<T>(text);

    public string? Object2String(object? value) => YamlUtils.ToYaml(value);
}
