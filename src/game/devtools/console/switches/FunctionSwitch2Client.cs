using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>The game tells a console whether a function is open.</summary>
public record struct FunctionSwitch2Client(string functionName, bool isOpenFunction) : INetSerializable
{
    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(functionName);
        writer.Put(isOpenFunction);
    }

    public void Deserialize(NetDataReader reader) => this = new(reader.GetString(), reader.GetBool());
}
