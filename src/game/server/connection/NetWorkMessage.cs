namespace Craterfall.Server;

/// <summary>One decoded message.</summary>
public struct NetWorkMessage(string? messageType, int msgCode, Dictionary<string, object?>? data)
{
    /// <summary>The key under which a message's fields may name its type.</summary>
    public const string TypeKey = "MT";

    public string? m_MessageType = messageType;

    /// <summary>The server's sequence code, or 0.</summary>
    public int m_MsgCode = msgCode;

    public Dictionary<string, object?>? m_data = data;
}
