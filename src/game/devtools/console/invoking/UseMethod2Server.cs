using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>A console calls a method, with one JSON text for each parameter.</summary>
public sealed class UseMethod2Server : INetSerializable
{
    public string classFullName = "";
    public string methodName = "";
    public Dictionary<string, string> paramNameValues = [];

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(classFullName);
        writer.Put(methodName);
        writer.Put(paramNameValues.Keys.ToArray());
        writer.Put(paramNameValues.Values.ToArray());
    }

    public void Deserialize(NetDataReader reader)
    {
        classFullName = reader.GetString();
        methodName = reader.GetString();
        string[] names = reader.GetStringArray();
        string[] values = reader.GetStringArray();

        // A peer's message: names without values, or one name twice, make no call rather than a guess.
        paramNameValues = names.Length == values.Length
            ? names.Zip(values).ToDictionary()
            : throw new InvalidDataException($"{names.Length} parameter names came with {values.Length} values.");
    }
}
