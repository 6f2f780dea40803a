using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>How a call went.</summary>
public sealed class UseMethod2Client : INetSerializable
{
    public const int Ran = 0;
    public const int Failed = -1;
    public const int NoSuchMethod = -2;

    public int code;
    public string error = "";

    /// <summary>Never written or sent.</summary>
    public Dictionary<string, string> paramNameValues = [];

    public void Serialize(NetDataWriter writer)
    {
        writer.Put(code);
        writer.Put(error);
    }

    public void Deserialize(NetDataReader reader)
    {
        code = reader.GetInt();
        error = reader.GetString();
    }
}
