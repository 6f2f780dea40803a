/*
 * Converts through three YamlDotNet objects built once and shared. One reader serves both formats,
 * since JSON is read here as YAML.
 */
using YamlDotNet.Serialization;

namespace Craterfall.Data;

/// <summary>YAML text to objects and back, and conversion between YAML and JSON.</summary>
public static class YamlUtils
{
    private static readonly ISerializer YamlWriter = new SerializerBuilder().Build();
    private static readonly ISerializer JsonWriter = new SerializerBuilder().JsonCompatible().Build();
    private static readonly IDeserializer Reader = new DeserializerBuilder().Build();

    public static string? ToYaml(object? value) => value is null ? null : YamlWriter.Serialize(value);

    /// <summary>
    /// Null or empty text gives the default of T, so an int comes back as 0 rather than as an
    /// error.
    /// </summary>
    public static T? FromYaml<T>(string? yaml) => string.IsNullOrEmpty(yaml) ? default : Reader.Deserialize<T>(yaml);

    public static string Json2Yaml(string json) => YamlWriter.Serialize(Reader.Deserialize(json));

    public static string Yaml2Json(string yaml) => JsonWriter.Serialize(Reader.Deserialize(yaml));
}
