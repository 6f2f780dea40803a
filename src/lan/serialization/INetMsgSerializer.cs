namespace Brasscove;

/// <summary>Turns messages into the bodies of data frames and back.</summary>
public interface INetMsgSerializer
{
    void Init(NetConfiguration configuration);

    string GetMsgType(object message);

    byte[] Serialize(string msgType, object message);

    object? Deserialize(byte[] body, out string msgType);
}
