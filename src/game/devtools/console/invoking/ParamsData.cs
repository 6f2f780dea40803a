using Brasscove;
using Ferrowick;

namespace OrvelRemoteConsole;

/// <summary>One parameter of a callable method, with what a console needs to offer a field for it.</summary>
public sealed class ParamsData : INetSerializable
{
    public string? descriptionName;
    public string? paraName;
    public string paraTypeFullName = "";

    /// <summary>As JSON.</summary>
    public string? defaultValueStr;
    public string[] selectItemValues = [];

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(descriptionName);
        writer.Put(paraName);
        writer.Put(paraTypeFullName);
        writer.Put(defaultValueStr);
        writer.Put(selectItemValues);
    }

    public void Deserialize(NetDataReader reader)
    {
        descriptionName = reader.GetString();
        paraName = reader.GetString();
        paraTypeFullName = reader.GetString();
        defaultValueStr = reader.GetString();
        selectItemValues = reader.GetStringArray();
    }

    public Type? GetParamValueType() => ReflectionTool.GetTypeByTypeFullName(paraTypeFullName);

    public object? GetDefaultValue() => GetParamValueType() switch
    {
        null => null,
        var type when string.IsNullOrEmpty(defaultValueStr) => ReflectionTool.CreateDefultInstance(type),
        var type => ReflectionJsonUtils.FromJson(type, defaultValueStr),
    };
}
