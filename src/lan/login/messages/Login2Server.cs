using Brasscove;

namespace Ferrowick;

/// <summary>A client asks to log in.</summary>
public struct Login2Server : INetSerializable, INoLoginMsg
{
    public LoginType loginType;
    public string? key;

    /// <summary>Wrapped on the wire; the login check sees the password's digest here.</summary>
    public string? password;

    public readonly void Serialize(NetDataWriter writer)
    {
        writer.Put((int)loginType);
        writer.Put(key);
        writer.Put(password);
    }

    public void Deserialize(NetDataReader reader)
    {
        loginType = (LoginType)reader.GetInt();
        key = reader.GetString();
        password = reader.GetString();
    }
}
