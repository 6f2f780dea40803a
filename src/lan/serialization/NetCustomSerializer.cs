using Ferrowick;

namespace Brasscove;

/// <summary>A body is the message's simple class name followed by whatever the message writes. Only listed types are ever built.</summary>
public sealed class NetCustomSerializer : INetMsgSerializer
{
    private Dictionary<string, Type> typeDic = [];
    private ByteOrder byteOrder;

    /// <exception cref="ArgumentException">Two message types share a simple name.</exception>
    public void Init(NetConfiguration configuration)
    {
        byteOrder = configuration.byteOrder;
        typeDic = LanTypes.Messages.ToDictionary(type => type.Name);
    }

    public string GetMsgType(object message) => message.GetType().Name;

    public byte[] Serialize(string msgType, object message)
    {
        var writer = new NetDataWriter(byteOrder);
        writer.Put(msgType);
        if (message is INetSerializable serializable)
        {
            serializable.Serialize(writer);
        }
        else
        {
            NetDebug.LogError("cant change INetSerializable");
        }

        return writer.CopyData();
    }

    public object? Deserialize(byte[] body, out string msgType)
    {
        var reader = new NetDataReader(byteOrder);
        reader.SetSource(body);
        msgType = reader.GetString();
        if (typeDic.TryGetValue(msgType, out Type? type))
        {
            return reader.GetValue(type);
        }

        PeerFaults.Log("No msgType:" + msgType);
        return null;
    }
}
