using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>The game sends a console one row, new or changed.</summary>
public struct AppInfoData2Client() : INetSerializable
{
    public ShowInfoData data = new();

    public readonly void Serialize(NetDataWriter writer) => data.Serialize(writer);

    public void Deserialize(NetDataReader reader) => data = reader.GetSerializable<ShowInfoData>();
}
