using Brasscove;

namespace Ferrowick;

/// <summary>The answer to a login. Texts that a server leaves off read as absent.</summary>
public struct Login2Client : INetSerializable
{
    /// <summary>One of <see cref="LoginResult"/>.</summary>
    public uint code;
    public string? playerID;
    public AppData? appData;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put(code);
        writer.Put(playerID);
        (appData ?? new AppData()).Serialize(writer);
    }

    public void Deserialize(NetDataReader reader)
    {
        code = reader.GetUInt();
        reader.TryGetString(out playerID);
        appData = reader.GetSerializable<AppData>();
    }
}
