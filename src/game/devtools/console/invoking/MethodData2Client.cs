using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>The game describes one callable method to a console.</summary>
public sealed class MethodData2Client : INetSerializable
{
    public MethodData data = new();

    public void Serialize(NetDataWriter writer) => data.Serialize(writer);

    public void Deserialize(NetDataReader reader) => data = reader.GetSerializable<MethodData>();
}
