using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>The game sends a console one log line.</summary>
public sealed class LogData2Client : INetSerializable
{
    public LogData data = new();

    public void Serialize(NetDataWriter writer) => data.Serialize(writer);

    public void Deserialize(NetDataReader reader) => data = reader.GetSerializable<LogData>();
}
