/*
 * Carries one switch request over the network as the function's name and then its flag, an order
 * that Serialize and Deserialize must share.
 */
using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>A console opens or closes a function.</summary>
public record struct FunctionSwitch2Server(string functionName, bool isOpenFunction) : INetSerializable
{
    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(functionName);
        writer.Put(isOpenFunction);
    }

    public void Deserialize(NetDataReader reader) => this = new(reader.GetString(), reader.GetBool());
}
