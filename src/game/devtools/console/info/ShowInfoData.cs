using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>One named value in the tree that a console shows: group, label, key.</summary>
public sealed class ShowInfoData : INetSerializable
{
    public string typeName = "";
    public string label = "";
    public string key = "";

    /// <summary>The full name of the first value's type, which the row keeps.</summary>
    public string valueTypeStr = "";

    /// <summary>As JSON.</summary>
    public string? value;
    public string? discription;

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(typeName);
        writer.Put(label);
        writer.Put(key);
        writer.Put(valueTypeStr);
        writer.Put(value);
        writer.Put(discription);
    }

    public void Deserialize(NetDataReader reader)
    {
        typeName = reader.GetString();
        label = reader.GetString();
        key = reader.GetString();
        valueTypeStr = reader.GetString();
        value = reader.GetString();
        discription = reader.GetString();
    }

    public string GetPath() => $"{typeName}/{label}/{key}";

    public override string ToString() => $"{GetPath()} :{value}";
}
